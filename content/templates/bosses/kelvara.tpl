// The paddle steamer, bow to the left. Action0, Move0 and Move1 show the ship; Action3 strips her down to the engine of all other states.

family KelvaraFigure
  node body
    node pose at=0,3
      for puff,x in 0:1.1 1:3
        node smoke$puff sprite=effects/cloud at=$x,6.1 color=#c8c0e0
      node boat puppet=bosses/kelvara/steamer at=0,-3
      for blast,x,y in 0:-2.2:1 1:1.8:2.6 2:0.2:-1
        node blast$blast sprite=effects/blast at=$x,$y hidden
    node stars : BossStars at=-1.5,5.2
    node bubble : BossBubble at=0,3 scale=5.3
  clip Action0 1.2 loop
    use KelvaraSteaming beat=1.2
    ship rotation -1 1 -1
    wheel rotation 0 45 ease=linear
  for state,turn,pitch in Move0:360:-3 Move1:-180:2.5
    clip $state 0.6 loop
      use KelvaraSteaming beat=0.3
      ship rotation $pitch
      wheel rotation 0 $turn ease=linear
  clip Action3 3.016
    use KelvaraExploding
    smoke0,smoke1,foam active off
    blast0,blast1,blast2 active 0:on 1.5:off
    boat x -0.1 0.1 -0.1 every=0.1
    engine active 0:off 0.6:on
    engine scale 0.6:0.85 1.5:0.9 1.9:1~back
    fireA,fireB scale 1.8:0 2.1:1.5~back end:1
    jaw rotation 1.9:0 2.2:14 2.8:14 2.9:0
    wheel rotation 1.9:0 end:720~in
    for piece,from,top,x,spin in funnels:0.6:1.1:7:-300 bridge:0.85:1.35:-9:420 decks:1.1:1.6:5:-200 keel:1.35:1.8:-5:140
      $piece x $from:0 2.8:$x~linear
      $piece y $from:0 $top:6~out 2.8:-16~in
      $piece rotation $from:0 2.8:$spin~linear
      $piece alpha $top:1 2.8:0
  for wait,ram,roll,land,worn in Action1:Move2:Move3:Action4:off Action2:Move4:Move5:Action5:on
    clip $wait 0.6 loop
      use KelvaraStripped
      engine scale 1 1.02,0.97 1 every=0.3
      jaw rotation 0 5 0
      wheel rotation -6 6 -6
    clip $ram 0.3 loop
      use KelvaraStripped
      engine rotation -4
      jaw rotation -8 14 -8
      fireA,fireB scale 1.2,1.5 1,1.9 1.2,1.5 every=0.1
      fireA,fireB,pipeA,pipeB rotation -12
      wheel rotation 0 360 ease=linear
    clip $roll 0.6 loop
      use KelvaraStripped
      engine y 0 0.15 0 every=0.3
      wheel rotation 0 -180 ease=linear
    clip $land 0.1
      use KelvaraStripped
      boat scale 1.12,0.8
  clip Carry 1.6 loop
    use BossCarried
    use KelvaraSunk
    stars active on
    pose scale 0.78
    pose position -0.2,-0.7
    pose rotation -6 6 -6
  clip Flow 1.5
    use KelvaraSunk
    use KelvaraExploding
    pose rotation 0 70
    wheel position 0,0 5,4~out
    wheel rotation 0 -900 ease=linear
    pipeA,pipeB y 0 4~out

family KelvaraSteaming
  ship y 0 0.1 0 every=$beat
  funnelA scale 1.06,0.92 0.97,1.03 1.06,0.92 every=$beat
  funnelB scale 0.97,1.03 1.06,0.92 0.97,1.03 every=$beat
  smoke0,smoke1 position 0,0 0.7,1.5~out every=0.6
  smoke0,smoke1 scale 0.4 1.1~out every=0.6
  smoke0,smoke1 alpha 0.9 0~in every=0.6
  foam scale 1,0.8 1.03,1.1 1,0.8 every=$beat
  pennant scaleX 1 0.7 1 every=0.3

family KelvaraStripped
  ship,foam,smoke0,smoke1 active off
  engine active on
  redhot active $worn
  fireA scale 1,0.8 0.9,1.15 1,0.8 every=0.15
  fireB scale 0.9,1.15 1,0.8 0.9,1.15 every=0.15
  needle rotation 0 50 0 every=0.15

family KelvaraSunk
  use KelvaraStripped worn=off
  lamp,fireA,fireB active off
  snuffed active on
  needle rotation 170
  jaw rotation 12
  pipeA rotation 16
  pipeB rotation -18

family KelvaraExploding
  blast0,blast1,blast2 active on
  for blast,phase in 0:0 1:0.1 2:0.2
    blast$blast scale 0.3 2.4~out 0~in every=0.3 shift=$phase

