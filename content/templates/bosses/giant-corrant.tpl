// The bandmaster and his drums. Move0 and Move1 are the two steps of the parade; scenes have March, which loops them.

family CorrantDrum
  node body
    node drum puppet=bosses/giant-corrant/$kind
    node blast sprite=effects/blast at=0,1 hidden
  for state,lifted,raised,struck,lean in Move0:footL:stickL:stickR:-6 Move1:footR:stickR:stickL:6
    clip $state 0.3
      $lifted y 0 0.22~out
      $raised y 0 0.15~out
      $struck y 0.15 -0.2~back
      shell rotation 0 $lean~back
      shell scale 1.12,0.85 1~back
  clip March 0.5 loop
    footL,stickR y 0 0.22 0
    footR,stickL y 0.22 0 0.22
    shell rotation 6 -6 6
  clip Action0 0.15
    drum scale 1.1 1.4,0.2
    blast active on
    blast scale 0.9 1.7~out

// `Idle` and `March` are for scenes.
family CorrantFigure
  node body
    node pose at=0,2
      node master puppet=bosses/giant-corrant/bandmaster at=0,-2
    node stars : BossStars at=0,3.9 scale=0.8
    node bubble : BossBubble at=0,2 scale=3.1
  node smoke : BossSmoke at=0,1.5
  clip Idle 1.5 loop
    armR rotation 0 12 0
    plume rotation -8 8 -8
    trunk scaleY 1 1.03 1
  for state,lifted,lean,beat in Move0:legL:-5:28 Move1:legR:5:-22
    clip $state 0.3
      $lifted y 0 0.25~out
      trunk rotation 0 $lean~back
      trunk scale 1.06,0.92 1~back
      armR,armL rotation 0 $beat~back
      plume rotation $beat 0
  clip March 0.5 loop
    legL y 0 0.25 0
    legR y 0.25 0 0.25
    trunk rotation 5 -5 5
    armR,armL rotation -22 28 -22
  // Hatless, he flies on a spinning cymbal, and aims three horns at the stage.
  clip Move2 0.5 loop
    use CorrantUnbuttoned
    cymbal scaleX 1 0.25 1 every=0.125
    armR rotation -25 35 -25
    armL rotation 20 -30 20 every=0.25
    cape scaleX 1 0.9 1 every=0.25
    horns scale 1 1.08 1 every=0.25
    whiskers scaleY 1 1.2 1 every=0.25
  clip Move3 0.5 loop like=Move2
    flush active on
    armR rotation -35 45 -35 every=0.25
    face x -0.06 0.06 -0.06 every=0.1
    mane scale 1.1 1.25 1.1 every=0.125
  clip Carry 1.6 loop
    use BossCarried
    use CorrantBeaten
    stars active on
    pose rotation -10 10 -10
  clip Flow 0.6 loop
    use CorrantBeaten
    pose rotation 0 360 ease=linear
  // He lands with a crash, the cymbal rings away, and he goes up in smoke.
  clip Action0 2.2
    use CorrantBeaten
    stars active 0:on 1.4:off
    stars y -1
    master scale 0:1.4,0.45 0.5:1.1,0.8~back 1.3:1.1,0.8 1.45:0.6,1.3 1.6:0~in
    rotor y 0:0 0.5:6~out 1.1:0~in
    cymbal scaleX 1 0.25 1 every=0.2
    smoke active 0:off 1.4:on

family CorrantUnbuttoned
  shako,legL,legR active off
  mane,rotor,cape,horns active on

family CorrantBeaten
  use CorrantUnbuttoned
  stern active off
  dazed active on
  rotor rotation 18
  armR rotation -50
  whiskers scaleY -1

