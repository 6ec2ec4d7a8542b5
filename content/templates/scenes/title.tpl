// The title and the four heroes' cards, which take turns with the stories until somebody wants to play.

// Rises from the waves in a bubble, asleep.
family Adrift
  node sleeper : Stage$prop size=1.6
    Animator default=Bubbled
  clip Rise 18 loop
    . y 0 30 ease=linear shift=$phase
    . x -0.6 0.6 -0.6 every=4.5 shift=$phase

template Prefabs/Controllers/TitleController_Pr : Proscenium
  TitleController animator=. leftCurtainSpriteRenderer=leftCurtain rightCurtainSpriteRenderer=rightCurtain \
      mainCurtainSpriteRenderer=mainCurtain \
      curtainSprites=[theatre/drapes/side theatre/curtain/main theatre/drapes/side@super theatre/curtain/main@super]
  node backdrop : Prefabs/Backgrounds/Lantern_Pr at=20,17
  node glory : Rays at=20,18.5 scale=2,1.3 color=#ffb86038
  for prop,x,phase in Teapot:7:7 Umbrella:33:6 Thimble:6.5:16 Moth:33.5:15
    node adrift$prop : Adrift at=$x,1
  use WaveMachine
  node floor sprite=scenes/house/floor at=20,0
  node leftSpot : Spot at=13.5,4.6
  node rightSpot : Spot at=26.5,4.6
  node logo : Wordmark at=20.2,19.2 scale=1.08
  node motto at=20,14.8
    node ribbon sprite=theatre/trim/ribbon scale=0.8,0.75
    node words : Caption words="Put the props back to sleep" height=0.85 at=0,0.15 color=#fff4dc
  use Troupe size=3
  node mirrit mirrored
  node dovvan mirrored
  node leftPuff : StageBubble at=18.6,8.6 scale=0.3 hidden
  node rightPuff : StageBubble at=21.4,8.6 scale=0.3 hidden
  node kiss : StagePop at=20,12 scale=0.7 hidden
  node mainCurtain : HouseCurtain at=20,55 order=400
  node searchlights order=410 hidden
    for side in left right
      node ${side}Search : Glow at=20,14 scale=3.6 color=#ffe0a0a0
  node prompt : Surtitle words="Press Enter to begin"
  clip Opening 4.4 then=Idle
    searchlights active 0:on 1.6:off
    searchlights alpha 1.2:1 1.6:0
    leftSearch position 0:-14,5 0.45:7,-3 0.85:-5,-4 1.15:0,0
    rightSearch position 0:14,-4 0.45:-7,4 0.85:5,4 1.15:0,0
    mainCurtain y 1:-27 1.2:-27.5 2:0~in
    for i,from,to in 0:1.8:2.3 1:1.9:2.4 2:2:2.5 3:2.1:2.6 4:2.2:2.7 5:2.3:2.8 7:2.5:3 8:2.6:3.1
      letter_$i y $from:12 $to:0~back
    letter_6 scale 2.9:0 3.2:1~back
    logo/flame active 0:off 3.4:on
    glory alpha 3.4:0 3.8:0.22
    motto scaleX 3.6:0 4:1~back
    prompt alpha 4:0 4.4:1
    pimmot x 1.9:-3 3.1:16~out
    voskel x 2.3:-3 3.3:9~out
    mirrit x 2:43 3.2:24~out
    dovvan x 2.4:43 3.5:31~out
    pimmot,voskel,mirrit,dovvan state 0:Walk 3.4:Look 3.8:Cheer
  clip Idle 5 loop
    for hero,x in voskel:9 pimmot:16 mirrit:24 dovvan:31
      $hero x $x
    pimmot,mirrit state 0:Wave 1.2:Inhale 1.9:Shot 2.3:Look 3.4:Laugh 4.4:Wave
    voskel state 0:Idle 2.3:Look 3.4:Cheer 4.6:Idle
    dovvan state 0:Sleep 3.4:Startle 4.3:Idle
    leftPuff,rightPuff active 0:off 1.9:on 3.4:off
    leftPuff,rightPuff scale 1.9:0.2 2.3:1~back
    leftPuff,rightPuff y 1.9:0 3.4:3.4~in
    leftPuff x 1.9:0 3.4:0.4
    rightPuff x 1.9:0 3.4:-0.4
    kiss active 0:off 3.4:on
    prompt alpha 1 0.45 1 every=1.25

