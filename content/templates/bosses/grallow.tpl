// The ringmaster and his marionette. "pose" turns a figure about its middle.

// Besides the battle's states, scenes have Idle, Laugh, Bow and Tumble.
family GrallowFigure
  node body
    node pose at=0,3
      node calm puppet=bosses/grallow/ringmaster at=0,-3
      node fury puppet=bosses/grallow/ringmaster@fury at=0,-3 hidden
    node stars : BossStars at=0.2,6
    node bubble : BossBubble at=0,3 scale=4.2
  clip Idle 2.4 loop
    use GrallowBreathing beat=1.2
    eyes scaleY 0:1 2.1:1 2.2:0.1 2.3:1
  clip Laugh 0.6 loop
    use BossRoaring
    belly scale 1 1.07,0.94 1 every=0.2
    head rotation 10 17 10 every=0.2
    hat y 0 0.25 0 every=0.2 shift=0.05
    whisker_front rotation 0 14 0 every=0.2
    whisker_back rotation 0 -14 0 every=0.2
    arm_back rotation 55
    arm_front rotation 25 35 25
  clip Bow 1.2
    belly rotation 0:0 0.35:-24 0.8:-24 end:0
    hat position 0:0,0 0.3:2,-0.3 0.85:2,-0.3 end:0,0
    hat rotation 0:0 0.3:-50 0.85:-50 end:0
    cane active off
    arm_front rotation 0:0 0.3:110 0.85:110 end:0
    arm_back rotation 0:0 0.35:-70 0.8:-70 end:0
    eyes scaleY 0:1 0.2:0.6 0.9:0.6 end:1
  clip Tumble 0.5 loop
    pose rotation 0 -360 ease=linear
    arm_front rotation 50
    arm_back rotation -70

  clip Move0 2.4 loop like=Idle
    use GrallowPaddling beat=0.6
    cane rotation -14 14 -14 every=0.6
  // He rears back and paws the air for a second, then goes belly first.
  clip Action0 3
    use BossRoaring from=0.85
    pose rotation 0:0 0.4:16 0.95:20 1.1:-20~out
    pose scale 0:1 0.95:0.88,1.06 1.1:1.06,0.95~out
    use GrallowPaddling beat=0.16
    arm_front rotation 0:0 0.4:60 0.95:70 1.1:15~out
    cane rotation 0.95:0 1.1:-75~out
    arm_back rotation 0:0 0.4:-60
    hat y 0:0 0.15:0.6~out 0.4:0~bounce
  // He swells with rage until he bursts out of his coat.
  clip Action1 3
    calm active 0:on 1.6:off
    fury active 0:off 1.6:on
    use BossRoaring from=0.5
    pose scale 0:1 0.4:1.08,0.85 1.5:1.2,1.16~in 1.6:0.7 2:1.12~back end:1
    pose x -0.1 0.1 -0.1 every=0.08
    use GrallowPaddling beat=0.2
    hat y 0 0.5 0 every=0.15
    arm_front rotation 0:0 1.5:30 1.9:75~back 2.7:75 end:0
    arm_back rotation 0:0 1.5:-40 1.9:-110~back 2.7:-110 end:0
    cape scale 1.6:0.2 2.1:1.2~back end:1
  clip Action2 3 like=Action1
    bruises active on
  clip Move1 0.8 loop
    use GrallowRaging
    pose rotation -10 -6 -10
    arm_front rotation 55 70 55 every=0.4
    arm_back rotation -90 -110 -90 every=0.4
  clip Move2 0.8 loop
    use GrallowRaging
    pose rotation 4 8 4
    arm_front rotation -10 25 -10 every=0.4
    arm_back rotation 10 -30 10 every=0.4
  clip Move3 0.8 loop
    use GrallowRaging
    use BossRoaring
    bruises active on
    hat rotation 14 22 14 every=0.4
    whisker_back rotation 28
    pose rotation -7 7 -7
    arm_front rotation -10 70 -10 every=0.4
    arm_back rotation -110 0 -110 every=0.4
  clip Carry 1.6 loop
    use BossCarried
    use BossDazed
    stars active on
    pose scale 0.88
    pose rotation 8 22 8
    hat rotation 16
    whisker_front rotation -26
    whisker_back rotation 26
    use GrallowPaddling beat=0.8
  clip Flow 0.5 loop like=Tumble
    use BossDazed
    hat y 0.8 1.3 0.8

