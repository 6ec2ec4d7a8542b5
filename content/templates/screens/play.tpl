// The controls beside the field, and the screens that open over play.

// An on-screen control: it carries its key's name, and lights while it is held.
family Control : Round focusable=false click=- cap=1.3,1.15
  Button light=face/light
  node face
    node light sprite=screens/widgets/disc additive alpha=0.3 hidden
  node key : Keycap at=0,-1.75
  node caption : Words text=$text high=0.55 at=0,-2.9 color=#ffe9b0

family GameButton : Control
  Button press=${screen}.On$name release=${screen}.Off$name

family ControlLayout
  node steering at=0,-8.6
    Wing side=$stickSide isShy=true
    node stick_$id
      Stick size=4.4,4.4 knob=knob travel=0.8
      node base sprite=screens/widgets/stick
      node knob sprite=screens/widgets/disc color=#ff7078 scale=0.6
      node key : Keycap key="Arrows" cap=3.3,1.15 at=0,-2.5
      node caption : Words text="Move" high=0.55 at=0,-3.65 color=#ffe9b0
    node auto_$id : Control icon=auto text="Auto-shot" key="Tab" cap=2.1,1.15 keys=[Tab PadSelect] click=${screen}.OnClickAutoShot \
        at=0,6.2 scale=0.85
      node on_$id : Words text="ON" high=0.6 at=0,0.95 color=#8dffc8
      node off_$id : Words text="OFF" high=0.5 at=0,0.95 color=#c9bdf5
  node acting_$id at=0,-8.6
    Wing side=$buttonSide isShy=true
    node shot : GameButton name=ShotButton icon=bubble text="Bubble" key="X" keys=[X PadWest PadEast] tint=#6fb0f0 at=0,5.8 scale=1.1
    node jump : GameButton name=JumpButton icon=jump text="Jump" key="Z" keys=[Z Space PadSouth] tint=#58d890 at=0,-0.4 scale=1.1

family FieldFrame
  for name,x in a:20 b:25 c:30 d:35 e:40 f:45
    node folds_$name sprite=screens/wings/folds at=$x,0
  node pillar sprite=screens/wings/pillar at=20,0

// Its widgets are asked in this order, so the pad's start button skips while it can and pauses otherwise.
template Scenes/IngameScreen screen=/
  set layer=1
  Surface
  TouchInputManager joysticks=[stick_r stick_l]
  IngameManager mainObj=[.] right=right left=left gameview=view skips=[skip] characterSelectCanvas=characters \
    autoshotOn=[on_r on_l] autoshotOff=[off_r off_l] gamePlayButtons=[right/steering left/steering acting_r acting_l]
  node view
    for name,y in above:64 below:-64
      node flies_$name at=0,$y color=#3c1230
        Image sprite=screens/widgets/flat isFlat=true size=100,100
    node frame_right : FieldFrame
    node frame_left : FieldFrame mirrored
    node characters hidden
      for i,x in 1:-13.8 2:-4.6 3:4.6 4:13.8
        node character_$i : Plate size=8.8,17.6 tint=#00000000 click=- keys=[Digit$i] at=$x,-0.5
          Button press=${screen}.OnSelectCharacter$i release=${screen}.OffSelectCharacter$i
          node key : Keycap key="$i" at=0,-9.2 scale=1.2
  node top_left at=0,9.6
    Wing side=-1
    node skip : GameButton name=SkipButton icon=skip text="Skip" key="Enter" cap=2.7,1.15 keys=[Enter PadStart] tint=#ffb050
  node top_right at=0,9.6
    Wing side=1
    node pause : GameButton name=PauseButton icon=pause text="Pause" key="Esc" cap=2.1,1.15 keys=[Escape PadStart] \
        click=${screen}.AndroidBack scale=0.85
  node right : ControlLayout id=r stickSide=-1 buttonSide=1
  node left : ControlLayout id=l stickSide=1 buttonSide=-1 hidden

