// The five endings before the locked gate. Each is a turn of its own, played by dragons or by stagehands, that ends in a hint.

template Prefabs/Controllers/EndingController_Pr : Proscenium
  EndingController \
      dragonEnding=[dragonObservatory dragonShrine dragonForge dragonRailway dragonCircus dragonCurtainCall dragonDawn] \
      humanEnding=[humanObservatory humanShrine humanForge humanRailway humanCircus humanCurtainCall humanDawn]
  for form,other in dragon:human human:dragon
    for ending in Observatory Shrine Forge Railway Circus CurtainCall Dawn
      node $form$ending : ${ending}Ending hidden

family StageNote
  set sprite=hud/hud/note$keySkin scale=2

// The sign that tells how a key is won.
family KeyRecipe
  node board
    node placard sprite=theatre/trim/placard scale=0.72
    for n,x in 1:-7 2:-4.2 3:-1.4
      node step$n : StageNote at=$x,0
    node arrow sprite=scenes/cards/arrow at=1.8,0 scale=0.8
    node prize at=6,0
      node glory : Rays scale=0.55 color=#fff0b0a0
      node key sprite=hud/hud/key$keySkin scale=4
  clip Show 6
    board y 0:13 0.6:0~back
    for part,from,to in step1:0.6:0.85 step2:0.95:1.2 step3:1.3:1.55 arrow:1.7:1.9 prize:2:2.4
      $part scale $from:0 $to:1~back
    key rotation -10 10 -10 every=1.2

family KeyEnding : Act Boards seconds=20 close=18.5
  node recipe : KeyRecipe at=21.5,20.4 order=300
  use Cue cue=recipe from=12
  use Say cue=hint from=12.4 to=15.6 words="Three $colour notes in a row win a key."
  use Say cue=where from=15.6 words="Look for them in your $ordinal round."

// The cannon fails, until Dovvan looks down it.
family CircusEnding : KeyEnding backdrop=Circus keySkin= colour=green ordinal=first
  node spot : Spot at=15,4.6
  node farSpot : Spot at=32,4.6
  for n,x,y,hit,gone in 1:20.3:16.6:8.2:8.7 2:25:18.8:8.7:9.2 3:29.7:16.4:9.2:9.7
    node hoop$n sprite=scenes/circus/hoop at=$x,$y
    node note$n : StageNote at=$x,$y
    node pop$n : StagePop at=$x,$y color=#8dffc8 order=10
    use Cue cue=pop$n from=$hit
    clip+ Idle
      note$n y $hit:0 $gone:1.5~out 11.4:1.5 12:13~in
      note$n rotation $hit:0 $gone:720~out
      hoop$n rotation $hit:0 $gone:-8~out 10.6:4 11.4:0
      hoop$n y 11.4:0 12:13~in
  node elephant : Prefabs/Helpers/Lurrin_Pr art=lurrin@close at=33,5.2 scale=2.5 mirrored
  use Troupe size=2.5
  node cannon puppet=scenes/circus/cannon at=11,4.5
  node dud : StageBubble at=16.4,11 scale=0.24
  node blast : StageSmoke at=17.6,10.2 scale=1.25
  node confetti : Confetti
  use Cue cue=blast from=7.8
  use Cue cue=dud from=4.9 to=6.3
  use Cue cue=confetti from=9.6
  use Say cue=line from=1.2 to=4.8 words="And now: the living cannonball!"
  clip+ Idle
    pimmot x 2:18.6 2.8:15.4~linear 7.8:15.4 9.6:33.4~linear
    pimmot/body y 2:0 2.45:7~out 2.8:4.4~in 7.8:4 8.7:11.5~out 9.6:3.7~in
    pimmot/body scale 2.6:1 2.8:0.5 7.8:1
    pimmot/body rotation 7.7:0 7.8:-35 9.3:-25 9.6:0
    pimmot active 0:on 2.8:off 7.8:on
    pimmot/shade active 0:on 2:off
    pimmot mirrored 0:on 7.8:off 10.2:on
    pimmot state 0:Wave 1.8:Crush 2:Jump 8.7:Fall 9.6:Crush 9.9:Cheer 13:ThankYou
    voskel x 5.6
    voskel state 0:Idle 3.2:Heave 4.6:Quake 5.4:Ponder 6.9:Heave 7.8:Startle 9.8:Cheer 12.4:Look
    mirrit x 27.2
    dovvan x 5.9:23.2 6.9:19
    mirrit,dovvan mirrored on
    mirrit state 0:Cheer 3.2:Quake 5.5:Ponder 7.8:Startle 8.4:Look 9.8:Cheer 11:Laugh 12.4:Look
    dovvan state 0:Idle 3.2:Quake 5.3:Idle 5.9:Walk 6.9:Look 7.8:Stun
    dovvan/body/figure color 7.8:#ffffff 7.9:#6a5a70
    barrel rotation 0:35 4.9:35 5.6:24 7.7:24 7.85:44~out 8.6:35~back
    barrel scale 2.75:1 2.9:0.92,1.2 3.2:1~back 3.9:1 4.8:0.78,1.35 4.95:1 7.4:1 7.75:0.75,1.4 7.85:1.2,0.85~out 8.3:1~back
    cannon x 7.8:0 7.95:-1~out 8.8:0
    dud position 4.9:0,0 6.3:1.6,2.6~out
    elephant/image state 0:Idle 9.7:Shot 10.3:Idle
    elephant scale 9.6:1 9.7:1.08,0.88 10:1~back
    . y 7.8:0 7.86:-0.4 8:0.25 8.15:0