family GrallowBreathing
  belly scale 1 1.025,0.975 1 every=$beat
  head rotation -2 3 -2 every=$beat shift=0.15
  whisker_front rotation -3 7 -3 every=$beat
  whisker_back rotation 3 -7 3 every=$beat
  tails rotation -6 5 -6 every=$beat

family GrallowPaddling
  leg_front rotation 24 -20 24 every=$beat
  leg_back rotation -24 20 -24 every=$beat

family GrallowRaging
  calm active off
  fury active on
  use GrallowBreathing beat=0.4
  use GrallowPaddling beat=0.4
  cape scaleX 1 0.8 1 every=0.4
  fumes scale 1 0.85,1.2 1 every=0.2

template Prefabs/Bosses/B_SuperGrallow_Pr : BossBattle
  View.Boss optionSceneNodes=[alarm tantrum]
  node image
    use GrallowFigure
    node alarm at=2.4,6.2 hidden
      node mark sprite=bosses/grallow/alarm
      clip Flash 0.24 loop
        mark scale 1 1.35 1
    node tantrum at=0,3 hidden
      node left : BossSmoke at=-2,2 scale=0.45
      node right : BossSmoke at=2.4,2 scale=0.45
      node burst : BossSmoke scale=1.3
      clip Fume 3
        left active 0:on 0.65:off 0.7:on
        right active 0:off 0.35:on 0.95:off 1:on
        burst active 0:off 1.45:on

// Two spots hunt for him, and he comes bowling in from the wings.
template Prefabs/Bosses/A_SuperGrallow_Pr : BossEntrance seconds=8.2
  node image
    node left : BossSpotlight at=6,27
    node right : BossSpotlight at=34,27
    node actor : GrallowFigure at=20,15 mirrored
    node smoke : BossSmoke at=20,11.5
    node billing : BossBilling words=bosses/grallow/ringmaster_name at=20,8.5
    clip+ Start
      left rotation 0:0 1:60 2:10 3:45 4:15 5:47
      right rotation 0:0 0.9:-20 1.9:-50 2.9:-10 3.9:-30 5:-47
      left,right alpha 0:0 0.4:0.3 7.8:0.3 end:0
      actor x 2.6:25 5.1:0~linear
      actor y 2.6:-6 3.1:-14~in 3.6:-7~out 4.1:-14~in 4.7:-2~out 5.1:-4~in 7.7:-4 end:0
      actor state 0:Tumble 5.1:Laugh 6.7:Bow 7.9:Idle
      smoke active 0:off 5.05:on
      billing active 0:off 5.4:on

