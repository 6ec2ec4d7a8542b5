// The props that walk.

template Prefabs/Enemies/Teapot_Pr : Enemy kind=Teapot art=walkers/teapot face=bead
family TeapotMotion : WalkerMotion
  clip+ Move0
    lid rotation 0 12 0 every=0.2
    puff active on
    puff position 0.9,1.45 0.7,2 every=1.2
    puff scale 0.2 0.6 every=1.2
    puff alpha 1 0.9 0 every=1.2

template Prefabs/Enemies/Broom_Pr : Enemy kind=Broom art=walkers/broom faceScale=0.95
family BroomMotion : WalkerMotion
  clip+ Move0
    torso rotation -10 8 -10 every=0.4

template Prefabs/Enemies/DressForm_Pr : Enemy kind=DressForm art=walkers/dress-form face=lash faceScale=0.9
family DressFormMotion : ArmedWalkerMotion stride=20

template Prefabs/Enemies/YarnBasket_Pr : Enemy kind=YarnBasket art=walkers/yarn-basket face=lash faceScale=0.9
family YarnBasketMotion : ArmedWalkerMotion muzzle=1.1,0.4

template Prefabs/Enemies/Bellows_Pr : Enemy kind=Bellows art=walkers/bellows face=sly faceScale=0.85
family BellowsMotion : ArmedWalkerMotion muzzle=1.2,0.8
  clip+ Move0
    lid rotation 0 9 0 every=0.8
    bag scaleY 1 0.86 1 every=0.8
  clip+ Shot
    lid y 0
    lid rotation 0:0 0.35:-12 0.45:16~out end:0
    bag scaleY 0:1 0.35:1.2 0.45:0.72~out end:1

template Prefabs/Enemies/ButtonJar_Pr : Enemy kind=ButtonJar art=walkers/button-jar face=bead
family ButtonJarMotion : ArmedWalkerMotion muzzle=0.8,1.6
  clip+ Shot
    lid rotation 0:0 0.35:10 0.45:55~out end:0

template Prefabs/Enemies/ClockworkMouse_Pr : Enemy kind=ClockworkMouse art=walkers/clockwork-mouse face=one faceScale=0.8
family ClockworkMouseMotion : WalkerMotion
  clip Move0 0.4 loop default
    torso rotation 0 5 0 every=0.2
    lid rotation 0 -14 0
  clip Move1 0.3 loop
    wheel rotation 0 -360 ease=linear
    key scaleX 1 0.2 1
    torso y 0 0.05 0 every=0.15
    use PropSwaying beat=0.3
  // It has just backed away, and so faces away from its prey: the picture is turned round.
  clip Attack0 0.16 loop
    pose mirrored on
    torso rotation -9
    figure scale 0.9,1.05
    figure x -0.03 0.03 -0.03 every=0.08
    key scaleX 1 0.2 1
    wheel rotation 0 360 ease=linear
  clip Attack1 0.16 loop like=Move1
    figure scale 1.1,0.88
    tail rotation 45
    streak active on

template Prefabs/Enemies/Mask_Pr : Enemy kind=Mask art=walkers/mask face=peep faceScale=1.15
family MaskMotion : WalkerMotion
  clip Action0 0.96 loop
    figure rotation -16 16 -16 every=0.48
    figure y 0 0.25~out 0~in every=0.24
    pose scaleX 0:1 0.72:1 0.84:0.1 end:1
    pose mirrored 0:off 0.36:on 0.84:off
    leg_front rotation 0 80 0 every=0.48
    leg_back rotation -80 0 -80 every=0.48
    tail,lid rotation -25 25 -25 every=0.24
    use PropEyes look=shut

template Prefabs/Enemies/SodaSiphon_Pr : Enemy kind=SodaSiphon art=walkers/soda-siphon
  View.Object optionSceneNodes=[jet]
  node jet at=0,0.1 group hidden
    node spray sprite=enemies/faces/jet
    clip ON 0.12 loop
      spray scale 1,1.1 1.15,1.4 1,1.1
    clip OFF 0.3 loop
      spray scale 0.5,0.2 0.6,0.5
      spray alpha 1 0
family SodaSiphonMotion : WalkerMotion stride=14
  clip Move1 0.12 loop
    figure scale 0.9,1.08
    figure x -0.03 0.03 -0.03
    lid rotation 30
    use PropGasp

template Prefabs/Enemies/Unicycle_Pr : Enemy kind=Unicycle art=walkers/unicycle faceScale=0.85
family UnicycleMotion : WalkerMotion
  clip+ Move0
    torso y 0
    torso rotation -9 7 -9 every=0.8
  clip Attack0 0.2 loop
    wheel rotation 0 -360 ease=linear
    torso rotation 22 26 22 every=0.1
    puff active on
    puff position -0.5,0.2 -1.2,0.5
    puff scale 0.5 1.1
  clip Attack1 0.2 loop
    wheel rotation 0 -360 ease=linear
    torso rotation -28
    streak active on
  clip Action0 0.38
    torso rotation -28 36~out 10
    use PropGasp
    puff active on
    puff position 0.6,0.2 1.1,0.4
    puff alpha 1 0~in

