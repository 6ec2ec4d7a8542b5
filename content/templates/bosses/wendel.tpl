// The scarecrow on stilts. In battle his head is a part of its own, which is given the body's states.

family WendelFace face=grin worn=off
  grin active off
  $face active on
  flush active $worn

family WendelHead
  node body
    node noggin puppet=bosses/wendel/head
  for step,throw,laugh,fit,worn in Move0:Shot0:Action0:Action3:off Move1:Shot1:Action1:Action4:on
    clip $step 0.767 loop
      use WendelFace
      sack rotation 7 -7 7
      hat y 0 0.15 0 every=0.383
    clip $throw 1.45
      use WendelFace
      grin active 0:on 0.4:off 1.1:on
      laugh active 0:off 0.4:on 1.1:off
      sack y 0:0 0.35:-0.55 0.5:0.3~out 1:0.2 end:0
      hat y 0.4:0 0.6:0.7~out 1:0~bounce
    clip $laugh 0.92 loop
      use WendelFace face=laugh
      sack y 0 0.3 0 every=0.23
      sack rotation 10 -10 10
      hat y 0 0.3 0 every=0.23 shift=0.17
    clip $fit 1.117
      use WendelFace face=gasp
      gasp active 0:on 0.8:off
      grin active 0:off 0.8:on
      sack y 0:-5 0.35:1~out 0.8:0~in
      sack scaleX 0.35:1 0.45:-1 0.55:1 0.65:-1 0.8:1
  clip Action2 1 loop
    use WendelFace face=gasp
    sack rotation 12 -12 12
  for drop,bounce,worn in Detach0:Bound0:off Detach1:Bound1:on
    clip $drop 0.5 loop
      use WendelFace face=gasp
      sack rotation -16 16 -16
      hat y 0.5 0.8 0.5
    clip $bounce 0.6 loop
      use WendelFace face=laugh
      sack rotation -14 14 -14
      sack scale 1.06,0.94 0.94,1.06 1.06,0.94 every=0.3
      hat y 0 0.35 0
  // The default, because the blinking before an escape starts the head over.
  clip Dazed 1.6 loop default
    use WendelFace face=dazed worn=off
    sack rotation 14 -6 14
    hat rotation -14

// `whole` is whether he wears a head of his own while he is free. Scenes have Idle besides the battle's states.
family WendelFigure whole=on
  node body
    node pose at=0,5
      node scarecrow puppet=bosses/wendel/body at=0,-5
      node top : WendelHead at=0,4
      node chaff sprite=bosses/wendel/straws at=0,3 hidden
    node stars : BossStars at=0,9.3
    node bubble : BossBubble at=0,5 scale=6
  clip Idle 1.8 loop
    top state 0:Move0
    torso rotation 2 -2 2
    armL,armR rotation 6 -6 6
    skirt rotation -3 3 -3
  for step,throw,laugh,fit,worn in Move0:Shot0:Action0:Action3:off Move1:Shot1:Action1:Action4:on
    clip $step 0.767 loop
      use WendelWearing state=$step
      use WendelStride
    // He crouches and gathers a burr in each hand, then flings both arms up as the rings leave.
    clip $throw 1.45
      use WendelWearing state=$throw
      torso y 0:0 0.35:-0.55 0.5:0.3~out 1:0.2 end:0
      armL rotation 0:0 0.35:40 0.48:-50~out 1:-40 end:0
      armR rotation 0:0 0.35:-40 0.48:50~out 1:40 end:0
      stiltL rotation 0:0 0.35:-7 0.5:5~out end:0
      stiltR rotation 0:0 0.35:7 0.5:-5~out end:0
      skirt scaleX 0.35:1 0.5:1.15~out 1:1
      burrL,burrR active 0:on 0.44:off
      burrL,burrR scale 0:0.2 0.35:1.7~back
    clip $laugh 0.92 loop
      use WendelWearing state=$laugh
      torso y 0 0.25 0 every=0.23
      armL rotation 35 50 35 every=0.23
      armR rotation -35 -50 -35 every=0.23
      skirt scaleX 1 0.92 1 every=0.23
    clip $fit 1.117
      use WendelWearing state=$fit
      armL rotation 0:50 0.35:-75~out 0.8:-65 end:0
      armR rotation 0:-50 0.35:75~out 0.8:65 end:0
      torso y 0:-0.6 0.35:0.1 0.8:0 0.9:-0.3 end:0
  clip Action2 1.534 loop
    use WendelWearing state=Action2 worn=off
    use WendelStride
    armL rotation -85 -65 -85 every=0.256
    armR rotation -45
    query active on
    query rotation -14 14 -14
  clip Carry 1.6 loop
    use BossCarried
    top state 0:Dazed
    stars,tatters active on
    pose scale 0.72
    pose y -0.9
    pose rotation -7 7 -7
    stiltL rotation 22 16 22
    stiltR rotation -22 -16 -22
    armL rotation 30
    armR rotation -30
  clip Flow 1.6
    top state 0:Dazed
    tatters,chaff active on
    chaff scale 0.6 3.5~out
    chaff alpha 50%:1 end:0
    pose rotation 0 -200 ease=linear
    top position 0,0 -3,4~out
    top rotation 0 400 ease=linear
    stiltL position 0,0 -3,-2~out
    stiltR position 0,0 3,-1.5~out
    stiltL,armR rotation 0 -150
    stiltR,armL rotation 0 120

