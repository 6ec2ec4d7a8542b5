// What all bosses share. A boss has two templates, Prefabs/Bosses/A_<prefabName> for its entrance and B_<prefabName> for the battle.
// Both use its family <Name>Figure, a puppet with its feet at the origin and a clip for every state, which story scenes can use too.

// The entrance lies in field coordinates and is never moved or mirrored. Add nodes below `image` and tracks with `clip+ Start`.
// It must leave the figure where the battle begins, facing left. The map's name covers rows 17 to 22 from about 4 s to 7 s.
family BossEntrance seconds=5
  View.Boss animator=image objectReceiver=image
  node image order=150 group
    ObjectReceiver
    clip Start $seconds
      event end OnMotionEnd

// The view mirrors `image`, and tints and blinks `body`, so the figure goes below `body` and its clips on `image`.
family BossImage
  node image group
    ObjectReceiver
    node body doubled color=#808080

family BossBattle
  View.Boss imageObject=image animator=image objectReceiver=image spriteRenderer=image/body
  use BossImage

// For a boss that plays the same states in several forms. The look is a state of `form`, which a clip sets with a `state` track.
// That animator lies above `body`, since a blink would start it over.
family BossChangingBattle
  View.Boss imageObject=image animator=image objectReceiver=image spriteRenderer=form/body
  node image group
    ObjectReceiver
    node form
      node body doubled color=#808080

// For a node beside `image`; list these in `View.Boss bossParts=[...]`.
family BossPart
  View.BossPart imageObject=image animator=image objectReceiver=image spriteRenderer=body
  use BossImage

// The great bubble, for a node written after the figure. At scale 1 it is 1.85 cells across. BossCarried shows it.
family BossBubble
  set hidden sprite=bosses/billing/bubble

// For a looping Carry clip of 1.6 s.
family BossCarried
  bubble active on
  bubble scale 1.03,0.97 0.97,1.03 1.03,0.97 every=0.8

// Tracks for a puppet with the usual face: a shout from $from to $to, and the look of one who is out cold.
family BossRoaring from=0 to=end
  grin active 0:on $from:off $to:on
  roar active 0:off $from:on $to:off

family BossDazed
  eyes active off
  eyes_out active on
  grin? active off
  roar? active on
  bruises? active on

// Stars that circle a dazed head, for a node of its own.
family BossStars
  set hidden
  for star in 0..2
    node star$star sprite=theatre/lights/star color=#ffdc52 scale=0.9
  clip Circle 0.9 loop
    for star,phase in 0:0 1:0.3 2:0.6
      star$star x -1.5 1.5 -1.5 every=0.9 shift=$phase
      star$star y 0 0.35 0 -0.35 0 ease=linear every=0.9 shift=$phase
      star$star rotation 0 144 ease=linear

// A ring of smoke that bursts each time its node is shown, and is gone after 0.7 s. It reaches 3 cells from the middle.
family BossSmoke
  set hidden
  for puff in 0..7
    node puff$puff sprite=effects/cloud
  clip Burst 0.7
    for puff,x,y in 0:2.2:0 1:1.5:1.6 2:0:2.2 3:-1.6:1.5 4:-2.2:0 5:-1.5:-1.6 6:0:-2.2 7:0.4:-0.5
      puff$puff position 0,0 $x,$y~out
      puff$puff scale 0:0.8 0.2:1.7~out end:0~in
      puff$puff rotation 0 50~out

// A followspot from the flies, for an entrance. Its origin is the lamp, and its beam is 25 cells long.
family BossSpotlight
  set sprite=theatre/lights/beam color=#fff0b8 alpha=0.3 additive order=-1

// The boss's name on a ribbon, which unrolls when its node is shown and rolls up again within 2.6 s. $words is a picture.
family BossBilling
  set hidden order=5
  node scroll sprite=bosses/billing/ribbon
    node words sprite=$words
  clip Show 2.6
    scroll scale 0:0,0.6 0.35:1~back 2.3:1 end:0,0.6~in
