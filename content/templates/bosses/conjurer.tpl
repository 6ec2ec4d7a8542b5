// HyperGrallow. The states of "form" are his three robes: Stars, Potions and Inferno.
// Scenes have Idle and Laugh besides the battle's states.
family ConjurerFigure
  node form
    node body
      node pose at=0,7.5
        node first puppet=bosses/conjurer/conjurer at=0,-7.5
        node second puppet=bosses/conjurer/conjurer@potions at=0,-7.5 hidden
        node third puppet=bosses/conjurer/conjurer@inferno at=0,-7.5 hidden
        node glow sprite=effects/glow additive hidden
      node stars : BossStars at=0.2,13.2 scale=1.3
      node bubble : BossBubble at=0,7.5 scale=5.6,8.8
    clip Stars 1
      first active on
    for robe,puppet in Potions:second Inferno:third
      clip $robe 1
        first active off
        $puppet active on
  for puff,y in low:3 middle:7.5 high:12
    node $puff : BossSmoke at=0,$y scale=1.3

  clip Idle 1.6 loop
    use ConjurerHovering beat=1.6
  clip Laugh 0.8 loop
    use ConjurerHovering beat=0.8
    use BossRoaring
    use ConjurerOpenHanded
    head rotation 6 13 6 every=0.2
    arm_front rotation 75 85 75
    arm_back rotation -75 -85 -75
  clip Move0 1.2 loop
    use ConjurerHovering beat=1.2
    skirt rotation -2.5 0 -2.5
    feet x -0.35 0 -0.35
  clip Move2 0.6 loop
    use ConjurerHovering beat=0.6
    use BossRoaring
  // The orb swells for 0.83 s, then throbs with each set of beams.
  clip Shot0 5.52
    use ConjurerHovering beat=0.75
    use ConjurerCasting at=0.83 until=5.3
    glow scale 1.1 2 1.1 every=0.7333 shift=0.27
  clip Shot1 1.116
    use ConjurerHovering beat=0.56
    use ConjurerCasting at=0.55 until=0.85
    hat y 0:0 0.45:-0.3 0.6:0.9~out end:0~bounce
  // The blizzard, then he draws himself up into a spear and leaves.
  clip Shot2 1.8
    use ConjurerHovering beat=0.3
    use ConjurerCasting at=0.55 until=0.8
    pose scale 0.8:1 1.08:1.1,0.86 1.2:0.8,1.12~out
  clip Shot3 0.4 loop
    use BossRoaring
    use ConjurerOpenHanded
    spear active on
    feet active off
    arm_front rotation 140 146 140 every=0.2
    arm_back rotation -140 -146 -140 every=0.2
    cape_front rotation 0 5 0 every=0.1
    cape_back rotation 0 -5 0 every=0.1
    fumes scale 1 0.9,1.5 1 every=0.2

  // A change of robe: he reels, spins to his place, and comes out of the smoke anew.
  for reel,glide,gather,robe in Action0:Move1:Action2:Potions Action1:Move3:Action3:Inferno
    clip $reel 0.617
      use BossDazed
      pose rotation 0:0 0.12:9~out 0.45:-4 end:0
      hat y 0:0 0.15:1.4~out end:0~bounce
      arm_front rotation 0:0 0.12:60~out end:0
      arm_back rotation 0:0 0.12:-60~out end:0
    clip $glide 0.3 loop
      pose scaleX 1 0.6 1 every=0.15
      pose mirrored 0:off 0.075:on 0.225:off
      eyes scaleY 0.2
    clip $gather 0.617
      form state $robe
      low,middle,high active on
      use BossRoaring
      use ConjurerOpenHanded
      pose scale 0:0.6,1 0.4:1~back
      arm_front rotation 0:0 0.3:80~out end:0
      arm_back rotation 0:0 0.3:-80~out end:0

  clip Carry 1.6 loop
    use BossCarried
    use BossDazed
    stars active on
    pose scale 0.92
    pose rotation -4 4 -4
    head rotation 8 14 8
    hat rotation 12
    whisker_front rotation -24
    whisker_back rotation 24
  clip Flow 0.9 loop
    use BossDazed
    use ConjurerOpenHanded
    pose rotation 0 -360 ease=linear
    arm_front rotation 100
    arm_back rotation -100
    hat y 1
  // The trick comes undone, a robe with each bang, and leaves a small fat man with nothing to stand on.
  clip Action4 4.117
    use BossDazed
    use ConjurerOpenHanded
    form state 0:Inferno 0.5:Potions 2.25:Stars
    pose y 0:-22 0.42:0~out
    pose x -0.15 0.15 -0.15 every=0.07
    pose scale 0.45:1 0.6:0.9~back 2.2:0.9 2.35:0.75~back 2.55:0.75 2.7:0.4~in
    pose active 0:on 2.7:off
    arm_front rotation 40 130 40 every=0.25
    arm_back rotation -130 -40 -130 every=0.25
    hat y 0 0.9 0 every=0.2
    high active 0:off 0.45:on 1.3:off 2.2:on
    low active 0:off 0.55:on 1.4:off 2.25:on
    middle active 0:off 0.5:on 1.35:off 1.4:on 2.5:off 2.55:on

