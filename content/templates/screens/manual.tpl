// The manual. A page is a heading over pictures with their captions.

family ManualPage
  set hidden
  node heading : Words text=$heading high=1.2 box=28,1.6 at=0,8.7 color=#ffc857
  node folio : Words text="$number / 9" high=0.65 at=0,-10.2 color=#c9bdf5

// A small stage, a third of the page wide, with a caption below it. Its floor is at y = -0.4.
family ManualScene
  node window : Inset size=10.4,8.6 at=0,2.6
  node floor at=0,-0.75 color=#d9485a
    Image sprite=screens/widgets/plate size=9.4,0.8 border=0.4
  node name : Words text=$name high=0.9 box=10,1.2 at=0,-3 color=#fff4dc
  node caption : Words text=$says high=0.68 box=10.2,3.2 at=0,-6.1

// A picture with a name and a line of text beside it, half the page wide.
family ManualEntry
  node window : Inset size=3.9,3.9 at=-6,0
  node name : Words text=$name high=0.8 box=11.4,1 align=Left at=2.2,1.15 color=#fff4dc
  node caption : Words text=$says high=0.62 box=11.4,1.9 align=Left at=2.2,-0.7 color=#dcd2ff

family ManualNote
  node caption : Words text=$says high=0.8 box=29,4.4 at=0,-5.8

family ManualTeapot : PropFigure kind=Teapot art=walkers/teapot face=bead
  ObjectReceiver
  Animator default=$does

family TrappedTeapot
  node teapot : ManualTeapot does=Carry at=0,-1.9 scale=0.95
  use SoapBubble

family LadenBubble film=#ffffff
  node cargo sprite=bubbles/cargo/$cargo
  use SoapBubble
  clip Bob 2.4 loop
    cargo rotation -8 8 -8

family ManualArrow
  set sprite=screens/icons/arrow

