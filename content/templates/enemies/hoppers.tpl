// The props that hop, bound or lie in wait, and the toy guard.

template Prefabs/Enemies/JackInTheBox_Pr : Enemy kind=JackInTheBox art=hoppers/jack-in-the-box face=bead faceScale=0.85
family JackInTheBoxMotion : WalkerMotion
  clip+ Jump
    spring scaleY 0:0.4 0.15:1.35~out end:1.2
    head y 0:-0.35 0.15:0.2~out end:0.1
  clip+ JumpFall
    spring scaleY 1.2 0.6
    head y 0.1 -0.22
    lid y 0

template Prefabs/Enemies/Thimble_Pr : Enemy kind=Thimble art=hoppers/thimble
family ThimbleMotion : WalkerMotion

template Prefabs/Enemies/Book_Pr : Enemy kind=Book art=hoppers/book face=sly
family BookMotion : WalkerMotion
  // On the floor it only ever hops: this is its flight.
  clip Move0 0.3 loop default
    wing,wing_back active on
    wing,wing_back scale 0.75
    use PropFlapping
    use PropSwaying beat=0.3
    torso scaleX 0.85
    leg_front,leg_back rotation -35

template Prefabs/Enemies/FalseTeeth_Pr : Enemy kind=FalseTeeth art=hoppers/false-teeth face=peep faceScale=0.9
family FalseTeethMotion : WalkerMotion
  clip Move0 2.4 loop default
    use PropBlink
    lid rotation 0:0 1.6:0 1.7:9 1.8:0 1.9:9 2:0
    key scaleY 1 0.3 1 every=1.2
  clip+ Jump
    lid rotation 0 32~out
    jaw rotation 0 -12~out
  clip+ JumpFall
    lid y 0
    lid rotation 32 0~in 20 0~in

template Prefabs/Enemies/Boot_Pr : Enemy kind=Boot art=hoppers/boot face=sly faceScale=0.95
family BootMotion : ArmedWalkerMotion muzzle=1.2,0.7
  clip+ Jump
    pose rotation 0 14
  clip+ JumpFall
    pose rotation 14 -10
  clip+ Shot
    figure rotation 0
    pose rotation 0:0 0.35:-30 0.45:38~out end:0

template Prefabs/Enemies/Footstool_Pr : Enemy kind=Footstool art=hoppers/footstool faceScale=0.85
family FootstoolMotion : WalkerMotion stride=26
  // This kind asks for "Jump" while it walks, too.
  clip Jump 2.4 loop like=Move0
    figure rotation -5 6 -5 every=0.4

template Prefabs/Enemies/Typewriter_Pr : Enemy kind=Typewriter art=hoppers/typewriter face=peep
family TypewriterMotion : WalkerMotion
  clip Shot 0.9
    figure scale 0:1 0.35:0.9,1.12 0.42:1.1,0.92 0.48:1 0.52:1.1,0.92 0.56:1 0.6:1.1,0.92 end:1
    carriage x 0:0 0.3:0.3 0.4:0.3 0.6:-0.3~linear end:0
    lid y 0 -0.06 0 every=0.08
    tail y 0:0 0.4:0 0.6:0.2 end:0

template Prefabs/Enemies/LightBulb_Pr : Enemy PropHalo kind=LightBulb art=hoppers/light-bulb
family LightBulbMotion : WalkerMotion
  use PropDischarging
  clip+ Jump
    spring scaleY 0.5 1.3~out

template Prefabs/Enemies/Skittle_Pr : Enemy kind=Skittle art=guard/skittle face=bead faceScale=0.9
family SkittleMotion : ArmedWalkerMotion
  clip+ Move0
    figure rotation -6 6 -6 every=0.8

template Prefabs/Enemies/Nutcracker_Pr : Enemy kind=Nutcracker art=guard/nutcracker face=peep faceScale=0.85
family NutcrackerMotion : ArmedWalkerMotion stride=48 muzzle=1.2,0.7
  clip+ Move0
    arm rotation 8 20 8 every=0.4
    jaw y 0 -0.1 0 every=0.4
  clip+ Shot
    arm rotation 0:14 0.25:0 0.4:0 0.46:22~out end:0
  clip Action0 0.7
    figure scale 0.94,1.08
    arm rotation 0:14 0.12:75~back
    wing_back rotation 0:0 0.12:-120~back
    lid y 0:0 0.15:0.3~out 0.55:0.3 end:0~in
    lid rotation 0:0 0.15:20 0.55:20 end:0
    jaw y -0.15
    use PropEyes look=shut

template Prefabs/Enemies/Spyglass_Pr : Enemy kind=Spyglass art=guard/spyglass face=one
family SpyglassMotion : ArmedWalkerMotion stride=18 muzzle=1.2,1.4
  clip+ Move0
    torso scaleX 1 0.88 1 every=1.2

template Prefabs/Enemies/Stewpot_Pr : Enemy kind=Stewpot art=guard/stewpot
family StewpotMotion : WalkerMotion
  clip+ Move0
    lid y 0 0.1 0 every=0.2
  clip Shot 1.15
    figure scale 0:1 0.38:1.18,0.78 0.46:0.88,1.18~out 0.7:1
    lid rotation -5 5 -5 every=0.08
    lid active 0:on 0.4:off
    broth active 0:off 0.4:on
    broth scale 1 1.2 1 every=0.2
    use PropGasp from=0.4

template Prefabs/Enemies/PlayingCard_Pr : Enemy kind=PlayingCard art=guard/playing-card face=peep faceScale=0.9
family PlayingCardMotion : ArmedWalkerMotion beat=0.3 bounce=0.15
  clip Jump 0.3 loop
    pose scaleX 1 0.15 1
    leg_front,leg_back rotation -35

template Prefabs/Enemies/ChessKnight_Pr : Enemy kind=ChessKnight art=guard/chess-knight face=one faceScale=0.8
family ChessKnightMotion : ArmedWalkerMotion
  clip+ Move0
    torso rotation -9 11 -9 every=0.4
    torso y 0.1 0.22 0.1 every=0.4 shift=0.1
