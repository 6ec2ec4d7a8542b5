// The quick-change artist, who faces left. Each state shows one of his three shapes; scenes have Idle and Bow besides.

family TobbishFigure
  node body
    node pose at=0,3.5
      node artist puppet=bosses/tobbish/artist at=0,-3.5
      node badger puppet=bosses/tobbish/badger at=0,-3.5 hidden
      node weight puppet=bosses/tobbish/weight at=0,-3.5 hidden
    node stars : BossStars at=0,6.6
    node bubble : BossBubble at=0,3.5 scale=4.6
  node smoke : BossSmoke at=0,3.5 scale=1.25
  clip Idle 1.6 loop
    cloak scale 1 0.95 1
    chest y 0 0.08 0
    hand rotation -10 12 -10 every=0.8
  clip Bow 1.2
    chest rotation 0:0 0.4:32 0.8:32 end:0
    armF rotation 0:0 0.4:60 0.8:60 end:0
    cloak scale 0:1 0.4:1.15 0.8:1.15 end:1
  for walk,pace,throw,drop,change,drum,worn in Move0:0.6:Shot0:Action0:Action3:Shot2:off Move1:0.3:Shot1:Action1:Action4:Shot3:on
    clip $walk $pace loop
      flush active $worn
      legF rotation -26 22 -26
      legB rotation 22 -26 22
      chest y 0 0.15 0 0.15 0
      chest rotation 5
      cloak rotation -8 -2 -8
      armB rotation -14 14 -14
      hand rotation -12 12 -12
    // He spreads his hand of leaves behind his head, then deals four.
    clip $throw 0.917
      flush active $worn
      armF rotation 0:0 0.38:-75 0.483:20~in 0.55:-25 0.616:20 0.68:-25 0.749:20 0.815:-25 0.882:20
      hand scale 0:1 0.35:1.7~back 0.483:1.5 end:0.7
      chest rotation 0:0 0.38:-14 0.483:10~in end:4
      cloak scale 0:1 0.38:1.15 0.5:1
    // The weight trembles in the air until it drops, at 0.93 s.
    clip $drop 1.3
      use TobbishChange into=weight twirl=0.12 at=0.25 after=0.5
      glow active $worn
      weight x 0.5:0 0.57:0.15 0.64:-0.15 0.71:0.2 0.78:-0.2 0.85:0.2 0.93:0
      weight scale 0.93:1 end:0.94,1.06
    clip $change 1.417
      use TobbishChange into=badger twirl=0.6 at=0.75 after=1.1
      blush active $worn
      cloak scale 0:1 0.25:1.2 0.6:0.5
      armF rotation 0:0 0.25:-80
    // A volley leaves with each beat on his belly, at the end of the clip.
    clip $drum 1.0667 loop
      artist active off
      badger active on
      blush active $worn
      pawL rotation 0:55 0.25:40 0.85:-75 end:55~in
      pawR rotation 0:-55 0.25:-40 0.85:75 end:-55~in
      belly scale 0:1.07,0.92 0.25:1~back 0.85:0.97,1.04 end:1.07,0.92~in
      drum scale 0:0.85 0.3:1~back 0.85:1.1 end:0.85~in
      tail rotation -8 10 -8
  clip Move2 0.4 loop
    cloak scale 1.12,0.85 0.9,1.1 1.12,0.85
    legF rotation 18
    legB rotation -8
    head rotation -12
    armF rotation -60 -75 -60
  clip Action2 1.2
    artist,visor active off
    weight,stunned,stars active on
    weight scale 0:1.15,0.75 0.5:1~back
  clip Carry 1.6 loop
    use BossCarried
    use TobbishUnmasked
    stars active on
    pose scale 0.9
    pose rotation -9 9 -9
    cloak scale 0.75
  clip Flow 1.4
    use TobbishUnmasked
    pose rotation 0 540 ease=linear
    cloak scale 1 2.4~out
    cloak alpha 1 0
    cap y 0 3~out

family TobbishChange
  flush active $worn
  smoke active 0:off $twirl:on
  artist scaleX 0:1 $twirl:-1 $at:0.2
  artist active 0:on $at:off
  $into active 0:off $at:on
  pose scale $twirl:1 $at:0.7 $after:1~back

family TobbishUnmasked
  mask active off
  dazed active on
  cap rotation -16
  armF rotation 50
  legF rotation -30
  legB rotation 25

// The options are the smoke in which he becomes himself again, and the boom of his drum.
template Prefabs/Bosses/B_Tobbish_Pr : BossBattle
  View.Boss optionSceneNodes=[return boom]
  node image
    use TobbishFigure
  node return : BossSmoke at=0,3.5 scale=1.25
  node boom at=0,2.2 hidden
    node ring sprite=effects/halo color=#ffe27a
    clip Boom 0.4
      ring scale 0.9 3~out
      ring alpha 1 0~in

// A whirl of leaves gathers. He steps out of it, shows off his other shape and bows.
template Prefabs/Bosses/A_Tobbish_Pr : BossEntrance seconds=10.8
  node image
    node lamp : BossSpotlight at=20,27 scale=1.7,1
    node actor : TobbishFigure at=20,11
    node whirl at=20,14.5
      for leaf,skin,x,y in 0::1:0 1:@red:0.7:0.7 2::0:1 3:@red:-0.7:0.7 4::-1:0 5:@red:-0.7:-0.7 6::0:-1 7:@red:0.7:-0.7
        node leaf$leaf sprite=bosses/tobbish/leaf$skin at=$x,$y scale=1.4
    node puff : BossSmoke at=20,14.5 scale=1.25
    node billing : BossBilling words=bosses/tobbish/name at=20,21.5
    clip+ Start
      lamp alpha 4.2:0 4.7:0.3 10.4:0.3 end:0
      whirl rotation 0:0 4.9:1000~in
      whirl active 0:on 4.9:off
      for leaf,from in 0:24,0 1:17,17 2:0,24 3:-17,17 4:-24,0 5:-17,-17 6:0,-24 7:17,-17
        leaf$leaf position 0:$from 4.9:0,0~out
      puff active 0:off 4.7:on 7.2:off 8.9:on
      actor active 0:off 4.9:on
      actor state 4.95:Idle 6.5:Action3 7.9:Shot2 9.05:Bow 10.4:Move0
      billing active 0:off 8.1:on

// One flat is flown in at each of his first three changes, and the last when he is beaten.
for wall,season,x in 0:spring:-11.4 1:summer:-3.8 2:autumn:3.8 3:winter:11.4
  template Prefabs/BackgroundEffects/TobbishWall_${wall}_Pr
    View.BackgroudEffect
    node flat sprite=bosses/tobbish-flats/$season at=$x,6 order=4
    clip Lower 1.6
      flat y 0:23 1.1:0~bounce
      flat rotation 0.6:0 1:2 1.3:-1 end:0

for name,picture in GreenLeaf:leaf RedLeaf:leaf@red
  template Prefabs/Shots/${name}_Pr : Shot art=bosses/tobbish/$picture lift=0.45 motion=ShotSpin

// These are sent no state, so they tumble from first to last.
for name,picture in Bowler:bowler Slipper:shoe Domino:false-face Glove:glove
  template Prefabs/Shots/Thrown${name}_Pr : Shot art=bosses/tobbish/$picture lift=0.55 motion=ShotTumble