template Prefabs/Bosses/B_GiantCorrant_Pr : BossBattle
  View.Boss bossParts=[a0 a1 b0 b1 b2 b3 b4 b5 c0 c1 c2 c3 c4 c5 saucer]
  node image
    use CorrantFigure
    clip+ Action0
      event end OnMotionEnd
  for i in 0..1
    node a$i : BossPart hidden
      node image
        use CorrantDrum kind=kettle
        // The default, because an escort that comes back after an escape is not told its state again.
        clip Move2 0.25 loop default
          footL,footR active off
          nozzle active on
          stickL y 0.15 -0.2 0.15
          stickR y -0.2 0.15 -0.2
          shell scale 1 1.05,0.95 1 every=0.125
  for i in 0..5
    for rank,kind in b:snare c:bass
      node $rank$i : BossPart hidden
        node image
          use CorrantDrum kind=$kind
          // Seen for one step only: the ranks still stand as the bandmaster changes form, and then leave.
          clip Move2 0.3 loop like=Move0
  node saucer : BossPart hidden
    node image
      node body
        node china puppet=bosses/giant-corrant/saucer
      clip Move0 0.6 loop
        china rotation -4 4 -4
        cup y 0 0.1 0 every=0.3
        steam scaleX 1 -1 1
        lampsA alpha 1 0.2 1 every=0.3
        lampsB alpha 0.2 1 0.2 every=0.3
      clip Action0 1.1
        steam active off
        china rotation 0 -200 ease=linear
        cup position 0,0 -1,2.5~out
        cup rotation 0 300 ease=linear

// The ranks march on from either side, and the bandmaster is let down to lead them.
template Prefabs/Bosses/A_GiantCorrant_Pr : BossEntrance seconds=10.4
  node image
    node lamp : BossSpotlight at=20,30 scale=1.2,1
    for rank,kind,y in b:snare:14.15 c:bass:11.125
      node $rank at=20,$y
        for i,x in 0:-8.75 1:-5.25 2:-1.75 3:1.75 4:5.25 5:8.75
          node $rank$i : CorrantDrum kind=$kind at=$x,0
    for i,x in 0:14.75 1:25.25
      node a$i : CorrantDrum kind=kettle at=$x,17.125
    node actor : CorrantFigure at=20,18 mirrored
    node billing : BossBilling words=bosses/giant-corrant/name at=20,8.5
    clip+ Start
      c x 2.4:-31 6.4:0~linear
      b x 3.2:31 7.2:0~linear
      a0 x 6.2:-17 8.2:0~linear
      a1 x 6.2:17 8.2:0~linear
      a0,a1,b0,b1,b2,b3,b4,b5,c0,c1,c2,c3,c4,c5 state 0:March 10:Move0
      lamp alpha 6.8:0 7.3:0.3 10:0.3 end:0
      actor y 7:10 8.2:0~back
      actor state 0:Idle 8.2:March 10:Move0
      billing active 0:off 7.7:on

// The bandmaster's blasts, by their angle below the level.
for name,angle in Down:-90 Steep:-67.5 Slant:-45 Shallow:-22.5 Level:0
  template Prefabs/Shots/Fanfare${name}_Pr : Shot art=bosses/giant-corrant/fanfare motion=ShotPulse charge=0.35 first=Charge
    node image
      node body rotation=$angle

template Prefabs/Shots/Drumstick_Pr : Shot art=bosses/giant-corrant/drumstick lift=0.6 motion=ShotGlide charge=0.4 first=Charge

// The first length stands on the origin. A thin line shows where the other three will come down, at the model's times.
template Prefabs/Shots/DrumRoll_Pr : ShotFrame lift=4
  node image
    node body
      node plumb sprite=bosses/giant-corrant/roll scale=0.1,4 alpha=0.5 hidden
      node column
        for length,y in 0:0 1:-4 2:-8 3:-12
          node length$length puppet=bosses/giant-corrant/roll at=0,$y
    clip Charge 2.4
      use DrumRolling
      plumb active on
      plumb alpha 0.25 0.6 0.25 every=0.2
      length0 scaleY 0:0.2 0.15:1~out
      for length,time in 1:2.1 2:2.22 3:2.34
        length$length active 0:off $time:on
    clip Shot 0.6 loop
      use DrumRolling
    clip Hit 0.25
      column scaleX 1 0~out
      column alpha 0.7 0

family DrumRolling
  waves y 0 -1 ease=linear every=0.15
  column scaleX 1 1.1 1 every=0.1