// A mark out of three.
family Pips
  for n,x in 1:0 2:0.75 3:1.5
    node socket$n sprite=scenes/cards/pip at=$x,0 color=#ffffff30
  for n in 1..$marks
    node socket$n color=$tint

family Talents
  for talent,marks,y in Speed:$speed:0.75 Reach:$reach:0 Puff:$puff:-0.75
    node talent$talent at=0,$y
      node words : Caption words=$talent height=0.48 at=-1.3,0 color=#d8ccff
      node pips : Pips at=0.8,0

// Each hero's colour, and marks that follow the table of players.
for hero,tint,speed,reach,puff in pimmot:#7df5bc:2:2:1 voskel:#8fcaff:3:1:1 mirrit:#ffe270:1:3:1 dovvan:#ff8f8f:1:2:3
  family Billed-$hero
    use $as

// The stagehand turns into the dragon and puts a prop to sleep, while the bill is flown in.
family HeroCard
  node wash : Gel color=$tint alpha=0.16
  node glory : Rays at=11.5,11 scale=1.7 color=$tint alpha=0.3
  node floor sprite=scenes/house/floor at=20,0
  node spot : Spot at=11.5,4.6
  node drum sprite=scenes/cards/drum at=11.5,4.6 color=$tint
  node stagehand : Performer form=human size=3.7 at=11.5,6.6
  node dragon : Performer size=3.7 at=11.3,6.6
  node change : StageSmoke at=11.5,10.4 scale=1.6
  node poster at=27,17.4
    use Cords from=7
    node bill sprite=scenes/cards/bill color=$tint
    node billing sprite=scenes/cards/$hero-billing at=0,4.9 color=$tint
    node role : Caption words=$role height=0.72 at=0,2.6 color=#fff4dc
    node quirk : Caption words=$quirk height=0.72 at=0,1.2 color=#fff4dc
    node talents : Talents at=0,-3.3 scale=2
  node victim : Stage$prop at=0,4.6 mirrored
  node breath : StageBubble at=15,11.2 scale=0.55
  node line : Surtitle words=$line
  clip Show 5
    stagehand active 0:on 1.1:off
    stagehand state 0:Wave 0.7:Startle
    change active 0:off 0.95:on
    dragon active 0:off 1.1:on
    dragon state 0:Cheer 1.9:Idle 2.2:Inhale 2.9:Shot 3.4:Idle 3.9:Cheer
    poster y 0.1:20 0.8:0~back
    poster rotation 0.6:0 1:1.5 1.6:-1 2.3:0.5 3:0
    victim x 1.2:42 3.2:21.5~linear 5:18.5
    victim state 0:Move0 3.2:Caught
    victim/body y 3.2:0 5:11~in
    breath active 0:off 2.9:on 3.2:off
    breath position 2.9:0,0 3.2:6.5,-4.6~linear
    breath scale 2.9:0.4 3.2:1

template Prefabs/Controllers/CharacterIntroductionController_Pr : Proscenium
  CharacterIntroductionController pimmotView=pimmot voskelView=voskel mirritView=mirrit dovvanView=dovvan
  node night : Gel color=#1c1440
  use HungSky
  node pimmot : Billed-pimmot as=HeroCard prop=Teapot role="Sweeps the stage." quirk="Will try anything." \
      line="Pim the sweeper: a little of everything."
  node voskel : Billed-voskel as=HeroCard prop=Boot role="Runs the lamps." quirk="Never stands still." \
      line="Vos the lamplighter: first on every scene."
  node mirrit : Billed-mirrit as=HeroCard prop=Mask role="Gives the cues." quirk="Heard in the back row." \
      line="Mirri the prompter: never out of breath."
  node dovvan : Billed-dovvan as=HeroCard prop=Thimble role="Hauls the ropes." quirk="Blows like a gale." \
      line="Dov the flyman: slow feet, fast bubbles."
