// The two first scenes, and the screens before the main menu.

family Theatre
  node PlatformSystem : PlatformSystem
  node Directer
    MainDirecter
  node Loading : LoadingIndicator

template Scenes/manager : Theatre
  node Localize
    ZorvaneLocalize
  node Screens
    AndroidBackManager
    ScreenManager back=. fadeImage=fade
    node fade : Sheet layer=100 hidden
  node Tip : TipScreen

template Scenes/arcade : Theatre
  node Controls : Scenes/IngameScreen screen=Controls

template Scenes/LogoScreen
  LogoManager mainObj=[main] logo=first
  node main hidden
    Surface
    node night : Sheet color=#15123a
    node second
      node glow sprite=screens/stage/glow scale=4 alpha=0.35
      node sleeper : Actor hero=pimmot does=Sleep at=0,-2 scale=3
      node line : Words text="The theatre has closed for the night." high=1 at=0,-5 color=#fff4dc
      node more : Words text="The props have other plans." high=1 at=0,-7.2 color=#ffc857
    node first
      node night : Sheet color=#15123a
      node glow sprite=screens/stage/glow scale=4 alpha=0.35
      node emblem at=0,3
        node moon sprite=screens/stage/moon at=0.2,5.9
        node bubble : SoapBubble film=#8fd0ff scale=3.8
        clip Float 3 loop
          . y 0 0.4 0
      node name : Words text="The Frothwick Paper Theatre" high=1.25 at=0,-4.4 color=#ffc857
      node presents : Words text="presents" high=0.9 at=0,-6.9 color=#c9bdf5

template Scenes/TitleScreen
  TitleManager mainObj=[main]
  node main hidden
    Surface
    Button size=400,400 click=/.OnClickTitle keys=[PadStart X]
    use Stage
    for name,x in a:-10 b:10
      node beam_$name sprite=screens/stage/beam at=$x,13 scale=1.7,1
    node name : Wordmark at=0,5.2 scale=1.05
    use Valance
    node motto : Words text="Put the props back to sleep" high=0.9 at=0,1 color=#fff4dc
    node voskel : Actor hero=voskel does=Look at=-12.4,-8.6 scale=2.7
    node pimmot : Actor hero=pimmot does=Wave at=-4.6,-8.8 scale=3
    node mirrit : Actor hero=mirrit does=Cheer at=4.6,-8.8 scale=3 mirrored
    node dovvan : Actor hero=dovvan does=Idle at=12.4,-8.6 scale=2.7 mirrored
    for name,x in a:-17 b:-8.5 c:0 d:8.5 e:17
      node light_$name sprite=screens/stage/footlight at=$x,-9.45
        node glow sprite=screens/stage/glow at=0,0.9 scale=0.55 additive alpha=0.5
    node prompt : Words text="Press Enter or click to begin" high=1 at=0,-12 color=#ffe9b0
      clip Call 1.4 loop
        . alpha 1 0.45 1

family TermsRow
  node ${toggle} : Plate size=17,2.8 click=/.$toggle at=-3.6,0
    node face
      node hollow : Inset size=1.7,1.7 at=-6.9,0.1
      node $mark sprite=screens/icons/check at=-6.8,0.2 hidden
      node caption : Words text=$text high=0.85 box=13,1.2 align=Left at=1.2,0.12
  node read : TextButton text="Read" size=6,2.8 room=5,1.2 tint=#6fb0f0 click=/.$page at=9,0

template Scenes/AgreeScene
  Zorvane.AgreeScene mainObj=[main] serviceMark=service_mark personalMark=personal_mark agreeAll1=start agreeAll2=all
  node main hidden
    Surface first=all
    use Stage
    use Valance
    node panel : Board size=28,18 top=8.8 title="Before we begin"
      node service : TermsRow text="I agree to the terms of service" toggle=agreeService mark=service_mark page=clickServicePolicy at=0,4.4
      node personal : TermsRow text="I agree to the privacy policy" toggle=agreePersonal mark=personal_mark page=clickPersonalPolicy \
          at=0,0.6
      node all : WideButton text="Agree to both" icon=check tint=#58d890 click=/.agreeAll at=0,-4
      node start : WideButton text="Start" icon=play tint=#58d890 click=/.agreeAll at=0,-4 hidden
      node hint : Words text="Going back (Esc) without agreeing leaves the game." high=0.6 at=0,-6.8 color=#c9bdf5

template Scenes/GdprScreen
  GdprSceneManager mainObj=[main]
  node main hidden
    Surface
    use Stage
    use Valance
    node panel : Board size=30,18 top=8.8 title="Your privacy"
      node shield sprite=screens/icons/shield at=-10.6,3 scale=2
      node text : Words high=0.8 box=21,7 align=Left at=2.8,3 \
        text="Frothwick keeps your progress and a random installation id on this computer. It needs your consent before you play. You\
            can withdraw it in the options."
      node agree : TextButton text="I agree" tint=#58d890 click=/.ClickAgree at=9,-3.6
      node details : TextButton text="Details" tint=#6fb0f0 click=/.ClickMore at=0,-3.6
      node refuse : TextButton text="I refuse" tint=#ff7078 click=/.Close at=-9,-3.6
      node hint : Words text="Without consent the curtain stays down. Esc leaves the game." high=0.6 at=0,-6.6 color=#c9bdf5
