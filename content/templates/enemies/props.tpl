// What all enemies share. A kind is a puppet from art/enemies, a face, and a family <kind>Motion that adds to the motions here.
// These move whichever of the usual parts a puppet has: legs, arm, wings, wheel, a lid that rattles and a tail that trails.

// A prop that only acts, for scenes: `node name : PropFigure kind=Teapot art=walkers/teapot`, with skin=@angry for its temper.
// "figure" turns about the feet and "pose" about the middle.
family PropFigure skin= face=round faceScale=1
  ObjectReceiver
  node body
    node string sprite=enemies/faces/string at=0,1.8 hidden
    node pose at=0,1
      node figure puppet=enemies/$art$skin at=0,-1
      node figure/face puppet=enemies/faces/$face$skin scale=$faceScale
    node streak sprite=enemies/faces/streak at=-1.3,0.8 hidden
    node puff sprite=enemies/faces/puff hidden
    node sweat sprite=enemies/faces/sweat at=-0.75,1.7 hidden
  use ${kind}Motion

// An angry enemy shows its sub image. $hinge is the height about which the model turns the picture.
family Enemy hinge=0
  View.Object imageObject=calm animator=calm objectReceiver=calm spriteRenderer=calm/body \
    subImageObject=angry subAnimator=angry subObjectReceiver=angry subSpriteRenderer=angry/body
  for temper,skin in calm: angry:@angry
    node $temper at=0,$hinge group
      use PropFigure
      node body at=0,-$hinge doubled
  node angry/body hidden

// Swaps the open eyes for eyes_shut or eyes_out.
family PropEyes
  eyes active off
  eyes_$look active on

family PropGasp from=0
  lips? active 0:on $from:off
  lips_open? active 0:off $from:on

family PropBlink
  eyes scaleY 0:1 90%:1 94%:0.1 98%:1

family PropSwaying beat=0.6
  tail? rotation -9 9 -9 every=$beat
  lid? rotation 0 5 0 every=$beat shift=0.1

family PropFlapping beat=0.3
  wing? rotation -22 24 -22 every=$beat
  wing_back? rotation 22 -24 22 every=$beat

family PropStriding beat=0.4 stride=32
  leg_front? rotation $stride -$stride $stride every=$beat
  leg_back? rotation -$stride $stride -$stride every=$beat
  arm? rotation -18 18 -18 every=$beat
  wheel? rotation 0 -360 ease=linear every=0.6

// The tell before a shot, and the recoil at $emit, where the puff shows at $muzzle.
family PropFiring emit=0.4 muzzle=1.1,0.9
  figure scale 0:1 0.25:0.86,1.12 $emit:0.84,1.14 66%:1.16,0.88~out end:1
  figure rotation 0:0 0.25:11 $emit:13 66%:-7~out end:0
  arm? rotation 0:0 0.3:130 $emit:135 66%:-20~out end:0
  lid? y 0:0 $emit:0 70%:0.22~out end:0~in
  use PropGasp from=0.2
  puff active 0:off $emit:on 95%:off
  puff position $muzzle
  puff scale $emit:0.5 end:1.3~out
  puff alpha 70%:1 end:0

family PropMotion
  // Let down from the flies on a string, still asleep.
  clip Start 1.4 loop
    string active on
    pose rotation -7 7 -7
    use PropEyes look=shut
    leg_front?,leg_back?,tail? rotation 12 -12 12
  // A caught enemy's anchor lies one cell below its bubble's.
  clip Carry 1.6 loop
    pose y 1
    pose scale 0.7 0.74 0.7
    pose rotation -16 16 -16
    use PropEyes look=shut
    leg_front?,leg_back? rotation 30
  clip Flow 0.4 loop
    pose rotation 0 360 ease=linear
    use PropEyes look=out
    use PropGasp
    leg_front?,lid? rotation 35
    leg_back? rotation -35
  clip Debuff 0.6 loop
    figure color #b8dcff
    figure scale 1.04,0.86
    figure x -0.04 0.04 -0.04 every=0.1
    use PropGasp
    eyes scale 0.8
    sweat active on
    sweat y 0.1 -0.35~in

family WalkerMotion : PropMotion beat=0.4 bounce=0.2
  clip Move0 2.4 loop default
    use PropStriding
    use PropSwaying
    use PropBlink
    torso y 0 0.09 0 every=$bounce
    torso rotation -4 3 -4 every=$beat
  clip Jump 0.3
    figure scale 0:1.2,0.8 0.1:0.86,1.16~out end:0.95,1.05
    leg_front? rotation -25
    leg_back? rotation -40
    tail? rotation 18
  clip JumpFall 0.3
    figure scale 0.96,1.04 1.05,0.96
    leg_front? rotation 40
    leg_back? rotation 15
    lid? y 0 0.14
    tail? rotation -16
  clip Fall 0.3 loop
    use PropStriding beat=0.3 stride=45
    use PropGasp
    pose rotation -6 6 -6
    lid? y 0.12 0.2 0.12
    tail? rotation -20

family ArmedWalkerMotion : WalkerMotion
  clip Shot 0.7
    use PropFiring

family FlyerMotion : PropMotion
  clip Move0 2.4 loop default
    use PropFlapping
    use PropSwaying
    use PropBlink
    torso y -0.06 0.06 -0.06 every=1.2
    torso rotation -4 3 -4

family ArmedFlyerMotion : FlyerMotion
  clip Shot 0.7 then=Move0
    use PropFlapping beat=0.14
    use PropFiring

// Shivers for 0.7 s, then holds still while the discharge lasts.
family PropDischarging
  clip Shot 2.1
    pose scale 0:1 0.65:0.8 0.75:1.12~out 0.9:1
    figure x -0.04 0.04 -0.04 every=0.07
    use PropGasp from=0.7

// The option of the two kinds that discharge: it lights up behind them for the whole attack.
family PropHalo
  View.Object optionSceneNodes=[halo]
  node halo at=0,1.05 group hidden
    node glow sprite=enemies/faces/halo
    clip Glow 0.7 then=Blaze
      glow scale 0.5 1.1
      glow rotation 0 90~in
    clip Blaze 0.2 loop
      glow scale 1.1 0.95 1.1
      glow rotation 0 30 ease=linear
