// The wind-up tin automaton. In battle its head and arms are parts of their own.

family MechaEye eye=stare
  stare active off
  $eye active on

family MechaHead
  node body
    node tin puppet=bosses/mecha-pimmet/head
  clip Wait0 0.8 loop
    skull rotation 0 3 0
    jaw rotation 0 -6 0
    antlers scaleY 1 0.92 1 every=0.4
  clip Wait1 0.2 loop
    jaw rotation -16 -20 -16
    antlers scaleY 1.12
  clip Wait2 0.4 loop like=Wait0
    use MechaShorting
  // The head is held on the last frame of Action0 for as long as the punch lasts.
  for state,eye in Action0:stare Action2:glare
    clip $state 1.033
      use MechaEye
      skull y 0:0 0.25:-0.3 0.9:1.5~back
      skull x 0:0 0.05:0.1 0.1:-0.1 0.15:0.1 0.2:-0.1 0.25:0
      jaw rotation 0.25:0 0.6:-18
      thrust active 0:off 0.3:on
  clip Action1 1.117
    skull y 0:1.5 0.4:1.6 0.8:0~in 0.9:-0.2 end:0
    jaw rotation 0.7:-18 0.8:0
    thrust active 0:on 0.45:off
  clip Move0 0.48 loop
    use MechaEye eye=glare
    antlers active off
    rotor,thrust active on
    blades scaleX 1 0.1 1 every=0.12
    thrust scaleY 0.7 1.1 0.7 every=0.12
    jaw rotation 0 -20 0~in
  clip Move1 0.48 loop like=Move0
    use MechaShorting
    jaw rotation 0 -22 0~in every=0.24
  // The default, because the blinking before an escape starts the head over.
  clip Dazed 1.6 loop default
    use MechaEye eye=dazed
    skull rotation -8 2 -8
    jaw rotation -22 -14 -22
    antlers rotation 14

family MechaShorting
  use MechaEye eye=glare
  sparks active on off on off every=0.2

family MechaArm art=bosses/mecha-pimmet/arm
  node body
    node tin puppet=$art
  clip Wait 0.8 loop
    fist x 0 0.12 0
    shoulder rotation 0 60 ease=linear
  // It whirls about the middle of its box.
  for state,seconds in Rolling0:0.36 Rolling1:0.22
    clip $state $seconds loop
      limb x 0 0.3 0 -0.3 0 ease=linear
      limb y 0.75 0.45 0.15 0.45 0.75 ease=linear
      limb rotation 0 -14 0 14 0 ease=linear
      shoulder rotation 0 -360 ease=linear
  clip Shot 0.12 loop
    limb y 0.45
    fist scale 1.2,1.5
    exhaust active on
    exhaust scale 0.7 1 0.7

// `whole` is whether it has a head and arms of its own while it is free.
family MechaPimmetFigure whole=on
  node body
    node pose at=0,2
      node far : MechaArm art=bosses/mecha-pimmet/arm@far at=2,-0.25
      node trunk puppet=bosses/mecha-pimmet/body at=0,-2
      node top : MechaHead at=1,2
      node near : MechaArm at=-1,-0.25
    node stars : BossStars at=0,4.6
    node bubble : BossBubble at=0,2 scale=4.3
  node wreck at=0,2 hidden
    node blast sprite=effects/blast
    for cog in 0..4
      node cog$cog sprite=bosses/mecha-pimmet/loose-cog
  clip Wait 0.8 loop
    use MechaTicking
    hull y 0 -0.08 0 every=0.2
  clip Move0 0.4 loop
    use MechaTicking
    jet active on
    jet scaleY 0.6 0.9 0.6 every=0.1
    wheelB,wheelF rotation 0 -360 ease=linear
  clip Move1 0.4 loop like=Move0
    heat,dents,fumes active on
    fumes scale 0.4 1.2
    fumes alpha 1 0~in
    hull x -0.06 0.06 -0.06 every=0.08
  clip Carry 1.6 loop
    use BossCarried
    top state 0:Dazed
    stars,dents active on
    pose scale 0.7
    pose position -0.4,-1.3
    pose rotation -6 6 -6
  // The boss stays where it was touched: the spring runs wild, and the pieces burst apart and fall off the stage.
  clip Flow 3 like=Carry
    bubble,stars active off
    pose scale 0:0.7 0.3:1~back
    pose rotation 0:0 0.3:6 0.4:-6 0.5:7 0.6:-7 0.7:8 0.8:0
    key scaleY 1 -1 1 every=0.1
    wreck active 0:off 0.8:on
    blast scale 0.8:2 1.1:6~out 1.3:0~in
    for piece,x,y,spin in top:5:7:-500 near:-9:4:700 far:10:3:-700 trunk:-2:2:160 \
        cog0:-13:6:900 cog1:-6:9:-900 cog2:2:11:900 cog3:8:8:-900 cog4:14:5:900
      $piece x 0.8:0 end:$x~linear
      $piece y 0.8:0 1.4:$y~out end:-30~in
      $piece rotation 0.8:0 end:$spin~linear

family MechaTicking
  far,top,near active $whole
  top state 0:Wait0
  key scaleY 1 -1 1
  gear rotation 0 -120 ease=linear
  spring scaleY 1 1.4 1

template Prefabs/Bosses/B_MechaPimmet_Pr : BossBattle
  View.Boss bossParts=[head right left]
  node image
    use MechaPimmetFigure whole=off
    clip+ Flow
      event end OnMotionEnd
  node head : BossPart
    node image
      use MechaHead
  for arm,picture in right:arm left:arm@far
    node $arm : BossPart
      node image
        use MechaArm art=bosses/mecha-pimmet/$picture

// The body rolls in and takes off. Its fists and its head fly in from the wings, and lock on as the battle begins.
template Prefabs/Bosses/A_MechaPimmet_Pr : BossEntrance seconds=10
  node image
    node lamp : BossSpotlight at=20,27 scale=1.6,1
    node left : MechaArm art=bosses/mecha-pimmet/arm@far at=22,17.75
    node actor : MechaPimmetFigure whole=off at=20,16
    node head : MechaHead at=21,20
    node right : MechaArm at=19,17.75
    node billing : BossBilling words=bosses/mecha-pimmet/name at=20,12
    clip+ Start
      lamp alpha 5.6:0 6.1:0.3 9.6:0.3 end:0
      actor x 2.4:25 5.8:0~out
      actor mirrored 0:on 5.9:off
      actor y 6.1:-15 7.3:0
      actor state 0:Wait 6:Move0
      left x 7:22 7.8:3~out 9.6:3.4 end:0~in
      right x 7.3:-22 8.1:-4.5~out 9.6:-5 end:0~in
      left,right state 0:Shot 8.1:Rolling0 9.6:Wait
      head y 7.8:9 8.8:1.6~out 9.6:1.9 end:0~in
      head state 0:Move0 9.5:Wait1
      billing active 0:off 7.3:on

template Prefabs/Shots/HotCog_Pr : Shot art=bosses/mecha-pimmet/hot-cog lift=0.65 motion=ShotSpin charge=0.3 first=Charge pop=1.8
