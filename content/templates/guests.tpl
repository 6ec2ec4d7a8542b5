// The guests. Their feet come to rest a little above the floor, so they are drawn that much lower.

family Guest lift=-0.14
  View.Object imageObject=image animator=image objectReceiver=image spriteRenderer=renderer
  node image at=0,$lift
    ObjectReceiver
    node renderer
      node figure puppet=guests/$art

// For the kinds whose picture the game expects to face left.
family Reversed
  node image
    node renderer mirrored

family GuestWalker
  use Guest
  node image
    clip Idle 1.2 loop
      body scale 1 1.03,0.97 1
      head rotation -2 3 -2
      tail?,ear?,plume? rotation -7 7 -7
      strings rotation -1 1 -1
    clip Move0 0.36 loop
      legF? rotation 32 -32 32
      legB? rotation -32 32 -32
      body y 0 0.12 0 every=0.18
      body rotation -5 -2 -5 every=0.18
      head rotation 4 -2 4 every=0.18
      armF? rotation -22 22 -22
      tail?,ear?,plume? rotation 12 -12 12 every=0.18
    clip Jump 0.3
      figure scale 0:1.15,0.82 0.08:0.88,1.14~out 0.3:0.97,1.03
      legF?,legB? rotation -35
      head rotation 10
      armF? rotation 55
      tail?,ear?,plume? rotation 22
    clip Fall 0.3 loop
      legF? rotation 30 5 30
      legB? rotation -5 25 -5
      head rotation -8
      armF? rotation 60 95 60
      tail?,ear?,plume? rotation -28 -14 -28
    clip JumpFall 0.3 loop like=Fall
      body rotation -7

template Prefabs/Helpers/Zabb_Pr : GuestWalker art=zabb
  node image
    for state in Jump Fall JumpFall
      clip+ $state
        armF rotation -120 -40 -120 every=0.15
        armB rotation 110 35 110 every=0.15
    clip Shot 0.25
      armF rotation 0:-110 0.08:85~out 0.25:40
      armB rotation 0:0 0.08:50 0.25:10
      body rotation 0:10 0.08:-12~out 0.25:-3

template Prefabs/Helpers/Lurrin_Pr : GuestWalker art=lurrin
  node image
    clip+ Idle
      trunk rotation -6 8 -6
    clip+ Move0
      trunk rotation -12 12 -12
    clip Shot 0.4
      trunk rotation 0:0 0.12:-30 0.2:60~out 0.4:15
      head rotation 0:0 0.12:-8 0.2:14~out 0.4:3
      ear scaleX 0:1 0.2:1.35 0.4:1
      body scale 0:1 0.12:1.05,0.92 0.2:0.96,1.05 0.4:1

template Prefabs/Helpers/Halwen_Pr : GuestWalker art=halwen
  node image
    clip Shot 0.25
      bow x 0:-0.2 0.07:0.12~out 0.25:0
      bow scaleY 0:0.8 0.07:1.15~out 0.25:1
      body rotation 0:0 0.07:8~out 0.25:1
      plume rotation 0:0 0.1:-25 0.25:0

family Vosk
  use GuestWalker
  use Reversed
  node image
    clip Action0 0.3
      mallet active off
      armF rotation 0:110 0.12:-5~in 0.3:0
      body rotation 0:12 0.12:-14~in 0.3:-6
      tail rotation 0:10 0.14:-40 0.3:-15

template Prefabs/Helpers/GreenVosk_Pr : Vosk art=vosk
template Prefabs/Helpers/BlueVosk_Pr : Vosk art=vosk@second

template Prefabs/Helpers/Noxel_Pr : GuestWalker Reversed art=noxel
  node image
    clip Start 1.1 default
      jack active 0:off 0.6:on
      jack scale 0.6:0.5,0.2 0.72:0.85,1.45~out 0.88:1.1,0.85 1.1:1
      lid rotation 0:-112 0.55:-112 0.65:15~out 0.8:0
      crank rotation 0:0 0.6:-720~linear
      body rotation 0:0 0.15:-4 0.3:4 0.45:-7 0.6:0
      event end OnMotionEnd
    clip+ Idle
      jack rotation -6 6 -6
    clip+ Move0
      body y 0 0.3~out 0~in
      body rotation 6 -8 6
      jack rotation 4 18 4
      crank rotation 0 -360 ease=linear
    clip+ Jump
      jack scaleY 0.7 1.2
    clip Shot 0.3
      jack rotation 0:18 0.08:-16~out 0.3:0
      horn scale 0:0.8 0.08:1.5~out 0.3:1
      head scale 0:1.15,0.95 0.1:1

family Rammer
  use GuestWalker
  use Reversed
  node image
    clip+ Move0
      head rotation -20 -14 -20 every=0.18
      body rotation -9 -5 -9 every=0.18

template Prefabs/Helpers/Orrum_Pr : Rammer art=orrum
template Prefabs/Helpers/MrDresk_Pr : Rammer art=dresk

template Prefabs/Helpers/CorrantCanon_Pr : Guest Reversed art=canon
  node image
    clip Idle 0.8 loop
      barrel scale 1 1.06,0.95 1 every=0.4
      mouse y 0 0.12~out 0~in every=0.4
      tail rotation -15 15 -15
      wheel rotation -15 15 -15

template Prefabs/Helpers/Fimbro_Pr : GuestWalker art=fimbro
  node image
    clip+ Move0
      body rotation -7 7 -7

template Prefabs/Helpers/Yumbril_Pr : Guest art=yumbril lift=-0.28
  node image
    clip Move0 0.5 loop
      wheel rotation 0 -360 ease=linear
      legF y 0 0.12 0 every=0.25
      body rotation -9 -2 -9
      parasol rotation 10 2 10
      armF rotation -15 20 -15
      tail rotation -12 12 -12
    clip Move1 0.8 loop
      body rotation -6 6 -6
      parasol y 0.2
      parasol scale 1.15 1.25,1.1 1.15 every=0.4
      head rotation 18
      armF rotation -50
      tail rotation 35 20 35
      wheel rotation 0 360 ease=linear
    clip Action0 4.067
      body rotation 0:0 0.4:14 0.8:-14 1.2:14 1.6:-14 2:14 2.4:0 2.9:-38 3.5:-38 4:0
      figure y 0:0 0.2:0.5~out 0.4:0~in 0.6:0.5~out 0.8:0~in
      wheel rotation -60 60 -60 every=0.8
      parasol scaleX 1 0.5 1 every=0.4
      armF rotation 30 85 30 every=0.4
      cheer active 0:on 2.6:off
      cheer scale 0.8 1.2 0.8 every=0.4

family Propelling
  propeller scaleY 1 0.15 1 every=0.1

// Move0 is level flight; Move1 to Move3 go into, through and out of a climb, and Move4 to Move6 a dive.
family Pellacre
  use Guest lift=0
  node image
    clip Move0 1.2 loop
      use Propelling
      body y -0.05 0.05 -0.05
      gondola rotation -3 3 -3
    for into,held,out,tilt,swing in Move1:Move2:Move3:16:-10 Move4:Move5:Move6:-16:10
      clip $into 0.13
        use Propelling
        body rotation 0 $tilt
        gondola rotation 0 $swing
      clip $held 0.2 loop
        use Propelling
        body rotation $tilt
        gondola rotation $swing
      clip $out 0.12
        use Propelling
        body rotation $tilt 0
        gondola rotation $swing 0

template Prefabs/Helpers/GreenPellacre_Pr : Pellacre art=pellacre
template Prefabs/Helpers/BluePellacre_Pr : Pellacre art=pellacre@second
