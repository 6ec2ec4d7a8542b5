// The candelabra ghost. Scenes have Laugh besides the battle's states.
family ThrimmFigure
  node body
    node pose at=0,3
      node figure puppet=bosses/thrimm/king at=0,-3
    node stars : BossStars at=0,5.8
    node bubble : BossBubble at=0,3 scale=5,4.3
  clip Move0 2.4 loop
    use ThrimmHaunting beat=1.2
    eyes scaleY 0:1 2:1 2.1:0.1 2.2:1
  clip Laugh 0.6 loop
    use ThrimmHaunting beat=0.3
    use BossRoaring
    flame,flame_high scale 1.3,1.6 1.1,2 1.3,1.6 every=0.15
    hat y 0 0.35 0 every=0.3
  clip Carry 1.6 loop
    use BossCarried
    use BossDazed
    stars active on
    flame,flame_high active off
    pose scale 0.86
    pose rotation -6 6 -6
    arm_front rotation -24 -30 -24
    arm_back rotation 24 30 24
    hat rotation 18
  // He shrinks as his box does, to 2 x 2 with its top fixed.
  clip Flow 4.5
    use BossDazed
    hat,flame,flame_high active off
    pose scale 1 0.28 ease=linear
    pose y 0 2 ease=linear
    ghost scale 1.1,0.9 0.9,1.1 1.1,0.9 every=0.12
    arm_front,cape_front rotation -30 30 -30 every=0.15
    arm_back,cape_back rotation 30 -30 30 every=0.15

family ThrimmHaunting
  ghost y 0 0.16 0 every=$beat
  ghost rotation -3 2 -3 every=$beat shift=0.1
  arm_front rotation -6 5 -6 every=$beat
  arm_back rotation 6 -5 6 every=$beat
  cape_front rotation 4 -3 4 every=$beat shift=0.15
  cape_back rotation -4 3 -4 every=$beat
  drops rotation -16 16 -16 every=$beat
  whiskers scaleY 1 1.12 1 every=$beat
  hat rotation -4 4 -4 every=$beat
  flame scale 1 0.85,1.2 1 every=0.3
  flame_high scale 0.85,1.2 1 0.85,1.2 every=0.3

template Prefabs/Bosses/B_KingThrimm_Pr : BossBattle
  View.Boss optionSceneNodes=[crown]
  node image
    use ThrimmFigure
  node crown hidden
    node picture sprite=bosses/thrimm/crown at=0,3
    clip Roll 0.5 loop
      picture rotation 0 360 ease=linear

// The house goes dark. Four flames drift together, and he is there to hold them.
template Prefabs/Bosses/A_KingThrimm_Pr : BossEntrance seconds=6.8
  node image
    node dark sprite=theatre/lights/wash color=#0c0820 at=20,14 order=-2
    node glow sprite=effects/glow color=#2f9c8c additive at=20,12 scale=4 order=-1
    node actor : ThrimmFigure at=20,9
    for wisp,x,y in 0:16.5:13.4 1:17.6:14.1 2:22.4:14.1 3:23.5:13.4
      node wisp$wisp sprite=bosses/thrimm/flame at=$x,$y
    node billing : BossBilling words=bosses/thrimm/name at=20,6.5
    clip+ Start
      dark alpha 0:0 1.4:0.6 6:0.6 end:0
      for wisp,lit,x,y in 0:1:-9:-10 1:1.6:-13:1 2:1.9:13:1 3:1.3:9:-10
        wisp$wisp scale $lit:0 2.3:2~back 3.6:1
        wisp$wisp x 2.2:$x 3.6:0~out
        wisp$wisp y 2.2:$y 3.6:0~in
        wisp$wisp alpha 3.8:1 4.2:0
      glow alpha 3.2:0 4.2:0.8 6:0.8 end:0
      actor alpha 3.3:0 4.1:1
      actor state 0:Move0 4.1:Laugh 6:Move0
      billing active 0:off 4.1:on
