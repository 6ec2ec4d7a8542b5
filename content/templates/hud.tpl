// What is drawn over and around a round, but for the overlays.

template Prefabs/Map_Pr
  View.Map spriteRenderer=MapImage animator=.
  node MapImage order=10
  clip Idle 1
  clip Earthquake 0.6 then=Idle
    MapImage y 0 -0.45 0.35 -0.3 0.22 -0.15 0.08 0
  clip BookOfDeath 1.6 then=Idle
    MapImage x 0 0.3 -0.4 0.45 -0.45 0.4 -0.4 0.35 -0.3 0.25 -0.2 0.12 -0.06 0
    MapImage y 0 -0.2 0.2 -0.25 0.2 -0.2 0.15 -0.1 0.05 0

// A line of small capitals. The palettes are 0 blue, 1 sky blue, 2 green, 3 orange, 4 red and 5 white.
family SmallText words="" palette=5
  TextUS value=$words colorIndex=$palette

// A line in the menus' lettering, centred on its node.
family Caption words="" height=1
  Label text=$words height=$height

family ScoreBlock
  Parts.Player insertObject=idle playerText=label score=score
  node idle sprite=hud/hud/house-name
  node label : SmallText at=-0.7,0.52 scale=0.7
  node score : SmallText at=2.7,-0.33 scale=0.9,1

family BonusWord
  Extend animator=. sceneNodes=[letter1 letter2 letter3 letter4 letter5 letter6]
  for n,y in 1:0 2:-1.6 3:-3.2 4:-4.8 5:-6.4 6:-8
    node letter$n sprite=bubbles/cargo/EXTEND_$n at=0,$y scale=1.15 hidden
  clip Idle 1
  clip Extend 0.6 loop
    for n,lag in 1:0.55 2:0.45 3:0.35 4:0.25 5:0.15 6:0.05
      letter$n scale 1 1.35 1 1 every=0.6 shift=$lag

// The interface stands at 20,13. The letters, rods, note panels and keys sit in sockets down the two side walls.
template Prefabs/UI_Pr
  View.Ui players=[player1 player2] stocks=[stock1 stock2] extends=[word1 word2] hiScore=hiScore round=round \
      hideFoods=notes rods=rods bigKeys=keys baseSortingGroup=bezels
  node header sprite=hud/hud/header at=0,14
    node player1 : ScoreBlock at=-15,0
    node player2 : ScoreBlock at=15,0
    node hiLabel : SmallText words="HI-SCORE" palette=4 at=-7.45,0.52 scale=0.7
    node hiScore : SmallText at=-2.3,-0.33 scale=0.9,1
    node roundLabel : SmallText words="ROUND" palette=3 at=3.6,0.52 scale=0.7
    node round at=5.4,-0.33 scale=0.85,1
      Parts.Round sprites=[hud/hud/digit-*]
  for side,x in 1:-19.2 2:19.2
    node stock$side at=$x,-12.45 scale=1.1
      Stock sprites=[hud/hud/life hud/hud/life@blue hud/hud/life@yellow hud/hud/life@red]
  node sockets order=11
    for n,y in 1:10.5 2:8.9 3:7.3 4:5.7 5:4.1 6:2.5
      node word$n sprite=hud/hud/socket at=-19,$y
        node missing sprite=bubbles/cargo/EXTEND_$n alpha=0.16
  node word1 : BonusWord at=-19,10.5
  node word2 : BonusWord at=19,10.5
  node rods at=-19,-0.5
    Parts.Rod sceneNodes=[R O D]
    for letter,y in R:0 O:-1.6 D:-3.2
      node socket$letter sprite=hud/hud/socket at=0,$y
        node missing sprite=bubbles/cargo/$letter scale=0.9 alpha=0.16
        node $letter sprite=bubbles/cargo/$letter scale=0.9 hidden
  node notes at=-19,-6.7
    SpriteSlots spriteRenderers=[note1 note2 note3] sprites=[hud/hud/note hud/hud/note@blue hud/hud/note@yellow hud/hud/note@red]
    for n,y in 1:0 2:-1.6 3:-3.2
      node socket$n sprite=hud/hud/socket at=0,$y
        node missing sprite=hud/hud/note scale=0.9 color=#8888ff28
        node note$n scale=0.95
  node keys at=19,-5.1
    SpriteSlots spriteRenderers=[key1 key2 key3 key4] sprites=[hud/hud/key hud/hud/key@blue hud/hud/key@yellow hud/hud/key@red]
    for n,y,skin in 1:0: 2:-1.6:@blue 3:-3.2:@yellow 4:-4.8:@red
      node socket$n sprite=hud/hud/socket at=0,$y
        node missing sprite=hud/hud/key$skin alpha=0.16
        node key$n
  node bezels
    for y in 10.5 8.9 7.3 5.7 4.1 2.5 -0.5 -2.1 -3.7 -6.7 -8.3 -9.9
      node left$y sprite=hud/hud/bezel at=-19,$y
    for y in -5.1 -6.7 -8.3 -9.9
      node right$y sprite=hud/hud/bezel at=19,$y

template Prefabs/BossHP_Pr
  BossHP

template Prefabs/Parts/Gauge_Pr
  Gauge hpBase=lit
  node cell sprite=hud/hud/gauge at=0,0.5
    node lit sprite=hud/hud/gauge-lit hidden
  clip Show 0.25
    cell scale 0.3 1~back

