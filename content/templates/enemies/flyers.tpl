// The props that fly.

template Prefabs/Enemies/Moth_Pr : Enemy kind=Moth art=flyers/moth face=bead faceScale=0.85
family MothMotion : FlyerMotion
  clip+ Move0
    wing,wing_back scaleX 1 0.55 1 every=0.3
    wing rotation -6 12 -6 every=0.3
    wing_back rotation 6 -12 6 every=0.3

template Prefabs/Enemies/Lantern_Pr : Enemy kind=Lantern art=flyers/lantern face=sly
family LanternMotion : FlyerMotion
  clip Move1 2.4 loop like=Move0
    torso scale 0.9,1.08
    use PropGasp
  clip+ Move0
    torso scale 1.06,0.84

template Prefabs/Enemies/Gramophone_Pr : Enemy kind=Gramophone art=flyers/gramophone faceScale=0.8
family GramophoneMotion : ArmedFlyerMotion muzzle=0.1,2.1
  clip+ Shot
    figure rotation 0
    lid y 0
    lid scale 0:1 0.38:0.75 0.46:1.25~out end:1

template Prefabs/Enemies/Airship_Pr : Enemy kind=Airship art=flyers/airship face=sly
family AirshipMotion : ArmedFlyerMotion muzzle=0,0
  clip+ Move0
    blades scaleY 1 0.2 1 every=0.12
  clip+ Shot
    figure rotation 0
    lid y 0
    lid rotation 0:0 0.15:12 0.25:-12 0.4:-50 end:0

template Prefabs/Enemies/Thundercloud_Pr : Enemy kind=Thundercloud art=flyers/thundercloud
family ThundercloudMotion : ArmedFlyerMotion muzzle=0,0.2
  clip+ Move0
    drip y 0.08 -0.08 0.08 every=0.8
  clip+ Shot
    figure rotation 0
    tail scale 0:1 0.38:1.5 0.42:0 end:1

template Prefabs/Enemies/PaperCrane_Pr : Enemy kind=PaperCrane art=flyers/paper-crane face=one faceScale=0.65
family PaperCraneMotion : ArmedFlyerMotion muzzle=1.2,1.2
  clip+ Move0
    wing,wing_back rotation 0
    wing,wing_back scaleY 1 0.2 1 every=0.6

template Prefabs/Enemies/Kite_Pr : Enemy kind=Kite art=flyers/kite
family KiteMotion : FlyerMotion
  clip+ Move0
    torso rotation -14 14 -14 every=1.2
    tail rotation -22 14 -22 every=0.4

template Prefabs/Enemies/Umbrella_Pr : Enemy kind=Umbrella art=flyers/umbrella face=lash faceScale=0.9
family UmbrellaMotion : FlyerMotion
  // It floats down spread, and pumps itself upward.
  clip Move1 2.4 loop like=Move0
    torso rotation -11 11 -11 every=1.2
  clip+ Move0
    canopy scale 1 0.66,1.18~out 1 every=0.6

template Prefabs/Enemies/Tambourine_Pr : Enemy kind=Tambourine art=flyers/tambourine
family TambourineMotion : ArmedFlyerMotion
  clip+ Move0
    rim rotation -10 10 -10 every=0.2
  clip Move1 0.2 loop
    figure scale 1.05,0.55
    rim rotation 0 -120 ease=linear
    pose rotation -5 5 -5
    tail active off
    streak active on
    streak y -0.3

template Prefabs/Enemies/Glove_Pr : Enemy kind=Glove art=flyers/glove face=sly faceScale=0.9
family GloveMotion : ArmedFlyerMotion muzzle=1.3,1.3
  clip+ Move0
    arm rotation -4 8 -4 every=0.6
  clip+ Shot
    arm rotation 0:0 0.35:55 0.42:-6~out end:0
    lid y 0
    lid rotation 0:0 0.35:25 0.42:-35~out end:0

template Prefabs/Enemies/CarpStreamer_Pr : Enemy kind=CarpStreamer art=flyers/carp-streamer face=one
family CarpStreamerMotion : ArmedFlyerMotion
  clip+ Move0
    tail rotation -12 12 -12 every=0.48
    fin rotation -20 20 -20 every=0.48 shift=0.36