family WendelWearing
  top active $whole
  top state 0:$state
  tatters active $worn

family WendelStride
  stiltL y 0 0.7 0 0 0 every=0.767
  stiltR y 0 0 0 0.7 0 every=0.767
  stiltL rotation 0 9 0 -3 0 every=0.767
  stiltR rotation 0 3 0 -9 0 every=0.767
  armL,armR rotation 14 -14 14 every=0.767
  skirt rotation -5 5 -5 every=0.767

template Prefabs/Bosses/B_Wendel_Pr : BossBattle
  View.Boss bossParts=[head]
  node image
    use WendelFigure whole=off
  node head : BossPart
    node image
      use WendelHead

// Crows settle on a scarecrow that has been planted in the wood. It wakes, scatters them and shoots up on its stilts.
template Prefabs/Bosses/A_Wendel_Pr : BossEntrance seconds=10
  node image
    node lamp : BossSpotlight at=20,26 scale=1.3,1
    node actor : WendelFigure at=20,6
    for crow,x,y in 0:17.6:10.4 1:22.4:10.4 2:20.4:14.4
      node crow$crow puppet=bosses/wendel/crow at=$x,$y scale=1.3
    node billing : BossBilling words=bosses/wendel/name at=20,22
    clip+ Start
      lamp alpha 0.3:0 0.8:0.3 9.4:0.3 end:0
      actor y 0:-21 1.1:-5~back 6.8:-5 7.3:1~out 7.7:0
      actor rotation 0:8 6.2:8 6.35:-4 6.5:4 6.65:0
      actor state 0:Idle 6.4:Shot0 7.8:Action0 9.5:Move0
      wing scaleY 1 -0.7 1 every=0.2
      for crow,from,at,away in 0:-20,12:2.8:-19,17 1:-24,16:3.4:19,14 2:-22,13:4:6,16
        crow$crow position 0.6:$from $at:0,0~out 6.8:0,0 7.8:$away~in
      crow0 mirrored 0:off 6.8:on
      billing active 0:off 7.3:on

template Prefabs/Shots/ThistleBurr_Pr : Shot art=bosses/wendel/thistle lift=0.5 motion=ShotSpin

template Prefabs/Shots/Crow_Pr : Shot art=bosses/wendel/crow lift=0.45 motion=ShotGlide
  node image
    clip+ Shot
      wing scaleY 1 -0.7 1 every=0.2
