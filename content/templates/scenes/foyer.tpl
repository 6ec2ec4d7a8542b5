// The scenes before and after a game.

template Prefabs/Controllers/GameController_Pr
  GameController

template Prefabs/Controllers/SelectPlayerController_Pr
  SelectPlayerController

family ModeBill
  use Cords from=7
  node bill sprite=scenes/cards/bill color=$tint
  node heading : Caption words=$title height=1.7 at=0,5 color=$tint
  node note : Caption words=$note height=0.7 at=0,-5.6 color=#fff4dc
  node glory : Rays at=0,-0.4 scale=0.55 color=$tint alpha=0.4

// Dims the bill that is not chosen, and stands a hero under the one that is.
family ModeChoice
  node dimmer sprite=scenes/cards/bill at=$other,17.6 scale=0.85 color=#120a24b0
  node spot : Spot at=$chosen,4.6
  node usher : Performer hero=pimmot size=2.4 at=$chosen,4.6
    Animator default=$does
  node pointer sprite=scenes/cards/arrow at=20,17.6 rotation=$turn scale=0.8
    clip Point 0.8 loop
      . x -0.2 0.2 -0.2

template Prefabs/Controllers/ModeSelectController_Pr : Boards Proscenium backdrop=Lantern
  ModeSelectController onObject=on offObject=off
  node normal : ModeBill title="Normal" note="The evening show" tint=#7df5bc at=12.6,17.6 scale=0.85
    node prop : StageTeapot size=2.4 at=0,-3
  node super : ModeBill title="Super" note="The midnight show" tint=#ff8f8f at=27.4,17.6 scale=0.85
    for n,prop,x,y in 1:Lantern:0:-1 2:Boot:-3.3:-4 3:Mask:3.3:-4
      node prop$n : Stage$prop at=$x,$y
  node off : ModeChoice chosen=12.6 other=27.4 does=Wave turn=0
  node on : ModeChoice chosen=27.4 other=12.6 does=Quake turn=180 hidden
  node line : Surtitle words="Left or right to choose, then jump"

family SelectCard
  View.CharacterSelect playerId=$id signboard=$hero/sign dragon=$hero/dragon human=$hero/human \
      nameSpriteRender=$hero/name discriptionSpriteRender=$hero/note \
      bubble=$hero/bubble bubbleAnimator=$hero/bubble bubbleObjectReceiver=$hero/bubble \
      nameSprites=[scenes/cards/$hero-name-*] humanNameSprites=[scenes/cards/$hero-human-*] discriptionSprites=[scenes/cards/$hero-note-*]
  node booth sprite=scenes/cards/booth color=$tint
  node awning sprite=scenes/cards/awning color=$tint
  node sign sprite=scenes/cards/sign at=0,-5.4
    node name at=0,2 color=$tint
    node note at=0,0.65 scale=0.85 color=#fff4dc
    node talents : Talents at=0,-1.4
  for form in dragon human
    node $form : Hero repertoire=HeroLiving at=0,-1.2 scale=2.7 order=20
      Animator default=$does
  node bubble : CarryingBubble at=0,-1.2 scale=2.7 order=30
    node glory : Rays at=0,1.15 scale=0.45 color=$tint alpha=0.7 order=10
    node glitter : StageGlitter at=0,1.15 scale=0.6

// The character buttons of Scenes/IngameScreen lie over these cards.
template Prefabs/Controllers/CharacterSelectController_Pr : Boards Apron backdrop=Lantern
  CharacterSelectController language=English characterSelects=[pimmot voskel mirrit dovvan] cursor=cursor textNumber=countdown \
      player1Object=player1 player2Object=player2
  node froth : Froth at=20,4
  node heading : Caption words="Who goes on tonight?" height=1.35 at=20,23.9 color=#fff4dc
  node clock sprite=scenes/cards/medallion at=36.6,24.2 scale=0.85 order=510
    node countdown at=0.75,0 scale=0.75
      TextNumber
  for hero,id,x,does in pimmot:1:6.2:Wave voskel:2:15.4:Idle mirrit:3:24.6:Wave dovvan:4:33.8:Idle
    node $hero : Billed-$hero as=SelectCard at=$x,13.4
  node cursor at=0,21.6
    node tag sprite=scenes/cards/tag
      node player1 : Caption words="1P" height=0.8 color=#4fdc9a
      node player2 : Caption words="2P" height=0.8 color=#62b0ff hidden
      clip Bob 1 loop
        . y 0 0.3 0
  node line : Surtitle words="Press 1 to 4, or pick a booth"

