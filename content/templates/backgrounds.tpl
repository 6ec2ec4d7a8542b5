// The scenery behind each set. All that stands still is one picture; a part that moves is named after its motion.

family Scenery
  View.Background
  node scenery puppet=backgrounds/$set/scenery
  clip Idle 48 loop
    sway? rotation -1.2 1.2 -1.2 every=8
    swing? rotation 1.6 -1.6 1.6 every=6 shift=1
    pendulum? rotation -7 7 -7 every=4
    rock? rotation -3 3 -3 every=6
    sweep? rotation -12 12 -12 every=12
    countersweep? rotation 12 -12 12 every=16
    turn? rotation 0 -360 ease=linear
    counterturn? rotation 0 360 ease=linear
    spin? rotation 0 -360 ease=linear every=16
    bob? y -0.3 0.3 -0.3 every=8
    ebb? x -0.5 0.5 -0.5 every=6
    flow? x 0.5 -0.5 0.5 every=8
    // From beyond the left edge to beyond the right.
    cross? x 0 56 ease=linear every=24 shift=8
    glow? alpha 1 0.55 0.9 0.65 1 every=4

// Small things adrift in front of the scenery.
family Motes rate=3 life=8 area=36,24 velocity=0,0 spread=0.3,0.3 spin=0 sizes=0.6,1.2
  ParticleEmitter sprites=[backgrounds/motes/$kind] rate=$rate life=$life area=$area velocity=$velocity spread=$spread \
    spin=$spin sizes=$sizes warm=true

template Prefabs/Backgrounds/Lantern_Pr : Scenery set=lantern
  node wishes : Motes kind=lamp color=#ffa86080 at=0,-3 area=34,10 rate=0.8 life=18 velocity=0.15,0.6 spread=0.1,0.2 sizes=0.5,1

template Prefabs/Backgrounds/Teahouse_Pr : Scenery set=teahouse
  node steam : Motes kind=steam color=#e8f0d040 at=2.8,-8.6 area=0.3,0.2 rate=1.5 life=5 velocity=0.2,0.9 spread=0.2,0.15 sizes=0.6,1.4

template Prefabs/Backgrounds/Mushroom_Pr : Scenery set=mushroom
  node fireflies : Motes kind=spark color=#c8ff90b0 at=0,-3 area=36,18 rate=4 life=6 spread=0.6,0.4

template Prefabs/Backgrounds/Attic_Pr : Scenery set=attic
  node dust : Motes kind=speck color=#e8d0c860 area=20,22 rate=4 velocity=0,-0.2 sizes=0.4,0.9

template Prefabs/Backgrounds/Harbour_Pr : Scenery set=harbour
  node shimmer : Motes kind=glint color=#ffc8a070 at=-3,-6.8 area=12,1.6 life=2 spread=0.1,0 sizes=0.5,0.9

template Prefabs/Backgrounds/Bakery_Pr : Scenery set=bakery
  node flour : Motes kind=speck color=#ffe8e050 rate=4 velocity=0,-0.4 sizes=0.4,1

template Prefabs/Backgrounds/Kite_Pr : Scenery set=kite
  node gusts : Motes kind=gust color=#d8e8ff38 at=4,1 area=36,20 rate=1 life=4 velocity=-3,0 spread=1,0.1

template Prefabs/Backgrounds/Coral_Pr : Scenery set=coral
  node plankton : Motes kind=spark color=#90f0f060 rate=4 velocity=0.2,0.3 sizes=0.4,0.9

template Prefabs/Backgrounds/Library_Pr : Scenery set=library
  node dust : Motes kind=speck color=#d8f0d050 area=14,20 velocity=0,-0.2 sizes=0.4,0.9

template Prefabs/Backgrounds/Ice_Pr : Scenery set=ice
  node snow : Motes kind=speck color=#e0f0ff80 at=0,4 area=40,26 rate=9 velocity=-0.3,-1.2 sizes=0.5,1.2

template Prefabs/Backgrounds/Circus_Pr : Scenery set=circus
  node confetti : Motes kind=scrap color=#f0b87860 at=0,4 velocity=0,-1 spin=200

template Prefabs/Backgrounds/Railway_Pr : Scenery set=railway

template Prefabs/Backgrounds/Forge_Pr : Scenery set=forge
  node embers : Motes kind=spark color=#ff9848b0 at=0,-8 area=36,8 rate=6 life=6 velocity=0.2,1.6 spread=0.5,0.7 sizes=0.4,1

template Prefabs/Backgrounds/Shrine_Pr : Scenery set=shrine
  node petals : Motes kind=petal color=#ffc0d880 at=3,5 area=40,16 life=10 velocity=-0.7,-1 spin=120

template Prefabs/Backgrounds/Observatory_Pr : Scenery set=observatory
  node twinkles : Motes kind=glint color=#d0e0ffb0 at=0,2 area=26,16 life=3 spread=0,0

template Prefabs/Backgrounds/Backstage_Pr : Scenery set=backstage
  node dust : Motes kind=speck color=#ffe0b050 area=18,22 velocity=0,-0.2 sizes=0.4,0.9

template Prefabs/Backgrounds/Secret_Pr : Scenery set=secret
  node glitter : Motes kind=glint color=#ffe8b0a0 rate=6 life=2.5 spread=0,0