// Besides the battle's states, scenes have Limp and Wake.
family MarionetteFigure
  node body
    node pose at=0,3
      node figure puppet=bosses/grallow/marionette at=0,-3
  // One round of its dance lasts from one ring of shots to the next: it curls up and rattles, then flings itself open.
  clip Move0 4.4333 loop
    leg_front rotation 38 -14 38 every=0.5542
    leg_back rotation 14 -38 14 every=0.5542
    hand_front rotation 50 -10 50 every=0.5542
    hand_back rotation 10 -50 10 every=0.5542
    tails rotation -10 8 -10 every=0.5542
    jaw y 0 -0.28 0 every=0.2771
    pupils x -0.1 0.05 -0.1 every=1.1083
    arm_front rotation 0:45 0.5:-10 1.1:16 1.7:-14 2.3:16 2.9:-10 3.5:-47 4.33:-65 end:45~out
    arm_back rotation 0:-45 0.5:-16 1.1:10 1.7:-16 2.3:14 2.9:-10 3.5:55 4.33:65 end:-45~out
    head rotation 0:0 0.5:8 1.1:-8 1.7:8 2.3:-8 2.9:8 3.4:0 4.33:-720~in end:-720
    hat y 0:0.9 0.4:0~bounce 4.33:0 end:0.9~out
    pose scale 0:1.12 0.35:1 3.3:1 4.33:0.8 end:1.12~out
    figure color 0:#ffffff 3.4:#ffffff 3.6:#ff9a70 3.75:#ffffff 3.9:#ff9a70 4.05:#ffffff 4.2:#ff7050 end:#ffffff
  clip Limp 2 loop
    use MarionetteSlack
    pose rotation -5 5 -5
  clip Wake 1.4 then=Move0
    arm_front rotation 0:-60 0.15:40~back 1.1:40 end:45
    arm_back rotation 0:60 0.35:60 0.5:-40~back end:-45
    hand_front rotation 0:60 0.2:130~back 1.1:130 end:50
    hand_back rotation 0.35:-60 0.55:-130~back 1.1:-130 end:10
    head rotation 0.7:-32 0.9:0~back
    eyes scaleY 0.85:0.1 1:1~back
    jaw y 0 -0.28 0 every=0.2
  clip Flow 0.4 loop
    use BossDazed
    strings active off
    arm_front rotation 60 80 60
    arm_back rotation -80 -60 -80
    hand_front rotation 70
    hand_back rotation -70
    hat y 1
    jaw y -0.35
  // It falls to pieces, and is gone within the 1.73 s that it lies there.
  clip Action0 1.73
    use BossDazed
    strings active off
    belly y 0 0.3:-0.9~bounce
    belly rotation 0 0.4:12~bounce
    head x 0 0.9:3.6~out
    head y 0:0 0.2:1~out 0.8:-2.7~bounce
    head rotation 0 0.9:-80~out
    hat y 0:1 0.25:2~out 0.9:1.1
    arm_front rotation 0:60 0.5:-60~bounce
    arm_back rotation 0:-60 0.5:35~bounce
    leg_front position 0,0 0.4:1.2,-0.7~out
    leg_front rotation 0 0.4:80~out
    leg_back position 0,0 0.4:-1.2,-0.7~out
    leg_back rotation 0 0.4:-80~out
    jaw y -0.35
    figure alpha 1.35:1 end:0

family MarionetteSlack
  arm_front rotation -60
  arm_back rotation 60
  hand_front rotation 60
  hand_back rotation -60
  head rotation -32
  eyes scaleY 0.1
  jaw y -0.3

template Prefabs/Bosses/B_PuppetSuperGrallow_Pr : BossBattle
  View.Boss optionSceneNodes=[wire]
  node image
    use MarionetteFigure
    node wire at=0,6 hidden
      node ends sprite=bosses/grallow/cut_strings
      clip Snap 0.9
        ends y 0 14~in
        ends scaleX 1 0.6 1 every=0.15
        ends alpha 1 0~in

// It is let down from the flies in jerks, and twitches into life limb by limb.
template Prefabs/Bosses/A_PuppetSuperGrallow_Pr : BossEntrance seconds=8.2
  node image
    node spot : BossSpotlight at=20,34
    node actor : MarionetteFigure at=20,15 mirrored
    node billing : BossBilling words=bosses/grallow/marionette_name at=20,7.5
    clip+ Start
      spot alpha 1.2:0 1.4:0.35 7.7:0.35 end:0
      actor y 1.4:14 2:7~bounce 2.4:7 3.4:-6~bounce 7.3:-6 end:0~back
      actor state 0:Limp 4.6:Wake
      billing active 0:off 4.8:on

template Prefabs/Shots/GrallowBottle_Pr : Shot art=shots/showmen/bottle lift=0.55 motion=ShotSpin charge=0.35 first=Charge hit=0.25 pop=1.8
template Prefabs/Shots/Jack_Pr : Shot art=shots/showmen/jack lift=0.45 motion=ShotTumble charge=0.25 first=Charge pop=1.5