// The express turns out smaller than its shadow. They all get on.
family RailwayEnding : KeyEnding backdrop=Railway keySkin=@blue colour=blue ordinal=second
  node recipe at=23.5,20.4 order=0
  node looming sprite=scenes/railway/looming at=0,6 color=#100a24d0
  node signal puppet=scenes/railway/signal at=33.6,5.8 scale=0.75
  node luggage sprite=scenes/railway/luggage at=29.5,5.6
  node rails sprite=scenes/railway/rails at=20,4.3
  node spot : Spot at=11,4.6
  node steam at=2,19
    ParticleEmitter sprites=[scenes/house/smoke] rate=4 life=2 velocity=6,2.5 spread=2,1.5 sizes=0.5,1.2 spin=30
  use Troupe size=2.3
  node train puppet=scenes/railway/train at=0,4.3
    node puffs at=2.7,3.6
      ParticleEmitter sprites=[effects/cloud] rate=2.5 life=1.1 velocity=-0.6,2 spread=0.3,0.3 sizes=0.3,0.6
  for n,from,to,x in 1:9.9:10.4:4 2:10.5:11:7 3:11.1:11.6:10
    node note$n : StageNote at=14,8
    clip+ Idle
      note$n scale $from:0 $to:1~back
      note$n position $from:0,0 $to:$x,6~out 11.8:$x,6.4 12.3:$x,22~in
  use Say cue=line from=1.2 to=5 words="Stand well back for the night express!"
  clip+ Idle
    semaphore rotation 1.6:0 2:-50~back
    looming scale 2.2:3 4.8:5.4 5.6:1
    looming x 2.2:-14 4.8:-1 5.6:-1
    looming alpha 5.2:0.8 5.6:0
    steam active 0:off 2.4:on 5.6:off
    steam alpha 5:0.85 5.6:0
    . y 2.4:0 2.6:0.1 2.8:-0.1 3:0.12 3.2:-0.15 3.4:0.18 3.6:-0.2 3.75:0.22 3.9:-0.25 4.05:0.25 4.2:-0.3 4.35:0.3 4.5:-0.3 4.65:0.3 4.8:0
    train x 5:-4 6.4:11.3~out 15:11.3 18.6:46~in
    wheel rotation 5:0 6.4:-900~out 9.6:-900 15:-2400~linear 18.6:-6000~in
    boiler scale 1 1.04,0.94 1 every=0.3
    train scaleY 9.5:1 9.6:0.78 9.9:0.92~back
    // Each jumps on the one before, and the heaviest last.
    for hero,x,from,top,down,peak,seat in mirrit:19:7.4:7.7:7.95:4.5:1 pimmot:23:7.8:8.15:8.45:7.5:4.4 \
        voskel:27:8.2:8.6:8.9:11:7.9 dovvan:31:8.7:9.2:9.5:15:11.3
      $hero x $from:$x $down:9.2~linear 15:9.2 18.6:43.9~in
      $hero/body y $from:0 $top:$peak~out $down:$seat~in
      $hero/shade active 0:on $from:off
      $hero mirrored 0:on $down:off
      $hero state 0:Idle 2.5:Startle 3.4:Quake 6.2:Ponder $from:Jump $down:Sit 11.4:Ride
    mirrit state 0:Wave 2.4:Startle 3.3:Quake 6:Ponder 7.4:Jump 7.95:Ride 8.45:Quake
    mirrit/body scale 9.5:1 9.6:1.3,0.7 9.9:1.12,0.9~back
    pimmot/body,dovvan/body rotation -5 5 -5 every=1.6
    voskel/body rotation 5 -5 5 every=1.6

