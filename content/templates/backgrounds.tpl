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
    cross? x 0 56 ease=linear every=24 shift=8
    glow? alpha 1 0.55 0.9 0.65 1 every=4

// Small things adrift in front of the scenery.
family Motes rate=3 life=8 area=36,24 velocity=0,0 spread=0.3,0.3 spin=0 sizes=0.6,1.2
  ParticleEmitter sprites=[backgrounds/motes/$kind] rate=$rate life=$life area=$area velocity=$velocity spread=$spread \
    spin=$spin sizes=$sizes warm=true

template Prefabs/Backgrounds/Lantern_Pr : Scenery set=lantern
  node wishes : Motes kind=lamp color=#ffa86080 at=0,-3 area=34,10 rate=0.8 life=18 velocity=0.15,0.6 spread=0.1,0.2 sizes=0.5,1