family ConjurerHovering
  pose y 0 0.15 0 every=$beat
  cape_front rotation -1 2.5 -1 every=$beat
  cape_back rotation 1 -2.5 1 every=$beat shift=0.1
  arm_front rotation 0 8 0 every=$beat
  arm_back rotation -8 0 -8 every=$beat
  head rotation -2 2 -2 every=$beat
  whisker_front rotation -3 6 -3 every=$beat
  whisker_back rotation 3 -6 3 every=$beat
  orb y -0.08 0.1 -0.08 every=$beat
  spark rotation 0 90 ease=linear every=$beat
  fumes? scale 1 0.92,1.15 1 every=0.2

family ConjurerOpenHanded
  hand_front rotation 150
  hand_back rotation -150

// He gathers the spell in the orb, throws his arms wide at $at, and holds them there.
family ConjurerCasting
  use BossRoaring from=$at to=$until
  arm_front rotation 0:0 0.4:-14 $at:42~in $until:48 end:0
  arm_back rotation 0:0 0.4:14 $at:-42~in $until:-48 end:0
  hand_front rotation 0.4:0 $at:150~in $until:150 end:0
  hand_back rotation 0.4:0 $at:-150~in $until:-150 end:0
  orb scale 0:1 $at:1.5~in $until:1.3 end:1
  glow active on
  glow alpha 0:0 $at:0.9 $until:0.6 end:0

template Prefabs/Bosses/B_HyperGrallow_Pr : BossChangingBattle
  node image
    node rays sprite=theatre/lights/rays color=#ffe9a0 additive at=0,7.5 order=-1 hidden
    node man sprite=bosses/grallow/ringmaster at=0,5.5 scale=0.6 order=1 hidden
    use ConjurerFigure
    clip+ Action4
      rays active on
      rays rotation 0 200 ease=linear
      rays scale 0.4:0 0.6:1.2~out 2.2:1.5 2.6:2.6 3.6:0~in
      man active 0:off 2.6:on
      man y 3.4:0 3.55:0.8~out end:-19~in
      man rotation 3.45:0 end:260~in

// The ringmaster takes one more bow, and goes up in a pillar of smoke.
template Prefabs/Bosses/A_HyperGrallow_Pr : BossEntrance seconds=10.5
  node image
    node dark sprite=theatre/lights/vignette color=#140a28 at=20,14 order=-2
    node spot : BossSpotlight at=20,30
    node rays sprite=theatre/lights/rays color=#9fb0ff additive at=20,16.5 order=-1
    node man : GrallowFigure at=20,9 mirrored
    node actor : ConjurerFigure at=20,9 mirrored
    for puff,y in first:11 second:16 third:21
      node ${puff}Smoke : BossSmoke at=20,$y scale=1.5
    node billing : BossBilling words=bosses/conjurer/name at=20,7
    clip+ Start
      dark alpha 0:0 1.5:0.9 9.7:0.9 end:0
      spot alpha 2:0 2.2:0.35 7.1:0.35 7.3:0
      man y 2.4:20 3.4:0~bounce
      man state 0:Idle 3.4:Laugh 4.5:Bow 5.7:Action1
      man active 0:on 7.2:off
      actor active 0:off 7.2:on
      actor scale 7.2:1,0.4 7.7:1~back
      actor state 0:Idle 7.25:Laugh 9.8:Idle
      firstSmoke active 0:off 7:on
      secondSmoke active 0:off 7.15:on
      thirdSmoke active 0:off 7.3:on
      rays scale 7.2:0 7.7:1.8~out 9.7:1.8 end:0~in
      rays rotation 0 120 ease=linear
      billing active 0:off 7.8:on

for index,angle in 0:90 1:78.75 2:67.5 3:56.25 4:45 5:33.75 6:22.5 7:11.25 8:0
  template Prefabs/Shots/OrbBeam${index}_Pr : Shot art=shots/showmen/beam lift=0.4 hit=0.15 pop=1.5
    node image/body/art rotation=$angle

// The model draws footlights and snow half transparent. A second, glowing picture keeps them plain to see on a dark stage.
family GlowingShot
  use Shot
  node image/body/art/shine sprite=$art additive

template Prefabs/Shots/Footlight_Pr : GlowingShot art=shots/showmen/ground_fire lift=0.7 charge=0.4 first=Charge

// A bottle is in Charge for as long as it circles him.
for colour,skin in Green: Yellow:@yellow Red:@red Blue:@blue
  template Prefabs/Shots/${colour}Flask_Pr : Shot art=shots/showmen/flask$skin lift=0.65 motion=ShotSpin hit=0.4 pop=2.4 first=Charge
    node image
      clip Charge 0.8 loop
        art rotation -18 18 -18

template Prefabs/Shots/FlaskFire_Pr : Shot art=shots/showmen/small_fire lift=0.5 motion=ShotSpin charge=0.3 first=Charge
template Prefabs/Shots/FlaskIce_Pr : Shot art=shots/showmen/shard lift=0.5 motion=ShotSpin charge=0.3 first=Charge
template Prefabs/Shots/Blizzard_Pr : GlowingShot art=shots/showmen/snow lift=0.4 motion=ShotTumble
template Prefabs/Shots/SmallBlaze_Pr : Shot art=shots/showmen/small_fire lift=0.4 motion=ShotSpin
template Prefabs/Shots/BigBlaze_Pr : Shot art=shots/showmen/big_fire lift=0.7 motion=ShotSpin pop=2