template Scenes/PauseScreen
  PauseManager mainObj=[main] soundOn=sound_on soundOff=sound_off right=buttons_right left=buttons_left original=original full=full
  node main hidden
    Surface
    use Dim
    node panel : Board PopUp size=33,19.4 top=9.5 title="Interval" at=0,-0.5
      node continue : WideButton text="Continue" icon=play tint=#58d890 click=/.OnClickButton(continue) keys=[PadStart] at=-7.5,5.2
      node manual : WideButton text="Manual" icon=book click=/.OnClickButton(manual) at=-7.5,1.5
      node retry : WideButton text="Start again" icon=retry click=/.OnClickButton(retry) at=-7.5,-2.2
      node menu : WideButton text="Main menu" icon=home click=/.OnClickButton(menu) at=-7.5,-5.9
      node sound : Switch click=/.OnClickButton(sound) at=7.5,5.2 \
        first=sound_on firstIcon=sound_on firstText="Sound: on" second=sound_off secondIcon=sound_off secondText="Sound: off"
      node reverse : Switch click=/.OnClickButton(reverse) at=7.5,1.5 \
        first=buttons_right firstIcon=sides firstText="Buttons: right" second=buttons_left secondIcon=sides secondText="Buttons: left"
        node face/buttons_left/icon mirrored
      node screen : Switch click=/.OnClickButton(screen) at=7.5,-2.2 \
        first=original firstIcon=narrow firstText="View: original" second=full secondIcon=wide secondText="View: stretched"
      node sleeper : Actor hero=pimmot does=Sleep at=5,-8.6 scale=1.7
      node waiter : Actor hero=mirrit does=Idle at=10,-8.6 scale=1.7 mirrored

// It appears in the heat of play, so it waits a moment before it listens.
template Scenes/ResultScreen
  ResultManager mainObj=[main] continueDia=price/amount powerUpDia=power_price/amount
  node main hidden
    Surface first=continue delay=0.8
    use Dim
    node panel : Board PopUp size=33,25 top=12.3 title="Continue?" at=0,-0.9
      node continue : Choice text="Continue" note="Carry on where you fell" does=Stun tint=#58d890 click=/.OnClickButton(continue) \
          at=-7.5,2.8
        node face
          node price : Price price="" at=0.3,-4.8
      node powerup : PoweredChoice text="Power-up continue" click=/.OnClickButton(powerup) at=7.5,2.8
      node advert : VideoOffer at=-7.5,-6
      node shop : PurseButton size=14,2.8 click=/.OnClickButton(shop) at=7.5,-6
        node face
          node icon sprite=screens/icons/shop at=-5.2,0.1 scale=0.9
          node caption : Words text="Shop" high=0.9 box=4,1.2 align=Left at=-1.6,0.12
          node gem at=5.5,0.1
          node count at=2,0.1
      node result : WideButton text="End the game" icon=flag tint=#ff7078 click=/.OnClickButton(result) at=0,-9.6

template Scenes/ScoreScreen
  ScoreManager mainObj=[main] level=level score=score highscore=highscore
  node main hidden
    Surface first=retry delay=0.5
    use Stage sky=#c8d0ff
    use Valance
    node left_hero : Actor hero=pimmot does=ThankYou at=-15.4,-8.7 scale=2.4
    node right_hero : Actor hero=mirrit does=Cheer at=15.4,-8.7 scale=2.4 mirrored
    node panel : Board PopUp size=24,16 top=7.8 title="Curtain call" at=0,1.2
      node level : Words text="" high=0.8 at=0,5 color=#ff9aa0
      node plaque : Inset size=20,6.6 at=0,0.6
        node score_name : Words text="Score" high=0.8 box=18,1 align=Left at=0,1.4 color=#c9bdf5
        node score : Words text="" high=1.6 box=13.6,1.8 align=Right at=2.2,1.4 color=#ffd84a
        node best_name : Words text="Best" high=0.8 box=18,1 align=Left at=0,-1.6 color=#c9bdf5
        node highscore : Words text="" high=1.1 box=13.6,1.4 align=Right at=2.2,-1.6
      node advert : VideoOffer at=0,-5
    node retry : WideButton text="Play again" icon=retry tint=#58d890 click=/.OnClickButton(retry) at=-7.7,-11.6
    node menu : WideButton text="Main menu" icon=home click=/.OnClickButton(menu) at=7.7,-11.6