template Prefabs/Enemies/Spool_Pr : Enemy kind=Spool art=walkers/spool face=sly
family SpoolMotion : WalkerMotion
  clip Attack0 0.3 loop
    torso,leg_front,leg_back active off
    rolled active on
    rolled rotation 0 -360 ease=linear
    streak active on
  clip Action0 0.54 loop
    figure rotation -12 12 -12
    use PropEyes look=out
    use PropGasp

template Prefabs/Enemies/Scissors_Pr : Enemy kind=Scissors art=walkers/scissors face=sly faceScale=0.8
family ScissorsMotion : WalkerMotion stride=16
  clip+ Move0
    blade rotation 0 14 0 every=0.4
    blade_back rotation 0 -14 0 every=0.4
  clip Attack0 1.6
    torso rotation 0:0 0.25:16 0.4:-72~out 1.3:-72 end:0
    blade rotation -14 22~in -14 every=0.2
    blade_back rotation 14 -22~in 14 every=0.2
    face rotation 0:0 0.25:-16 0.4:60~out 1.3:60 end:0

template Prefabs/Enemies/Cracker_Pr : Enemy kind=Cracker art=walkers/cracker faceScale=0.9
family CrackerMotion : ArmedWalkerMotion
  clip+ Shot
    figure rotation 0
    end x 0:0 0.38:-0.12 0.46:0.25~out end:0
    end_back x 0:0 0.38:0.12 0.46:-0.25~out end:0

template Prefabs/Enemies/WateringCan_Pr : Enemy kind=WateringCan art=walkers/watering-can face=bead
family WateringCanMotion : WalkerMotion
  clip Shot 0.7
    torso rotation 0:0 0.12:8 0.36:-58 0.5:-58 end:0
    torso y 0:0 0.36:0.25 0.5:0.25 end:0
    use PropEyes look=shut

// It tips forward to let a cube fall, and the ice rattles as it walks.
template Prefabs/Enemies/IceBucket_Pr : Enemy kind=IceBucket art=walkers/ice-bucket face=bead
family IceBucketMotion : WalkerMotion
  clip+ Move0
    lid y 0 0.06 0 every=0.2
  clip Shot 0.7
    torso rotation 0:0 0.12:10 0.36:-42 0.5:-42 end:0
    torso y 0:0 0.36:0.2 0.5:0.2 end:0
    lid y 0:0 0.3:0.1 0.38:-0.05~out end:0
    use PropEyes look=shut

template Prefabs/Enemies/Pincushion_Pr : Enemy kind=Pincushion art=walkers/pincushion face=sly
family PincushionMotion : ArmedWalkerMotion

template Prefabs/Enemies/Stepladder_Pr : Enemy kind=Stepladder art=walkers/stepladder faceScale=0.85
family StepladderMotion : WalkerMotion stride=11

template Prefabs/Enemies/Flatiron_Pr : Enemy kind=Flatiron art=walkers/flatiron face=sly
  // The option is not mirrored with its owner, so the steam escapes on both sides.
  View.Object optionSceneNodes=[steam]
  node steam group hidden
    node left sprite=enemies/faces/puff
    node right sprite=enemies/faces/puff
    clip ON 0.2 loop
      left position -0.6,0.15 -1.3,0.5
      right position 0.6,0.15 1.3,0.5
      left,right scale 0.5 1.1
      left,right alpha 1 1 0
    clip OFF 0.4 like=ON
family FlatironMotion : WalkerMotion
  clip+ Move0
    torso rotation 0 7 0 every=0.4
  clip Attack0 0.32
    figure scale 1 1.1,0.8
    figure rotation 0 14
  clip Attack1 0.14 loop
    figure scale 1.08,0.92
    figure y 0 0.04 0
    tail rotation 50 60 50
    use PropGasp

template Prefabs/Enemies/Plunger_Pr : Enemy kind=Plunger art=walkers/plunger
family PlungerMotion : WalkerMotion
  clip+ Move0
    torso scale 1.12,0.86 0.92,1.08 1.12,0.86 every=0.4
    torso y 0 0.14 0 every=0.4
    tail rotation -12 12 -12 every=0.4 shift=0.1

// The hat stand changes templates as it throws, and the new one is not told the state again: each starts in the right one.
template Prefabs/Enemies/Plomberg_Pr : Enemy kind=HatStand art=walkers/hat-stand face=sly faceScale=0.9
family HatStandMotion : ArmedWalkerMotion stride=18
template Prefabs/Enemies/PlombergOff_Pr : Enemy kind=BareHatStand art=walkers/bare-hat-stand faceScale=0.9
family BareHatStandMotion : WalkerMotion stride=18
  clip+ Move0
    use PropFlapping beat=0.4
    use PropGasp
    sweat active on
  clip Shot 0.3 default
    figure rotation -12 0
    arm rotation -50 0