// What Dovvan's sledgehammer cannot do, Mirrit does with a teaspoon.
family ForgeEnding : KeyEnding backdrop=Forge keySkin=@yellow colour=yellow ordinal=third
  node spot : Spot at=22,4.6 color=#ffb06080
  node heat : Glow at=22,9.4 scale=3 color=#ff903080
  node anvil sprite=scenes/forge/anvil at=22.4,4.7
  for n,x,hit,top,down in 1:24.5:7.4:7.6:7.9 2:22.2:8.1:8.3:8.6 3:19.9:8.8:9:9.3
    node note$n : StageNote at=$x,9.4
    node ting$n : StagePop at=$x,9.4 scale=0.6 color=#ffe270
    use Cue cue=ting$n from=$hit
    clip+ Idle
      note$n y 5:0 5.15:0.8~out 5.3:0~in $hit:0 $top:3.6~out $down:3
      note$n scale 9.4:1 9.7:0~in
  node forged sprite=hud/hud/key@yellow at=22.2,12.4 scale=4
    node glitter : StageGlitter scale=0.4
  node sledge sprite=scenes/forge/sledge at=15,6.8
  use Troupe size=2.6
  node mirrit
    node spoon sprite=scenes/forge/spoon at=1.2,2.2
  node tub sprite=scenes/forge/tub at=14,4.2
  node splash : Fountain pieces=scenes/house/drop at=14,7.4 rate=40 life=0.9 velocity=0,11 spread=7,4 gravity=0,-30 sizes=1.5,2.6
  node hiss : StageSmoke at=14,9 scale=1.1
  use Cue cue=splash from=10.6 to=11.5
  use Cue cue=hiss from=10.6
  use Say cue=line from=1.2 to=5 words="Forging takes strength."
  use Say cue=retort from=8.2 to=11.8 words="Or an ear for music."
  clip+ Idle
    dovvan x 14
    dovvan state 0:Wave 1.6:Heave 3.7:Laugh 4.3:Startle 5:Fall 10.6:Stun 13:Ponder
    sledge rotation 0:90 1.8:90 2.3:68 2.6:84 3.7:-6 4.2:4 4.5:14 5:90~in 5.15:84~out 5.3:90~in
    dovvan/body y 5:0 5.7:27~out 10:27 10.6:0.9~in
    dovvan/body rotation 5:0 5.7:360
    dovvan/shade active 0:on 5:off
    tub x 8.9:-19 10.1:0~out
    pimmot x 8.9:-9.6 10.1:9.2~out
    pimmot state 0:Walk 10.1:Quake 11.4:Laugh 13:Look
    voskel x 33.6
    voskel,mirrit mirrored on
    voskel state 0:Cheer 3:Idle 4.4:Quake 5.4:Look 9.7:Startle 10.6:Cheer
    mirrit x 6.2:29.8 7:28.2
    mirrit state 0:Idle 4.5:Startle 5.4:Look 6.2:Walk 7:Idle 9.7:Cheer 11:ThankYou
    spoon scale 6.4:0 6.7:1~back
    spoon rotation 7:0 7.3:20 7.4:-48~in 7.7:0 8:20 8.1:-48~in 8.4:0 8.7:20 8.8:-48~in 9.2:0
    note1 x 9.2:0 9.6:-2.3~in
    note3 x 9.2:0 9.6:2.3~in
    forged scale 9.6:0 10:1~back
    forged y 0 0.4 0 every=1.6
    heat alpha 0.4 0.6 0.45 0.65 0.4 every=1.6
    . y 5:0 5.06:-0.5 5.2:0.3 5.35:0