family WaitingHero
  WaitController.Character bubbleAnimator=$slot/bubble \
      doragons=[$slot/pimmot-dragon $slot/voskel-dragon $slot/mirrit-dragon $slot/dovvan-dragon] \
      humans=[$slot/pimmot-human $slot/voskel-human $slot/mirrit-human $slot/dovvan-human]
  for form in dragon human
    for hero in pimmot voskel mirrit dovvan
      node $hero-$form : Hero repertoire=HeroLiving hidden
        Animator default=Carry
  node bubble : CarryingBubble

family Lesson
  use Cords reach=0 from=2
  node frame sprite=scenes/cards/medallion scale=1.45
  node ribbon sprite=theatre/trim/ribbon at=0,-3.5 scale=0.33,0.6
  node words : Caption at=0,-3.4 height=0.8 color=#fff4dc

// The hero is carried over the wave machine, under three signs that teach the game.
template Prefabs/Controllers/WaitController_Pr : Proscenium
  WaitController characters=[first second]
  node backdrop : Prefabs/Backgrounds/Lantern_Pr at=20,17
  node froth : Froth rate=5 at=20,4
  use WaveMachine
  node floor sprite=scenes/house/floor at=20,0
  node blow : Lesson words="Blow" at=10.5,20.4
    node sample : StageBubble at=0.6,0.2 scale=0.4
    node small : StageBubble at=-1.5,-0.8 scale=0.16
  node trap : Lesson words="Trap" at=20,20.4
    node sample : StageTeapot size=1.7 at=0,-1.7
      Animator default=Bubbled
  node burst : Lesson words="Burst!" at=29.5,20.4
    node drops sprite=scenes/house/spray scale=0.62 color=#c9fff0
    node prize sprite=pickups/foods/strawberry at=0,-1.1 scale=1.2
  node voyage at=20,7.6
    node halo : Glow at=0,3 scale=3.4 color=#ffe0a050
    for slot in first second
      node $slot : WaitingHero scale=2.6
  node line : Surtitle words="Act One. Beginners to the stage, please!"
  clip Idle 8
    for sign,from,to in blow:0.4:1 trap:1.6:2.2 burst:2.8:3.4
      $sign y $from:14 $to:0~back
      $sign rotation -2 2 -2 every=3 shift=$from
    drops scale 0.85 1.05 0.85 every=0.6
    voyage x 0:-13 1.2:-9.5~linear 2.6:0 3.8:9.5 5.6:0 7.1:-1.5 8:26~in
    voyage y -0.4 0.5 -0.4 every=2

template Prefabs/Controllers/GameOverContoller_Pr : Proscenium
  GameOverController glimmot1Animator=pimmot glimmot2Animator=voskel
  node houseCurtain : HouseCurtain at=20,33 color=#a088a8
  node floor sprite=scenes/house/floor at=20,0
  node gloom : Gel kind=vignette color=#120a24c0
  node leftSpot : Spot at=15,4.6
  node rightSpot : Spot at=25,4.6
  node placard sprite=theatre/trim/placard at=20,19
    node heading sprite=scenes/cards/game-over at=0,1.1
    node thanks : Caption words="Thank you for coming!" height=1.2 at=0,-2 color=#fff4dc
  node pimmot : Performer hero=pimmot size=3.2 at=15,4.6
    Animator default=ThankYou
  node voskel : Performer hero=voskel size=3.2 at=25,4.6 mirrored
    // The screen is shown anew on every visit, and he must bow out of step each time.
    clip Greet 1.5 like=Wave then=ThankYou default
  for n,x in 1:10.5 2:19.5 3:29
    node rose$n sprite=scenes/house/rose at=$x,4.3
  node sweeper : StageBroom at=0,4
  node line : Surtitle words="Mind the step on your way out."
  clip Idle 6
    placard y 0:14 0.7:0~back
    placard rotation 0.5:0 1:1.2 1.8:-0.8 2.8:0.4 4:0
    for n,from,top,to,drift in 1:0.7:1.1:1.5:-5 2:1.2:1.6:2:3 3:1.6:2:2.4:6
      rose$n y $from:-6 $top:6~out $to:0~in
      rose$n x $from:$drift $to:0~linear
      rose$n rotation $from:540 $to:0~linear
    sweeper x 2.6:-2 3.6:8.4~linear 6:33.6~linear
    rose1 x 0.7:-5 1.5:0~linear 3.6:0 6:25.2~linear
    rose2 x 1.2:3 2:0~linear 4.4:0 6:16.8~linear
    rose3 x 1.6:6 2.4:0~linear 5.25:0 6:7.9~linear