for name,tint in Green:#7df5bc Blue:#8fcaff Yellow:#ffe270 Red:#ff8f8f
  template Prefabs/Scores/Mini${name}Score_Pr
    set color=$tint
    MiniScore miniObject=mini miniSpriteRender=value miniMultiplySpriteRender=times \
        miniSprites=[hud/scores/mini-*] miniMultiplySprites=[hud/scores/times-*]
    node mini
      node value at=-1,0
      node times at=0.2,0
    clip Show 0.2
      value,times scale 0.4 1~back
  template Prefabs/Scores/Big${name}Score_Pr
    set color=$tint
    BigScore bigObject=big spriteRenderer=value multiplySymbolObject=sign multiplyValueSpriteRender=factor tenThousandBaseObject=zeros \
        valueSprites=[hud/scores/big-*] multiplySprites=[hud/scores/doubled-*] \
        rightAlignedValueSprites=[hud/scores/factor-*] leftAlignedValueSprites=[hud/scores/digit-*]
    node big
      node pop
        node value
        node sign sprite=hud/scores/sign hidden
          node factor at=0.3,0
        node zeros sprite=hud/scores/zeros hidden
    clip Show 0.25
      pop scale 0.3 1~back

// A line of an even length stands half a letter to the left, so the lines start a quarter to the right.
template Prefabs/StageName_Pr
  StageName nameObject=name subNameObject=subName noteSpriteRenders=[note1 note2 note3] \
      noteSprites=[hud/hud/note hud/hud/note@blue hud/hud/note@yellow hud/hud/note@red]
  node banner at=20,19
    node band sprite=hud/hud/band
    node above sprite=hud/hud/flourish at=0,2
    node below sprite=hud/hud/flourish at=0,-2
    node small at=0.2,0.95 scale=0.8
      node subName : SmallText
    node large at=0.3,-0.55 scale=1.3,1.5
      node name : SmallText
    for n,x in 1:-1.6 2:0 3:1.6
      node note$n at=$x,-3 scale=1.25
  clip Show 4
    banner alpha 0:0 0.25:1 2.9:1 3.4:0
    band scaleY 0:0 0.3:1~out
    above,below scaleX 0:0 0.6:1~out
    large scale 0.1:0.6 0.5:1~back

template Prefabs/Signboard_Pr
  Signboard baseSpriteRender=board textSpriteRender=name imageSpriteRender=picture \
      textSprites=[hud/signboard/name-*] imageSprites=[hud/signboard/picture-*]
  node sign
    node board sprite=hud/signboard/board
    node picture at=-4,0
    node name at=1,0
  clip Show 0.4 then=Idle
    sign scale 0 1~back
  clip Idle 2.4 loop
    sign rotation 0 1.2 0 -1.2 0
    sign y 0 0.12 0

// The code places and mirrors the three groups by side; their offsets keep them apart on both.
template Prefabs/InGameCharacterSelect_Pr
  InGameCharacterSelect figures=[pimmot voskel mirrit dovvan] charactersSceneNode=characters stickSceneNode=stick \
      centerObject=upright leftObject=left rightObject=right timerSceneNode=timer timerNumber=digits
  node characters
    for hero,n,tint in pimmot:0:#5fe6a8 voskel:1:#66b4ff mirrit:2:#ffdc52 dovvan:3:#ff7070
      node $hero at=2,0
        InGameCharacterObject signboard=$hero/sign dragon=$hero/dragon human=$hero/human \
            dragonName=$hero/dragonName humanName=$hero/humanName
        node sign sprite=hud/hud/name-plate at=-0.3,3.5
          node dragonName sprite=hud/hud/dragon-$n color=$tint
          node humanName sprite=hud/hud/human-$n color=$tint
        for form in dragon human
          node $form
            node actor : Hero hero=$hero form=$form at=-1,0
  node stick
    node knob at=0,-0.5
      node upright sprite=hud/hud/stick hidden
      node left sprite=hud/hud/stick rotation=28 hidden
      node right sprite=hud/hud/stick rotation=-28 hidden
    node base sprite=hud/hud/stick-base
    node next sprite=hud/hud/pointer at=0.8,1.3 scale=0.6
    node previous sprite=hud/hud/pointer at=-0.8,1.3 scale=0.6 mirrored
  node timer
    node digits at=-0.5,0
      TextRoundNumber
  clip Idle 0.8 loop
    next x 0 0.15 0
    previous x 0 -0.15 0

// Every first scene holds this as "node Loading : LoadingIndicator".
family LoadingIndicator
  View.Loading
  node LoadingCanvas layer=9 hidden
    node LoadingText at=11,-12
      Label size=8,2 align=Left

template Prefabs/Debugs/DebugDialog_Pr
  DebugDialog selecter=marker labels=[row1 row2 row3 row4 row5 row6 row7 row8]
  node shade sprite=theatre/lights/wash at=20,14 color=#120a24dd
  for n,y in 1:22 2:19.5 3:17 4:14.5 5:12 6:9.5 7:7 8:4.5
    node row$n at=21,$y
      Label size=30,2 align=Left
  node marker
    node pointer sprite=hud/hud/pointer at=-14.5,-1
