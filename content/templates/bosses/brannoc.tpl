// The chimney giant. The states of "form" are Cold and Stoked. Scenes have Idle and Roar besides the battle's states.
family BrannocFigure
  node form
    node body
      node pose at=0,3
        node cold puppet=bosses/brannoc/giant at=0,-3
        node stoked puppet=bosses/brannoc/giant@stoked at=0,-3 hidden
      node stars : BossStars at=0,5.8
      node bubble : BossBubble at=0,3 scale=4.3
    clip Cold 1
      cold active on
    clip Stoked 1
      cold active off
      stoked active on
  node soot : BossSmoke at=0,3 scale=1.2

  clip Idle 1.7 loop
    use BrannocSmoking beat=0.85
    eyes scaleY 0:1 0.5:1 0.6:0.1 0.7:1
  clip Roar 0.4 loop
    use BrannocSmoking beat=0.2
    mouth scale 1.15,1.3 1.2,1.4 1.15,1.3 every=0.2
    stack x -0.06 0.06 -0.06 every=0.08
    arm_front rotation 105 120 105
    arm_back rotation -120 -105 -120
  // A run lasts from one lob to the next, so he draws a coal and swings it back toward its end.
  clip Move0 1.7 loop like=Idle
    stack rotation 0:0 0.5:-4 1:0 1.6:9 end:0
    arm_back rotation -14 8 -14 every=0.85
    arm_front rotation 0:0 0.9:10 1.55:55 end:40~in
    coal active 0:off 0.95:on
    coal scale 0.95:0 1.25:1.2~back
    mouth scale 0.9:1 1.5:1.1,1.25 end:1
  clip Shot0 0.576
    use BrannocSmoking beat=0.288
    arm_front rotation 0:40 0.1:150~out 0.3:150 end:0
    stack scale 0:1 0.1:0.92,1.1~out end:1
    stack rotation 0:0 0.1:-7~out end:0
    brows y 0:0 0.1:0.2 end:0
  for hurt,whole,seconds in Move1:Move0:1.7 Shot1:Shot0:0.576
    clip $hurt $seconds loop like=$whole
      bruises active on
      pot_back rotation 24 30 24 every=0.2
  // He is moved at half time, so he vanishes up his own flue just before and bursts out stoked just after.
  clip Action0 3.05 like=Roar
    form state 0:Cold 1.5:Stoked
    pose scale 0:1 0.9:1.15,0.85 1.3:0,1.5~in 1.35:0 1.6:0 1.95:1~back
    soot active 0:off 0.85:on 1.5:off 1.55:on
    arm_front rotation 0:0 0.3:110 2.7:115 end:0
    arm_back rotation 0:0 0.3:-110 2.7:-115 end:0
  clip Carry 1.6 loop
    use BossCarried
    use BossDazed
    stars active on
    smoke,fire active off
    pose scale 0.88
    pose rotation -10 8 -10
    brows y 0.25
    pot_back rotation 28
    pot_front rotation -18
  clip Flow 0.8 loop
    use BossDazed
    form state 0:Cold
    smoke,fire,cloud active off
    pose rotation 0 -360 ease=linear
    brows y 0.3
    arm_front rotation 100
    arm_back rotation -100
    pot_back,pot_front y 0.3 0.9 0.3 every=0.4

family BrannocSmoking
  stack y 0 0.12 0 every=$beat
  cloud scale 1 1.04,0.9 1 every=$beat
  smoke scale 0.5 1.15 0.5 every=$beat
  pot_back scaleY 1 0.88 1 every=$beat
  pot_front scaleY 0.88 1 0.88 every=$beat
  fire scale 1 0.92,1.14 1 every=0.17

template Prefabs/Bosses/B_GreatBrannoc_Pr : BossChangingBattle
  View.Boss optionSceneNodes=[runt]
  node image
    use BrannocFigure
  node runt hidden
    node picture sprite=bosses/brannoc/runt at=0,2
    clip Flail 0.3 loop
      picture rotation -20 20 -20

// Bricks rain down, and he rises out of the heap.
template Prefabs/Bosses/A_GreatBrannoc_Pr : BossEntrance seconds=6.8
  node image
    node actor : BrannocFigure at=20,4 mirrored
    node heap at=20,1.3
      for brick,x,y in 0:-1.8:0 1:0.6:0 2:-0.6:0 3:1.8:0 4:-1.2:0.62 5:1.2:0.62 6:0:0.62 7:-0.6:1.24 8:0.6:1.24 9:0:1.86
        node brick$brick sprite=bosses/brannoc/brick at=$x,$y
    node smoke : BossSmoke at=20,3 scale=1.3
    node billing : BossBilling words=bosses/brannoc/name at=20,13.5
    clip+ Start
      for brick,from,to in 0:0.8:1.6 1:1:1.8 2:1.2:2 3:1.4:2.2 4:1.55:2.35 5:1.7:2.5 6:1.85:2.65 7:2:2.8 8:2.1:2.9 9:2.2:3
        brick$brick y $from:28 $to:0~in
        brick$brick rotation $from:360 $to:0~linear
      heap x 3:0 3.1:0.15 3.2:-0.15 3.3:0.2 3.4:-0.2 3.5:0.25 3.6:-0.25
      heap active 0:on 3.7:off
      smoke active 0:off 3.55:on
      actor active 0:off 3.7:on
      actor scale 3.7:0.7,0.3 4.1:1~back
      actor y 3.7:-3 4.6:0.6~out 5.2:0
      actor state 3.75:Roar 5.8:Idle
      billing active 0:off 4.1:on

template Prefabs/Shots/Coal_Pr : Shot art=shots/showmen/coal lift=0.7 motion=ShotTumble charge=0.4 first=Charge hit=0.3 pop=2.2