template Prefabs/Enemies/MirrorBall_Pr : Enemy PropHalo kind=MirrorBall art=flyers/mirror-ball face=sly faceScale=1.1
family MirrorBallMotion : FlyerMotion
  use PropDischarging
  clip+ Move0
    twinkle scale 0.2 1.1 0.2 every=0.8
    twinkle rotation 0 90 ease=linear every=0.8

template Prefabs/Enemies/SockPuppet_Pr : Enemy kind=SockPuppet art=flyers/sock-puppet face=peep faceScale=0.9
family SockPuppetMotion : ArmedFlyerMotion
  clip+ Move0
    jaw rotation 8 -12 8 every=0.4
  clip+ Shot
    jaw rotation 0:8 0.35:10 0.44:-38~out end:0

template Prefabs/Enemies/Rocket_Pr : Enemy kind=Rocket art=flyers/rocket faceScale=0.9 hinge=2
family RocketMotion : FlyerMotion
  // The model lays this picture on its side for the sideways dash.
  clip Move0 0.12 loop default
    flame scale 1 0.8,1.4 1
    figure x -0.02 0.02 -0.02
  clip Move1 0.064
    pose rotation -25 -65
  clip Action0 0.5 loop
    flame active off
    pose rotation -20 20 -20
    use PropEyes look=out
  clip Action1 2
    flame active 0:off 1.4:on
    flame scale 0.5,0.3 0.8,0.5 0.5,0.3 every=0.1
    figure scale 0:1.2,0.8 0.2:1~back 1.4:1 end:1.14,0.84
    eyes active 0:off 1.2:on
    eyes_shut active 0:on 1.2:off

template Prefabs/Enemies/Pinwheel_Pr : Enemy kind=Pinwheel art=flyers/pinwheel face=bead faceScale=0.8
family PinwheelMotion : FlyerMotion
  clip+ Move0
    sails rotation 0 -360 ease=linear every=0.6

template Prefabs/Enemies/Spotlight_Pr : Enemy kind=Spotlight art=flyers/spotlight face=one faceScale=0.95
family SpotlightMotion : ArmedFlyerMotion muzzle=1.2,1
  clip+ Shot
    lid y 0
    lid rotation 0:0 0.35:-45 0.44:25~out end:0
    jaw rotation 0:0 0.35:45 0.44:-25~out end:0

template Prefabs/Enemies/Bell_Pr : Enemy kind=Bell art=flyers/bell face=sly
family BellMotion : ArmedFlyerMotion
  clip+ Move0
    torso rotation -10 10 -10 every=0.8
    tail rotation 22 -22 22 every=0.8
  clip Attack0 0.14 loop
    torso rotation -9 9 -9
    tail rotation 30 -30 30
    use PropGasp
  clip Attack1 0.3 loop
    figure scale 0.92,1.08 1.04,0.96 0.92,1.08
    wing rotation 55
    wing_back rotation -55
    use PropEyes look=shut
  clip Action0 0.5 loop
    figure rotation -6 6 -6
    wing rotation -50
    wing_back rotation 50
    use PropEyes look=out
  clip Move1 0.15 loop
    use PropFlapping beat=0.15
    sweat active on

template Prefabs/Enemies/CandleGhost_Pr : Enemy kind=CandleGhost art=flyers/candle-ghost
family CandleGhostMotion : FlyerMotion
  // It has a face of its own.
  node body/figure/face hidden
  clip Start 1
    pose scale 0
  clip Move0 2.4 loop default like=Move0
    use PropFlapping beat=0.8
    smoke rotation -14 12 -14 every=0.48
    smoke scale 1 0.85,1.2 1 every=0.3
    figure alpha 1 0.8 1 every=1.2
  // The model waits for the end of these two, and of no other.
  clip Action0 0.9
    pose scale 0:0.1,0.3 0.45:0.3,1.3 end:1~back
    figure alpha 0:0.3 0.5:1
    smoke scale 0:4 end:1
    event end OnMotionEnd
  clip Action1 0.6
    pose scale 1 1.15,0.85 0.05,1.5
    pose y 0 0 0.7
    figure alpha 1 1 0
    event end OnMotionEnd