// Three pulls of the bell rope are just right. Voskel tries a fourth.
family ShrineEnding : KeyEnding backdrop=Shrine keySkin=@red colour=red ordinal=fourth
  node belfry sprite=scenes/shrine/belfry at=20,5.6
  node spot : Spot at=20,4.6 color=#ffc0d060
  for n,x in 1:8.5 2:31.5
    node cushion$n sprite=scenes/shrine/cushion at=$x,4.5
  node rope sprite=scenes/shrine/bell-rope at=21.3,13
  use Troupe size=2.5
  node voskel at=20,4.6
  node bell sprite=scenes/shrine/bell at=20,19
  node peal : StageRing at=20,15 scale=2.4 color=#ffd0a0
  for n,from,to,x,y in 1:2.3:3:9.5:1 2:3.9:4.6:12:3 3:5.5:6.2:14.5:1
    node note$n : StageNote at=20,14
    clip+ Idle
      note$n scale $from:0 $to:1~back
      note$n position $from:0,0 $to:$x,$y~out 11.4:$x,$y 12:$x,17~in
  use Thud left=16 right=24 from=8.3
  use Say cue=line from=1.2 to=6.6 words="Ring three times for luck."
  use Say cue=retort from=9 to=11.8 words="Three. Not four."
  clip+ Idle
    peal active 0:off 2.3:on 3.15:off 3.9:on 4.75:off 5.5:on 6.35:off
    bell rotation 1.8:0 2.3:16 2.8:-10 3.3:3 3.9:16 4.4:-10 4.9:3 5.5:18 6:-11 6.5:5 7:0 7.6:0 7.7:3 7.8:-3 7.9:0 \
        9.6:0 10.4:-5 11:4 11.7:6 11.8:-8 12.4:0 15:-4 17:4
    rope y 1.7:0 2.2:-0.7 2.6:0 3.3:0 3.8:-0.7 4.2:0 4.9:0 5.4:-0.7 5.8:0 7.1:0 7.8:-1
    rope active 0:on 8.15:off
    bell y 7.95:0 8.3:-8.1~in 8.42:-7.6~out 8.55:-8.1~in 9.3:-8.1 9.6:-6.8~back
    voskel,bell x 9.8:0 10.7:2.5 11:2.5 11.75:-2~in 12:-1.2~out 14:-1.2 15.5:2 17.5:-1.6
    voskel state 0:Look 1.7:Heave 2.4:Look 3.3:Heave 4:Look 4.9:Heave 5.6:Cheer 7.1:Heave 7.85:Look 8.3:Crush 9.6:Walk 12:Idle 14:Walk
    voskel mirrored 0:off 11:on 14:off 15.5:on
    pimmot x 8.5
    mirrit x 31.5
    pimmot/body,mirrit/body y 0:0.8 8.3:0.8 8.55:3.2~out 8.8:0.8~in
    mirrit,dovvan mirrored on
    pimmot state 0:Sleep 5.6:Ride 7.2:Sit 8.3:Startle 9.4:Ponder 10.8:Laugh
    mirrit state 0:Sleep 2.4:Sit 5.6:Ride 7.2:Quake 8.3:Startle 10:Laugh 12.4:Look
    // Dovvan sleeps through all of it, on the roof.
    dovvan position 26.5,16.6
    dovvan scale 0.8
    dovvan/shade active off
    dovvan state Sleep
    . y 8.3:0 8.36:-0.5 8.5:0.3 8.65:0

