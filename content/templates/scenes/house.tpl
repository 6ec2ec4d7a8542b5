// The stage on which every scene is played, in field coordinates. Actors stand at y = 4.6, and the wings hide all beyond x = 3 and 37.

// A set's background, lit a little more brightly than in play, and the floor.
family Boards
  node backdrop : Prefabs/Backgrounds/${backdrop}_Pr at=20,18.5 doubled color=#a0a0a0
  node floor sprite=scenes/house/floor at=20,0

family Apron
  node front order=500
    node valance sprite=theatre/trim/valance at=20,27.8
    node pelmet sprite=scenes/house/pelmet at=20,28
    for n,x in 1:5 2:11 3:17 4:23 5:29 6:35
      node footlight$n : Glow at=$x,3.9 scale=1.5,1 color=#ffc06060
    node apron sprite=scenes/house/apron at=20,0

family Proscenium
  node wings order=450
    node leftCurtain sprite=theatre/drapes/side at=0,28
    node rightCurtain sprite=theatre/drapes/side at=40,28 mirrored
  use Apron

family HouseCurtain
  set sprite=theatre/curtain/main at=20,28

// A cone of light from the flies, and its pool on the boards.
family Spot
  set color=#ffe0a070 additive
  node cone sprite=theatre/lights/beam at=0,25 scale=1.25,1.2
  node pool sprite=effects/glow scale=3,0.55

family WaveRow
  for n,x in 1:-15 2:0 3:15 4:30
    node crests$n sprite=scenes/house/waves at=$x,0
  clip Roll $period loop
    . x 0 5 ease=linear
    . y 0 0.35 0

family WaveMachine
  node farWaves : WaveRow period=5 at=1,7.6 color=#4058b8
  node nearWaves : WaveRow period=3.4 at=39,6.6 color=#58a0e8 mirrored

family HungSky
  for n,thing,x,y,period in 1:star:8:30:5 2:cloud:10.5:33:8 3:star:33:28:4 4:cloud:30:32:7 5:star:14.5:33.5:6 6:star:26:34:4.5
    node hung$n : Hanging sprite=scenes/house/hung-$thing at=$x,$y

// Two cords that hold up a sign, `reach` to either side of its middle.
family Cords reach=5 from=0
  for side,x in left:-$reach right:$reach
    node ${side}Cord sprite=scenes/house/cord at=$x,$from scale=1,2.4

// A line of words on the apron.
family Surtitle : Caption height=0.95
  set at=20,1.35 order=600 color=#ffe9b0

// A scene with a beginning and an end: the curtain goes up, and comes down at `close`. Its script adds to the clip Idle.
family Act
  AnimationReceiver
  node houseCurtain : HouseCurtain order=400
  clip Idle $seconds
    houseCurtain y 0.1:0 1.1:27~in $close:27 97%:0~in 98.5%:0.5~out end:0~in
    event end OnAnimationEnd

// Shows the node `cue` for a part of the act. An effect that animates itself starts afresh when it is shown.
family Cue to=end
  clip+ Idle
    $cue active 0:off $from:on $to:off

family Say to=end
  node $cue : Surtitle
    clip Show 0.3
      . alpha 0 1
  use Cue

// Dust on both sides of something that lands heavily.
family Thud
  for side,x in left:$left right:$right
    node ${side}Dust : StageSmoke at=$x,5.2 scale=0.6
    use Cue cue=${side}Dust

// Effects for cues.
family StageSmoke
  node billow sprite=scenes/house/smoke
  clip Show 0.8
    billow scale 0:0.3 0.15:1.2~out end:1.5
    billow rotation 0 25
    billow alpha 0.35:1 end:0

family StagePop
  node drops sprite=scenes/house/spray
  clip Show 0.35
    drops scale 0.4 1.1~out
    drops alpha 0.15:1 end:0

family StageRing
  set additive
  node ripple sprite=theatre/lights/ring
  clip Show 0.9 loop
    ripple scale 0.05 1~out
    ripple alpha 0.6 0~in

family StageGlitter
  set additive
  use Fountain pieces=theatre/lights/glint rate=14 life=0.9 spread=5,5 gravity=0,-3 sizes=0.3,0.8

family StageBubble
  node soap sprite=scenes/house/bubble
  clip Wobble 1.4 loop
    soap scale 1 1.04,0.96 1 0.96,1.04 1

family Froth rate=3
  ParticleEmitter sprites=[bubbles/bubble/film] rate=$rate life=7 area=36,0 velocity=0,3.2 spread=0.6,0.8 sizes=0.25,0.75 warm=true
