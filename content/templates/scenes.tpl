// The scenes around the round, one for each controller that the director makes.

family Backcloth sky=#3a2868
  node sky sprite=theatre/lights/wash at=20,14 color=$sky
  node gloom sprite=theatre/lights/dusk at=20,14 color=#120a24cc
  node boards sprite=theatre/drapes/boards at=20,0

family Proscenium
  node drapes order=500
    node leftCurtain sprite=theatre/drapes/side at=0,28
    node rightCurtain sprite=theatre/drapes/side at=40,28 mirrored
    node valance sprite=theatre/drapes/valance at=20,28

family Cast form=dragon
  for hero,x in pimmot:11 voskel:17 mirrit:23 dovvan:29
    node $hero : Hero hero=$hero form=$form at=$x,2.5 scale=2.2

// The bubble that carries a figure whose feet are at the origin.
family CarryingBubble
  ObjectReceiver
  node ball at=0,1.1 scale=1.8
    node film sprite=bubbles/bubble/great_film color=#c9fff0
    node shine sprite=bubbles/bubble/great_shine
  clip Show 0.35
    ball scale 0.3 1~back
    event end OnMotionEnd
  clip Idle 1.4 loop
    ball scale 1 1.04,0.96 1 0.96,1.04 1

template Prefabs/Controllers/TitleController_Pr : Backcloth Cast Proscenium
  TitleController animator=. leftCurtainSpriteRenderer=leftCurtain rightCurtainSpriteRenderer=rightCurtain \
      mainCurtainSpriteRenderer=mainCurtain \
      curtainSprites=[theatre/drapes/side theatre/drapes/main theatre/drapes/side@super theatre/drapes/main@super]
  node logo sprite=scenes/cards/logo at=20,18
  node mainCurtain sprite=theatre/drapes/main at=20,57 order=400
  clip Opening 1.6 then=Idle
    mainCurtain y 0.2:-29 1.6:0~in
  clip Idle 2 loop
    logo y 0 0.4 0
    pimmot,voskel,mirrit,dovvan state Wave

template Prefabs/Controllers/CharacterIntroductionController_Pr : Backcloth Proscenium
  CharacterIntroductionController pimmotView=pimmot voskelView=voskel mirritView=mirrit dovvanView=dovvan
  for hero in pimmot voskel mirrit dovvan
    node $hero
      node actor : Hero hero=$hero at=13,2.5 scale=3.5
      node name sprite=scenes/cards/$hero-name-1 at=26,14 scale=1.6
      node note sprite=scenes/cards/$hero-note-1 at=26,11 scale=1.4

family StoryPage : Cast
  AnimationReceiver
  node words : Caption words=$words at=20,16
  clip Idle $seconds
    pimmot,voskel,mirrit,dovvan state $acting
    event end OnAnimationEnd

template Prefabs/Controllers/StoryController_Pr : Backcloth Proscenium
  StoryController animationObject1=first animationObject2=second
  node first : StoryPage seconds=12 acting=Look words="After closing time, the props came alive."
  node second : StoryPage seconds=19 acting=Walk words="Only bubbles can put them back to sleep."

template Prefabs/Controllers/ModeSelectController_Pr : Backcloth Proscenium
  ModeSelectController onObject=on offObject=off
  node off : Caption words="Normal >" height=2 at=20,15
  node on : Caption words="< Super" height=2 at=20,15 color=#ffdc52 hidden

template Prefabs/Controllers/SelectPlayerController_Pr
  SelectPlayerController

family SelectCard
  View.CharacterSelect playerId=$id signboard=$hero/sign dragon=$hero/dragon human=$hero/human \
      nameSpriteRender=$hero/name discriptionSpriteRender=$hero/note \
      bubble=$hero/bubble bubbleAnimator=$hero/bubble bubbleObjectReceiver=$hero/bubble \
      nameSprites=[scenes/cards/$hero-name-*] humanNameSprites=[scenes/cards/$hero-human-*] discriptionSprites=[scenes/cards/$hero-note-*]
  node sign
    node card sprite=scenes/cards/card color=$tint
    node name at=0,-2.7
    node note at=0,-5.2
  for form in dragon human
    node $form : Hero hero=$hero form=$form at=0,-1.2 scale=2.6
  node bubble : CarryingBubble at=0,-1.2 scale=2.6

template Prefabs/Controllers/CharacterSelectController_Pr : Backcloth
  CharacterSelectController language=English characterSelects=[pimmot voskel mirrit dovvan] cursor=cursor textNumber=countdown \
      player1Object=player1 player2Object=player2
  node heading : Caption words="Choose your dragon" height=1.6 at=20,25
  node countdown at=37,25
    TextNumber
  for hero,id,x,tint in pimmot:1:6.2:#7df5bc voskel:2:15.4:#8fcaff mirrit:3:24.6:#ffe270 dovvan:4:33.8:#ff8f8f
    node $hero : SelectCard hero=$hero id=$id tint=$tint at=$x,13
  node cursor at=0,21.5
    node player1 : SmallText words="1P" palette=2
    node player2 : SmallText words="2P" palette=0

family WaitingHero
  WaitController.Character bubbleAnimator=$slot/bubble \
      doragons=[$slot/pimmot-dragon $slot/voskel-dragon $slot/mirrit-dragon $slot/dovvan-dragon] \
      humans=[$slot/pimmot-human $slot/voskel-human $slot/mirrit-human $slot/dovvan-human]
  for form in dragon human
    for hero in pimmot voskel mirrit dovvan
      node $hero-$form : Hero hero=$hero form=$form hidden
        Animator default=Carry
  node bubble : CarryingBubble

template Prefabs/Controllers/WaitController_Pr : Backcloth Proscenium
  WaitController characters=[first second]
  node froth at=20,-1
    ParticleEmitter sprites=[bubbles/bubble/film] rate=5 life=7 area=40,0 velocity=0,4 spread=0.6,1 sizes=0.3,0.9 warm=true
  node words : Caption words="The curtain is going up!" height=1.6 at=20,21
  for slot in first second
    node $slot : WaitingHero slot=$slot at=20,9 scale=2.4

template Prefabs/Controllers/GameController_Pr
  GameController

template Prefabs/Controllers/GameOverContoller_Pr : Backcloth Proscenium
  GameOverController glimmot1Animator=pimmot glimmot2Animator=voskel
  node heading : Caption words="GAME OVER" height=3 at=20,19 color=#ff7070
  node thanks : Caption words="Thank you for coming!" height=1.4 at=20,14.5
  node pimmot : Hero hero=pimmot at=15,2.5 scale=3
  node voskel : Hero hero=voskel at=25,2.5 scale=3 mirrored

template Prefabs/Controllers/EndingController_Pr : Backcloth Proscenium
  EndingController dragonEnding=[dragon1 dragon2 dragon3 dragon4 dragon5 dragon6 dragon7] \
      humanEnding=[human1 human2 human3 human4 human5 human6 human7]
  for form in dragon human
    for n in 1..5
      node $form$n : StoryPage form=$form seconds=10 acting=Look words="The props sleep. But what do four keys open?"
    for n in 6..7
      node $form$n : StoryPage form=$form seconds=10 acting=Cheer words="The whole theatre sleeps. Good night!"