// A monster in the telescope is a moth on the lens. Then the stars show what the keys are for.
family ObservatoryEnding : Act Boards backdrop=Observatory seconds=20 close=18.5
  node telescope puppet=scenes/observatory/telescope at=13.4,11.6
  node spot : Spot at=8,4.6 color=#b0c8ff60
  node dark : Gel color=#080620
  node sky at=28.5,18
    node shimmer : Glow scale=4 color=#7090ff70
    node constellation sprite=scenes/observatory/constellation additive
    node sleepless : Glow at=0,-0.3 scale=0.9 color=#ff5040
    for n,skin,x,y,from,to in 1::-4.6:-2.4:11.6:12 2:@blue:-3.8:2.6:12.2:12.6 3:@yellow:3.8:2.6:12.8:13.2 4:@red:4.6:-2.4:13.4:13.8
      node key$n sprite=hud/hud/key$skin at=$x,$y scale=3
        node glitter : StageGlitter scale=0.25
        clip Show 20
          . scale $from:0 $to:1~back
          . rotation -10 10 -10 every=1.5
  use Troupe size=2.6
  node sight at=30,17.6
    node view sprite=scenes/observatory/view
    node monster : StageMoth size=4 at=0,-4.2
      node shade hidden
    node eyepiece sprite=scenes/observatory/eyepiece
  node moth : StageMoth size=1.15 at=23.4,16.4
    node shade sprite=effects/glow at=0,1.1 color=#ffe0a0a0
  use Say cue=line from=1.2 to=3.8 words="A clear night for stargazing."
  use Say cue=alarm from=4.3 to=7 words="A monster, as big as a planet!"
  use Say cue=hint from=11.4 to=15.4 words="Four keys open the last gate."
  use Say cue=where from=15.4 words="Behind it, the ringmaster is still awake."
  clip+ Idle
    mirrit x 0:5.8 4.2:5.8 4.4:5.2
    mirrit state 0:Idle 4.2:Startle 5.2:Quake 8.2:Ponder 9.6:Laugh 11:Look 14:Cheer
    sight scale 1.6:0 2:1~back 6.6:1 6.9:0~in
    view rotation 0 -40 ease=linear
    monster active 0:off 4:on
    monster scale 4:0.2 4.25:1~back
    moth position 7.7:0,0 8.2:3,-1.5 8.7:1.6,-4 9.2:4.8,-7.4
    moth active 0:off 6.7:on
    moth scale 6.7:0 7:1~back
    pimmot x 4.6:19 5.2:20
    voskel x 4.6:24.5 5.2:24
    dovvan x 30.6
    dovvan mirrored on
    pimmot mirrored 0:on 7.6:off
    voskel mirrored 0:on 8:off
    pimmot state 0:Look 4.5:Startle 5.2:Quake 7.6:Look 9.5:Laugh 11:Look 14:Cheer
    voskel state 0:Idle 4.6:Startle 5.3:Quake 8:Ponder 9.6:Laugh 11:Look 14:Cheer
    dovvan state 0:Idle 4.7:Startle 5.4:Quake 10.4:Ponder 12.4:Idle
    dark alpha 10:0 11:0.45
    constellation,shimmer alpha 10.2:0 11.4:0.9
    sleepless alpha 15.2:0 15.8:1 16.6:0.5 17.4:1
