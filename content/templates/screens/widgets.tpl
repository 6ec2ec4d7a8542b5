// What the screens are built from. Screen space has its origin in the middle of the window; 40 x 28 units always fit.
// A button's `click` is a call, mostly on the screen itself: `/.OnClickButton(name)`.

family Words high=0.8 box=40,28 align=Center
  Label text=$text height=$high size=$box align=$align

family Sheet
  Image sprite=screens/widgets/flat isFlat=true size=400,400

family Dim
  node dim : Sheet color=#120d26b0

family Inset
  Image sprite=screens/widgets/inset size=$size border=0.7

family Keycap cap=1.3,1.15
  Image sprite=screens/widgets/keycap size=$cap border=0.4
  node name : Words text=$key high=0.55 box=40,28 align=Center at=0,0.08

family Pulse
  clip Pulse 0.9 loop
    . color #ffffff #ffd36b #ffffff

// Ring and face are made first, so that what a button adds to its face lies on top.
family Plate tint=#8f7be0 keys=[] focusable=true
  Button size=$size face=face ring=face/ring click=$click keys=$keys isFocusable=$focusable
  node face
    node ring : Pulse hidden
      Image sprite=screens/widgets/ring size=$size border=1.2 outset=0.36
    node plate color=$tint
      Image sprite=screens/widgets/plate size=$size border=1

family TextButton : Plate size=8,2.6 room=6.6,1.2
  node face
    node caption : Words text=$text high=0.9 box=$room at=0,0.12

family IconCaption
  node icon sprite=screens/icons/$icon at=-5.2,0.1 scale=0.9
  node caption : Words text=$text high=0.9 box=9.6,1.2 align=Left at=1.2,0.12

family WideButton : Plate size=14,2.8
  node face : IconCaption

// A wide button with two faces, of which its screen shows one.
family Switch : Plate size=14,2.8 tint=#6fb0f0
  node face
    node $first : IconCaption icon=$firstIcon text=$firstText
    node $second : IconCaption icon=$secondIcon text=$secondText hidden

family Round tint=#8f7be0 keys=[] focusable=true
  Button size=3.3,3.3 face=face ring=face/ring click=$click keys=$keys isFocusable=$focusable
  node face
    node ring : Pulse sprite=screens/widgets/halo hidden
    node disc sprite=screens/widgets/disc color=$tint
    node icon sprite=screens/icons/$icon at=0,0.08

family RoundButton : Round
  node caption : Words text=$text high=0.65 at=0,-2.55

family CloseButton : Round icon=cross tint=#ff7078 click=/.AndroidBack
  set scale=0.78

// A framed board of `size` with a ribbon at the height `top`.
family Board
  node board
    Image sprite=screens/widgets/board size=$size border=1.3
  node ribbon sprite=screens/widgets/ribbon at=0,$top
    node title : Words text=$title high=1.15 box=10,1.4 at=0,0.25 color=#fff4dc

// A board that springs up when it appears.
family PopUp
  clip Open 0.22
    . scale 0:0.86 end:1~back

family Price
  node gem sprite=screens/icons/gem at=-1.5,0 scale=0.75
  node amount : Words text=$price high=0.9 box=3.4,1.2 align=Left at=1.1,0

family PurseFace
  GemCounter dia=count
  node gem sprite=screens/icons/gem at=-2.7,0.08 scale=0.85
  node count : Words text="0" high=0.9 box=5,1.2 align=Right at=0.9,0.1

family Purse : PurseFace Inset size=8,2.3

// The same as a button, which leads to the shop.
family PurseButton : Plate size=8,2.4 tint=#6a58b8
  node face : PurseFace

family VideoOffer : Plate size=14,2.8 tint=#6fb0f0 click=/.OnClickButton(advert)
  VideoButton button=.
  node face
    use IconCaption icon=video text="Watch a tip"
    node gem sprite=screens/icons/gem at=5.6,0.1 scale=0.65
    node gain : Words text="+30" high=0.65 at=4.1,0.1 color=#d4fbff

family SoapBubble film=#8dffc8
  node film sprite=bubbles/bubble/great_film color=$film
  node shine sprite=bubbles/bubble/great_shine