template Scenes/ManualScreen
  ManualManager mainObj=[main] pageGameObjeccts=[controls trapping tricks specials items letters keys rods bosses] \
    nextButton=next prevButton=prev
  node main hidden
    Surface first=next
    use Dim
    node panel : Board PopUp size=37,25 top=12.3 title="Manual" at=0,-0.9
      node controls : ManualPage number=1 heading="Controls"
        for name,x,words in a:-0.4:Keyboard b:10.2:Pad
          node column_$name : Words text=$words high=0.7 box=9,1 align=Left at=$x,6.6 color=#c9bdf5
        for name,y,icon,deed,key,pad in a:4.6:arrow:Move:Arrows:"D-pad, left stick" b:2.2:jump:Jump:"Z or Space":"South button" \
            c:-0.2:bubble:Bubble:X:"West or east button" d:-2.6:auto:Auto-shot:Tab:Select e:-5:skip:Skip:Enter:Start \
                f:-7.4:pause:Pause:Esc:Start
          node row_$name : Inset size=31,2.1 at=0,$y
            node icon sprite=screens/icons/$icon at=-14,0 scale=0.8
            node deed : Words text=$deed high=0.8 box=7,1 align=Left at=-8.9,0 color=#fff4dc
            node key : Keycap cap=5,1.2 at=-1.9,0 scale=1.2
            node pad : Words text=$pad high=0.7 box=9,1 align=Left at=10.2,0
      node trapping : ManualPage number=2 heading="Put the props to sleep"
        node blow : ManualScene name="1. Blow" says="A fresh bubble traps a prop. Never touch a free one!" at=-11.2,0
          node hero : Actor hero=pimmot does=Shot at=-3,-0.4 scale=1.6
          node bubble : SoapBubble at=0.4,1.4 scale=0.9
          node teapot : ManualTeapot does=Move0 at=3.2,-0.4 scale=1.3 mirrored
        node burst : ManualScene name="2. Burst" says="Jump into the bubble before its prisoner breaks out, angry." at=0,0
          node hero : Actor hero=pimmot does=Jump at=-1.6,0.9 scale=1.6
          node trapped : TrappedTeapot at=1.7,4.4 scale=1.7
        node chain : ManualScene name="3. Chain" says="Bubbles that touch burst together. Longer chains score far more." at=11.2,0
          for name,x,y in a:-2.7:4.9 b:0:5.2 c:2.7:4.8
            node trapped_$name : TrappedTeapot at=$x,$y scale=1.35
          node hero : Actor hero=pimmot does=Cheer at=0,-0.4 scale=1.5
      node tricks : ManualPage number=3 heading="Tricks of the trade"
        node bounce : ManualScene name="Bounce" says="Hold Jump as you land on a bubble, and you spring higher." at=-11.2,0
          node bubble : SoapBubble film=#8fd0ff at=0,1.3 scale=1.2
          node hero : Actor hero=voskel does=Jump at=0,2.9 scale=1.5
        node charge : ManualScene name="Charge" says="Hold Bubble for two seconds, then let go for three at once." at=0,0
          node hero : Actor hero=mirrit does=Shot at=-3,-0.4 scale=1.6
          for name,x,y in a:0.4:1.5 b:2:2.9 c:3.4:1.3
            node bubble_$name : SoapBubble film=#fff29a at=$x,$y scale=0.9
        node hurry : ManualScene name="Hurry" says="Take too long and the candle's ghost comes for you." at=11.2,0
          node hero : Actor hero=dovvan does=Walk at=2.4,-0.4 scale=1.6
          node ghost : PropFigure kind=CandleGhost art=flyers/candle-ghost at=-2.4,2 scale=1.6
            ObjectReceiver
            Animator default=Move0
      node specials : ManualPage number=4 heading="Burst these for help"
        for cargo,x,y,name,says in Fire:-8.4:4.8:Fire:"Drops a flame that spreads along the floor." \
            Thunder:8.4:4.8:Thunder:"Sends a bolt flying sideways." Water:-8.4:-0.2:Water:"Pours a stream that sweeps the props away." \
            Rainbow:8.4:-0.2:Rainbow:"Spans a rainbow that no prop can bear." Cycron:-8.4:-5.2:Cyclone:"Lets a whirlwind loose." \
            Note:8.4:-5.2:Melody:"Sets a note dancing through the props."
          node entry_$cargo : ManualEntry at=$x,$y
            node bubble : LadenBubble at=-6,0 scale=1.5
      node items : ManualPage number=5 heading="Things to pick up"
        for art,x,y,name,says in long-straw:-8.4:4.8:"Straw, fan and soap bar":"Further, faster and more bubbles, until you lose a life." \
            roller-skate:8.4:4.8:"Roller skate":"Quicker feet." \
            firework:-8.4:-0.2:"Things that glow hot":"A firework and its like clear the stage for you." \
            stopwatch:8.4:-0.2:Stopwatch:"Every prop stands still for twenty seconds." \
            hero-cape:-8.4:-5.2:"Hero's cape":"For a while, your touch puts props to sleep." \
            gold-mask:8.4:-5.2:Masks:"They pay well, but they call the hurry-up or the ghost."
          node entry_$art : ManualEntry at=$x,$y
            node item sprite=pickups/items/$art at=-6,-1.5 scale=1.5
      node letters : ManualPage number=6 heading="Spell ENCORE"
        node window : Inset size=31,9.6 at=0,2.2
        for i,x,y in 1:-12.6:2.8 2:-9.2:1.6 3:-5.8:2.8 4:-2.4:1.6 5:1:2.8 6:4.4:1.6
          node letter_$i : LadenBubble cargo=EXTEND_$i at=$x,$y scale=1.65
        node arrow : ManualArrow at=8,2.2
        node hero : Actor hero=pimmot does=Cheer at=12,-1.4 scale=2.4
        node prize : Words text="1UP" high=1 at=12,5.6 color=#8dffc8
        use ManualNote says="Burst three or more props in one chain, and letter bubbles drift in. All six letters end the map and give\
            you an extra life."
      node keys : ManualPage number=7 heading="Notes and big keys"
        node window : Inset size=31,9.6 at=0,2.2
        for name,x in a:-13.2 b:-10.8 c:-8.4
          node note_$name sprite=hud/hud/note at=$x,2.2 scale=1.7
        node first_arrow : ManualArrow at=-5.4,2.2
        for name,sprite,x,y in a:key:-1.6:3.9 b:key@blue:1.8:3.9 c:key@yellow:-1.6:0.5 d:key@red:1.8:0.5
          node key_$name sprite=hud/hud/$sprite at=$x,$y scale=1.9
        node second_arrow : ManualArrow at=5.4,2.2
        node gate puppet=doors/gate at=11,-1.9 scale=1.3
        use ManualNote says="Three notes of one colour in a row bring the big key of that colour. All four keys open the locked gate."
      node rods : ManualPage number=8 heading="The magic rod"
        node window : Inset size=31,9.6 at=0,2.2
        for cargo,x,y in R:-12.2:2.8 O:-8.2:1.6 D:-4.2:2.8
          node letter_$cargo : LadenBubble film=#ffe36b at=$x,$y scale=1.9
        node dragon : Actor hero=mirrit does=Look at=2,-1.4 scale=2.7
        node arrow : ManualArrow at=6.8,2.2
        node stagehand : Actor hero=mirrit form=human does=Cheer at=11.4,-1.4 scale=2.7
        use ManualNote says="Some maps hide a bubble with R, O or D. Gather all three to turn into a stagehand, with endings of your own\
            to discover."
      node bosses : ManualPage number=9 heading="Facing a boss"
        node lather : ManualScene name="1. Take the soap" says="Plain bubbles won't do. This soap fills yours with magic." at=-11.2,0
          node hero : Actor hero=dovvan does=Walk at=-2.4,-0.4 scale=1.6
          node glow sprite=screens/stage/glow at=2.4,1.2 scale=0.6
          node soap sprite=pickups/items/soap@thunder at=2.4,-0.4 scale=1.5
            node label sprite=bubbles/cargo/Thunder at=0,0.7 scale=0.72
        node strike : ManualScene name="2. Burst them" says="What bursts out of them wears the boss down. Keep your distance!" at=0,0
          node bubble : LadenBubble cargo=Thunder at=-3.3,2.2 scale=1.3
          node bolt sprite=screens/icons/bolt at=-1,2.2 rotation=70
          node boss puppet=bosses/grallow/ringmaster at=2.4,-0.4 scale=0.8 mirrored
        node finish : ManualScene name="3. Lights out" says="A beaten boss floats in a great bubble. Burst that one too." at=11.2,0
          node hero : Actor hero=dovvan does=Jump at=-3,0.2 scale=1.4
          node boss puppet=bosses/grallow/ringmaster at=1.6,1.7 scale=0.62 mirrored
          node bubble : SoapBubble at=1.6,3.6 scale=2.9
      node next : Round icon=play tint=#58d890 click=/.OnNext keys=[Right PadRight] at=15.2,-10.1 scale=0.7
      node prev : Round icon=play tint=#58d890 click=/.OnPrev keys=[Left PadLeft] focusable=false at=-15.2,-10.1 scale=0.7 mirrored
      node close : CloseButton at=17.6,11.8
