// Dialogs, which open over any other screen.

family Dialog : PopUp
  node peeker : Actor hero=$hero does=Look at=-7.6,4.4 scale=2
  node board
    Image sprite=screens/widgets/board size=25,12.5 border=1.3
  node text : Words text="" high=0.95 box=22.4,5.6 at=0,1.9

template Scenes/ConfirmScreen
  ConfirmSceneManager mainObj=[main] text=text image=picture blackimage=black
  ConfirmManager scene=. yes=yes no=no close=close
  node main hidden
    Surface
    node veil : Sheet color=#120d2670
    node black : Sheet
    node dialog : Dialog hero=pimmot
      node picture at=0,1.9 hidden
        Image size=5.6,5.6
      node yes : TextButton text="Yes" tint=#58d890 click=/.ClickYes at=-5,-3.4
      node no : TextButton text="No" tint=#ff7078 click=/.ClickNo at=5,-3.4
      node close : TextButton text="OK" tint=#58d890 click=/.Close at=0,-3.4

// Time stands still under this one, so nothing on it may wait for an animation.
template Scenes/CloseScreen
  CloseManager mainObj=[main] text=text
  node main hidden
    Surface first=no
    use Dim
    node dialog : Dialog hero=dovvan
      clip Open 1
      node yes : TextButton text="Yes" tint=#58d890 click=/.OnClickButton(yes) at=-5,-3.4
      node no : TextButton text="No" tint=#ff7078 click=/.OnClickButton(no) at=5,-3.4
      node more : WideButton text="More games" icon=more click=/.OnClickButton(more) at=0,-8.6
        NeedsAddress of=ContentHost

template Scenes/ReviewScreen
  ReviewManager mainObj=[main] translate=text
  node main hidden
    Surface first=later
    use Dim
    node dialog : Dialog hero=mirrit
      node text
        Label text="Did you enjoy the game?\nPlease review if you liked the game"
      for name,x,y in a:-2.6:6.2 b:0:6.6 c:2.6:6.2
        node star_$name sprite=screens/icons/star at=$x,$y scale=1.4
      node review : TextButton text="Review" tint=#58d890 click=/.ClickReview at=-5,-3.4
      node later : TextButton text="Close" click=/.AndroidBack at=5,-3.4

family TipScreen
  TipCard mainObj=[main] tip=tip progress=progress
  node main hidden
    Surface
    use Dim
    node panel : Board PopUp size=30,17 top=8.3 title="From the wings"
      node glow sprite=screens/stage/glow at=-10,2.4 scale=1.1
      node prompter : Actor hero=voskel form=human does=Wave at=-10.2,-0.8 scale=2.8
      node tip : Words text="" high=0.9 box=18.6,7.4 align=Left at=3.4,2.2
      node track : Inset size=22,1.3 at=-1.4,-3
      node progress at=-12,-3
        node fill at=10.6,0 color=#5fe0f0
          Image sprite=screens/widgets/flat isFlat=true size=21.2,0.6
      node gem sprite=screens/icons/gem at=11.2,-3
      node hint : Words text="Stay to the end for your gems." high=0.65 box=14,1 align=Left at=-5.2,-5.7 color=#c9bdf5
      node close : TextButton text="Leave early" size=9,2.4 room=7.6,1.2 click=Tip.AndroidBack at=8,-5.7
