// The theatre behind the title, the menu and the start screen. It fills a window of any shape; actors stand at y = -8.6.

family Hanging
  clip Sway $period loop
    . rotation -1.6 1.6 -1.6

family Rising
  use SoapBubble
  clip Rise $period loop
    . y 0 30 ease=linear every=$period shift=$phase
    . x -0.7 0.7 -0.7 every=3 shift=$phase

family Stage sky=#ffffff
  node night : Sheet color=#15123a
  node scenery color=$sky
    node sky at=0,4
      Image sprite=screens/stage/sky size=400,25
    for name,x in a:-50 b:-25 c:0 d:25 e:50
      node hills_$name sprite=screens/stage/hills at=$x,-7.6
  node moon_glow sprite=screens/stage/glow at=-15.6,8.6 scale=1.5 alpha=0.6
  node moon : Hanging sprite=screens/stage/moon at=-15.4,14.4 period=7
  for name,x,y,period in a:-25:10:6 b:16:12:9 c:28:9:7
    node cloud_$name : Hanging sprite=screens/stage/cloud at=$x,$y
  for name,x,y,period in a:-21:12:5 b:-11:15.6:4 c:11.6:15:5.5 d:22:14:4.5 e:-29:14:6
    node star_$name : Hanging sprite=screens/stage/star at=$x,$y
  for name,x,size,period,phase,film in a:-18:0.9:12:2:#8dffc8 b:-9:0.6:15:9:#8fd0ff c:10:0.7:12:7:#fff29a d:18:1.1:18:4:#ffa8c0 \
      e:-26:1:15:4:#fff29a f:25:0.7:12:10:#8dffc8
    node bubble_$name : Rising at=$x,-10 scale=$size
  node pit at=0,-64 color=#3a1f4a
    Image sprite=screens/widgets/flat isFlat=true size=400,100
  for name,x in a:-48 b:-40 c:-32 d:-24 e:-16 f:-8 g:0 h:8 i:16 j:24 k:32 l:40 m:48
    node boards_$name sprite=screens/stage/boards at=$x,-7.5
  node curtain_left
    Anchor edge=-1,1 cover=1000,28
    node cloth sprite=screens/stage/curtain
  node curtain_right
    Anchor edge=1,1 cover=1000,28
    node cloth sprite=screens/stage/curtain mirrored

// Hangs in front of whatever is flown in from above.
family Valance
  node valance
    Anchor edge=0,1
    for name,x in a:-48 b:-40 c:-32 d:-24 e:-16 f:-8 g:0 h:8 i:16 j:24 k:32 l:40 m:48
      node swag_$name sprite=screens/stage/valance at=$x,0

family Wordmark
  node letters puppet=screens/wordmark/name
  clip Sway 4 loop
    for i,phase in 0:0 1:0.5 2:1 3:1.5 4:2 5:2.5 6:3 7:3.5 8:0.2
      letter_$i rotation -0.7 0.7 -0.7 every=4 shift=$phase
    flame scale 1 0.9,1.12 1.05,0.94 1 every=0.8
    flame rotation -6 6 -6 every=2
    froth scale 1 1.04,0.96 1 0.96,1.04 1 every=2

// A hero who plays one state for as long as the screen shows.
family Actor form=dragon
  node actor : Hero
    Animator default=$does