// The funnels are drawn with the ship, so their part has nothing to show. Both forms flash the one renderer.
template Prefabs/Bosses/B_Kelvara_Pr : BossBattle
  View.Boss bossParts=[core] addSpriteRenderers=[image/body image/body]
  node image
    use KelvaraFigure
  node core
    View.BossPart

family KelvaraWave
  node swell sprite=bosses/kelvara/wave color=$tint
  clip Roll $seconds loop
    swell x -1.2 1.2 -1.2
    swell y 0 0.35 0 -0.35 0 ease=linear

// A siren sounds and searchlights sweep a cardboard sea. She crosses it twice, nearer each time, as her engines rumble from 8.9 s;
// then her planes fly past and she steams on stage, brakes at 19.6 s and whistles at 20.7 s.
template Prefabs/Bosses/A_Kelvara_Pr : BossEntrance seconds=22.6
  View.Boss addAnimators=[sea]
  node sea order=3 group
    node gloom sprite=theatre/lights/wash at=20,14 color=#0c1030
    for light,x in 0:6 1:34
      node light$light sprite=theatre/lights/beam at=$x,6 rotation=180 color=#fff0b8 additive
    node waters
      node horizon : KelvaraFigure at=20,14.2 scale=0.3 color=#7880b8
      node back : KelvaraWave tint=#27386e seconds=3.4 at=20,13.6 scale=1,0.8
      node offing : KelvaraFigure at=20,9.8 scale=0.6 mirrored color=#a8acd8
      node middle : KelvaraWave tint=#2d4884 seconds=2.7 at=19,9.4
      node front : KelvaraWave tint=#33589a seconds=2.2 at=21,5
    clip Approach 22.6
      gloom alpha 0:0 2:0.55 20.6:0.55 end:0
      light0 rotation -45 10 -45 every=4.4
      light1 rotation 45 -10 45 every=3.6
      light0,light1 alpha 0.5:0 1.5:0.3 15:0.3 17:0
      waters y 0:-17 2.2:0~out 20.6:0 end:-17~in
      horizon,offing state 0:Move0
      horizon x 1.5:22 8.9:-22~linear
      offing x 8.9:-24 15.4:24~linear
      offing y 0 0.4 0 every=1.3
      horizon,offing active 0:on 15.5:off
  node image
    node squadron at=20,20
      for plane,x,y in 0:0:0 1:2.4:1.3 2:2.4:-1.3 3:4.8:2.6 4:4.8:-2.6
        node plane$plane sprite=bosses/kelvara/plane at=$x,$y mirrored
    node actor : KelvaraFigure at=22,1
    node whistle : BossSmoke at=24,11.5
    node billing : BossBilling words=bosses/kelvara/name at=20,18
    clip+ Start
      squadron x 14.8:22 18:-28~linear
      squadron y 0 1 0 every=1.6
      actor x 16.6:23 19.6:1.5~linear 20.2:0~out
      actor rotation 19.5:0 19.8:7~out 20.5:0~bounce
      actor scale 20.3:1 20.65:1.06,0.88 20.85:0.96,1.1~out 21.5:1
      actor state 0:Move0 19.6:Move1 20.3:Action0
      whistle active 0:off 20.683:on
      billing active 0:off 19.9:on

// The sea that she brings with her stays behind the stage for the fight.
template Prefabs/BackgroundEffects/World_E_Boss_Pr
  View.BackgroudEffect
  node tide order=4 group
    node back : KelvaraWave tint=#27386e seconds=2.6 at=1,-6.5
    node middle : KelvaraWave tint=#2d4884 seconds=2 at=-1,-8.8
    node front : KelvaraWave tint=#33589a seconds=1.6 at=0.5,-11
  clip Rise 1.6
    tide y -10 0~out

// A plane is launched backwards and loops over to face the hero.
template Prefabs/Shots/PaperPlane_Pr : BareShot art=bosses/kelvara/plane lift=0.35
  node image
    clip Charge 0.417
      art rotation 180 0
    clip Shot 0.4 loop
      use ShotGlide
    clip Hit 0.5 loop
      art rotation 0 -360 ease=linear
      art scale 0.7
      art alpha 0.6

template Prefabs/Shots/DistressRocket_Pr : Shot art=bosses/kelvara/rocket motion=ShotStill hit=0.3 pop=2.4
  node image
    clip+ Shot
      tail scaleY 0.7 1.3 0.7 every=0.1

// It hangs in its Charge state for a second or more before it flies.
template Prefabs/Shots/LiveCoal_Pr : Shot art=bosses/kelvara/coal lift=0.55 motion=ShotSpin pop=1.6 first=Charge
  node image
    clip Charge 0.4 loop
      art scale 0.85 1.05 0.85
      blaze rotation 0 45 ease=linear
