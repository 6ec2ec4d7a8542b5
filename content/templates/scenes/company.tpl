// The company as the scenes use it. Move an actor's own node along the boards and its `body` through the air: the shadow stays below.

family Performer size=2.8
  node shade sprite=scenes/house/shade scale=$size
  use Hero repertoire=HeroLiving
  node body scale=$size
    node bang sprite=scenes/house/bang at=0.1,2.35 hidden
    node dots sprite=scenes/house/dots at=0.7,2.3 hidden
    node drop sprite=scenes/house/drop at=-0.65,1.9 hidden
    node snore sprite=scenes/house/snore scale=0.7
  clip Startle 0.6
    figure y 0:0 0.14:0.5~out 0.3:0~in
    figure scale 0:1.15,0.85 0.1:0.88,1.16 0.3:1.12,0.9 0.45:1
    torso rotation 0:0 0.1:12
    eye scale 0:1 0.1:1.25~back
    jaw rotation -26
    throat active on
    arm rotation 85
    wing rotation -35
    tail? rotation -25
    bang active on
    bang scale 0:0 0.2:1~back
    bang y 0:0 0.14:0.5~out 0.3:0~in
  clip Ponder 3 loop like=Idle
    head rotation 0:0 0.3:-10 2.7:-10 3:0
    dots active on
  clip Quake 0.12 loop
    figure x -0.03 0.03 -0.03
    figure scale 1.05,0.9
    use HeroEye look=shut
    head rotation -14
    arm rotation 100
    drop active on
  clip Heave 0.16 loop
    figure x -0.02 0.02 -0.02
    torso rotation 16
    use HeroEye look=shut
    arm rotation 60
    leg_front rotation 30
    leg_back rotation -20
    drop active on
  clip Inhale 0.7
    torso rotation 0 18
    torso scale 1 1.14,1.06
    head rotation 0 16
    use HeroEye look=shut
    wing rotation 0 -35
  clip Laugh 0.3 loop
    use HeroEye look=glad
    torso rotation 8 13 8
    figure y 0 0.06 0
    head rotation 14
    jaw rotation -14 -28 -14
    throat active on
  clip Sit 3 loop like=Idle
    figure y -0.12
    leg_front,leg_back rotation 70
  clip Ride 0.6 loop like=Cheer
    figure y -0.12
    figure scale 1
    leg_front,leg_back rotation 70

// The four heroes, all at x = 0, so that a script's x is their place on the stage.
family Troupe
  for hero in dovvan mirrit voskel pimmot
    node $hero : Performer at=0,4.6

family StageProp size=2
  node shade sprite=scenes/house/shade scale=$size
  use PropFigure skin=@close
  node body scale=$size
    node soap sprite=scenes/house/bubble at=0,1 scale=0.33 hidden
    node snore sprite=scenes/house/snore at=0.8,1.8 hidden
  clip Dormant 1
    use PropEyes look=shut
    figure color #b0a8c8
  clip Wake 0.5 then=Move0
    figure scale 0:1.2,0.75 0.15:0.85,1.2~out 0.5:1~back
    figure y 0:0 0.2:0.45~out 0.4:0~in
    eyes scale 1.4 1
    use PropGasp
  clip Caught 0.7 then=Bubbled
    shade active off
    soap active on
    soap scale 0:0.6 0.3:1~back
    pose scale 0:1 0.2:0.85
    pose rotation 0 360~out
    use PropGasp
  clip Bubbled 2.4 loop
    shade active off
    soap,snore active on
    soap scale 1 1.04,0.96 1 0.96,1.04 1
    pose scale 0.85
    pose rotation 0 14 0 -14 0
    use PropEyes look=shut
    snore position 0,0 0.3,0.6 ease=linear
    snore alpha 0 1 1 0
  clip Bow 1.5 loop
    figure rotation 0.1:0 0.45:-28 0.9:-28 1.3:0
    use PropEyes look=shut

for kind,art,face,faceScale in Teapot:walkers/teapot:bead:1 Broom:walkers/broom:round:0.95 Mask:walkers/mask:peep:1.15 \
    ClockworkMouse:walkers/clockwork-mouse:one:0.8 Moth:flyers/moth:bead:0.85 Umbrella:flyers/umbrella:lash:0.9 \
    Lantern:flyers/lantern:sly:1 Thimble:hoppers/thimble:round:1 Boot:hoppers/boot:sly:0.95 JackInTheBox:hoppers/jack-in-the-box:bead:0.85
  family Stage$kind : StageProp

// The bubble that carries a hero whose feet are at the origin.
family CarryingBubble
  ObjectReceiver
  node ball sprite=scenes/house/bubble at=0,1.15 scale=0.4
  clip Show 0.35
    ball scale 0.3 1~back
    event end OnMotionEnd
  clip Idle 1.4 loop
    ball scale 1 1.04,0.96 1 0.96,1.04 1

// Besides his usual states, he casts a spell, and sleeps in a bubble.
family StageRingmaster : GrallowFigure
  clip Conjure 1.6 then=Laugh
    pose rotation 0:0 0.6:14 0.75:-14~out 1.4:-12 end:0
    arm_front rotation 0:0 0.6:95 0.75:25~out 1.4:25 end:0
    cane rotation 0:0 0.6:30 0.75:-85~out 1.4:-85 end:0
    arm_back rotation 0:0 0.6:-60
    hat y 0.6:0 0.8:0.5~out 1.1:0~bounce
  clip Doze 3 loop
    eyes scaleY 0.08
    head rotation -10 -5 -10
    hat rotation -16
    belly scale 1 1.05,0.97 1
    cane active off
    arm_front rotation -35
    whisker_front,whisker_back scaleX 1 1.15 1

// The ringmaster's trunk. Its lid is hinged on the right.
family StageTrunk
  node peepers puppet=scenes/prop-room/peepers at=0,3.5 hidden
  node chest sprite=scenes/prop-room/trunk
  node hinge at=4,3.5
    node cover sprite=scenes/prop-room/trunk-lid at=-4,0
