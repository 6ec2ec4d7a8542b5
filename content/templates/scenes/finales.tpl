// The two endings behind the gate.

family Applauding
  node backRow sprite=scenes/finale/audience at=9.4,0
  node frontRow sprite=scenes/finale/audience at=30.6,0 mirrored
  clip Clap 0.5 loop
    backRow y 0 0.25 0
    frontRow y 0.25 0 0.25

family StageGuest
  node guest : Prefabs/Helpers/${kind}_Pr art=$guest@close scale=2.1

// The ringmaster is put to bed, and the whole company takes its bow. He is a light sleeper.
family CurtainCallEnding : Act Boards backdrop=Backstage seconds=35 close=33.5
  node bedSpot : Spot at=20,4.6 color=#b0a0ff70
  node bed at=20,0
    node ringmaster : StageRingmaster at=0,-3.6 scale=1.15
    node soap : StageBubble scale=1.2
    node snore sprite=scenes/house/snore at=3.6,3.4 scale=3
  node firstTrunk : StageTrunk at=20,4.9
  node tuck : StagePop at=20,10 scale=1.4
  node traveller : HouseCurtain sprite=theatre/curtain/main@super at=20,34.6 color=#c0b8e0
  node glory : Rays at=20,12 scale=2.4 color=#ffd08060
  for side,x in left:3 right:37
    node ${side}Beam sprite=theatre/lights/beam at=$x,28 scale=1.5 color=#ffe0a090 additive
  node bosses at=0,13.4
  // Each boss shows only while it crosses, so that their pictures are not all loaded at once.
  for boss,x,size,from,to in Marionette:0:1.1:13.2:19.2 Wendel:-9:0.8:14:20.4 MechaPimmet:-18:1:15.2:21.6 Kelvara:-28:0.85:16.4:23 \
      Brannoc:-38:0.95:17.8:24.2 Corrant:-47:1.25:19:25.4 Thrimm:-56:0.95:20.1:26.6 Tobbish:-65:1.1:21.3:27.6
    node bosses/$boss at=$x,0
      use Cords reach=2.03 from=9.6
      node perch sprite=scenes/house/hung-cloud at=0,9.7 scale=1.3
      node villain : ${boss}Figure scale=$size
    use Cue cue=$boss
  node Kelvara/villain mirrored
  node props at=0,4.6
    for prop,x in Teapot:6.5 Broom:11 Thimble:15.5 Mask:20 Boot:24.5 JackInTheBox:29 ClockworkMouse:33.5
      node $prop : Stage$prop at=$x,0
    for prop,x,y in Umbrella:11:8 Lantern:20:11 Moth:29:8
      node $prop : Stage$prop size=2.3 at=$x,$y
        node shade hidden
  node guests at=0,4.9 mirrored
    for kind,guest,x in Lurrin:lurrin:-8 Zabb:zabb:-13.6 Fimbro:fimbro:-18 Halwen:halwen:-22.4 GreenVosk:vosk:-27.2 Orrum:orrum:-32.4
      node $guest : StageGuest at=$x,0
  use Troupe size=2.8
  for n,x,from,top,to in 1:7:21.4:21.8:22.2 2:13.5:22:22.4:22.8 3:19.5:21.7:22.1:22.5 4:26:22.6:23:23.4 5:32:22.3:22.7:23.1
    node rose$n sprite=scenes/house/rose at=$x,4.3
    clip+ Idle
      rose$n y $from:-6 $top:7~out $to:0~in
      rose$n rotation $from:540 $to:0~linear
  node confetti : Confetti
  node dark : Gel color=#080620
  node lastSpot : Spot at=20,4.6 color=#d090ff80
  node lastTrunk : StageTrunk at=20,4.6
  node sign sprite=theatre/trim/placard at=20,19.4 scale=0.8
    node words sprite=scenes/finale/the-end at=-0.8,0
    node doubt : Caption words="?" height=3 at=9.6,0 color=#ff7078
  node audience : Applauding at=0,2.7 order=440
  use Cue cue=tuck from=5
  use Cue cue=confetti from=19.4 to=28
  use Cue cue=lastSpot from=28
  use Say cue=line1 from=1.2 to=7.6 words="Hush. Even ringmasters need their sleep."
  use Say cue=line2 from=9.6 to=13.4 words="The props!"
  use Say cue=line3 from=14.2 to=18 words="The guests, and the villains!"
  use Say cue=line4 from=19.4 to=26.4 words="And the four who saved the show!"
  use Say cue=line5 from=30.4 words="He wakes again at midnight, in Super mode."
  clip+ Idle
    // Bedtime.
    ringmaster state Doze
    bed y 0:24 5:11.6~out 5.4:8~in
    bed rotation 0:-10 1.7:8 3.4:-7 5:0
    bed scale 5:1 5.4:0.45~in
    bed active 0:on 5.5:off
    bed/soap active 0:on 5:off
    bed/snore alpha 0 1 0 every=1.6
    firstTrunk/hinge rotation 0:-105 5.4:-105 5.7:0~bounce
    firstTrunk scale 5.6:1 5.7:1.08,0.9 6:1~back
    for hero,x,side,bow in voskel:7.5:-4:9.5 pimmot:12.8:-4:16.5 mirrit:28.6:44:23.5 dovvan:33.4:44:30.5
      $hero x 8:$x 9.2:$side~in 18.4:$side 19.8:$bow~out 26.6:$bow 27.8:$side~in
      $hero state 0:Look 5.6:Quake 6.6:Cheer 8:Walk 19.8:Wave 21:ThankYou 24:Cheer 26.6:Walk
    voskel,pimmot mirrored 0:off 8:on 18:off 26.6:on
    mirrit,dovvan mirrored 0:on 8:off 18:on 26.6:off
    // The calls.
    traveller y 7.6:29 8.6:0~out
    firstTrunk,bedSpot active 0:on 8.6:off
    audience y 8.4:-4 9.2:0~out 26.8:0 28:-4
    glory,leftBeam,rightBeam alpha 8.6:0 9.4:0.4 26.6:0.4 27.6:0
    leftBeam rotation 15 48 15 every=3.4
    rightBeam rotation -48 -15 -48 every=3.4
    props x 8.6:-37 10.8:0~out 12.8:0 14.4:37~in
    for prop,from in Teapot:10.9 Broom:11 Thimble:11.1 Mask:11.2 Boot:11.3 JackInTheBox:11.4 ClockworkMouse:11.5 \
        Umbrella:11.6 Lantern:11.7 Moth:11.8
      $prop state 0:Move0 $from:Bow 12.8:Move0
    guests x 13.4:40 15.2:0~out 17.6:0 19:-40~in
    guests/image state 0:Move0 15.2:Idle 16:Jump 16.5:Idle 17.6:Move0
    guests/guest y 16:0 16.25:1.4~out 16.5:0~in
    bosses x 13.2:-2 27.6:108~linear
    bosses y -0.2 0.2 -0.2 every=2.14
    Marionette/villain,Thrimm/villain state Move0
    Corrant/villain state March
    // After the audience has left.
    dark alpha 26.8:0 28:0.6
    lastTrunk scale 27.9:0 28.2:1~back
    sign y 27.6:16 28.4:0~back
    lastTrunk rotation 29.2:0 29.3:4 29.4:-3 29.5:0
    lastTrunk/hinge y 29.9:0 30.3:1
    lastTrunk/peepers active 0:off 29.95:on
    lastTrunk/peepers scaleY 29.9:0.1 30.3:1
    lastTrunk/glare x 30.6:0 30.9:-0.9 31.4:-0.9 31.7:0.9 32.2:0.9 32.4:0
    doubt scale 30.4:0 30.8:1~back

// Sunrise lifts the spell: stagehands and dragons part, and the dragons go home to the river.
family DawnEnding : Act seconds=35 close=33.5
  node sky : Gel
  node zenith : Gel kind=dusk
  node nightSky : Stardust at=20,21
    ParticleEmitter rate=12 life=3 area=36,12 velocity=0,0 spread=0,0 sizes=0.3,0.8 warm=true
  node sunrise at=31.6,0
    node glory : Rays scale=2.6 color=#fff0b070
    node sun sprite=scenes/finale/sun
  node rooftops sprite=scenes/finale/rooftops at=20,7
  node scenery
    use WaveMachine
    node playhouse sprite=scenes/finale/playhouse at=19,6.2
    for prop,x in Teapot:13.1 Mask:24.9
      node $prop : Stage$prop size=1.4 at=$x,13.7
        node shade hidden
    node floor sprite=scenes/house/floor at=20,0
  node ringmaster : StageRingmaster at=19,5.8 scale=0.95
  node broom : StageBroom size=1.7 at=23,5.6 mirrored
  // Where each pair stands and ends up; when the hero comes out, is in place, begins and ends to part, and when the dragon leaves.
  for hero,near,far,last,out,there,split,apart,off in voskel:5.8:10.2:7:1.6:4:11:11.6:17 pimmot:13.7:18.1:13:3:4.4:11.4:12:17.5 \
      mirrit:21.8:26.2:27:3.6:4.8:11.8:12.4:18 dovvan:29.8:34.2:33:2.3:4.8:12.2:12.8:18.5
    for look in $other $form
      node $hero-$look : Performer form=$look size=2.2 at=0,4.6
    node $hero-dragon/body
      node ride : StageBubble at=0,1.1 scale=0.36
    node ${hero}Glitter : StageGlitter at=$near,7
    use Cue cue=${hero}Glitter from=10 to=$apart
    use Cue cue=$hero-$form from=$out
    use Cue cue=$hero-$other from=$split
    use Cue cue=$hero-dragon/ride from=$off
    clip+ Idle
      $hero-$form x $out:19 $there:$near~linear 20.4:$near 21.6:$last
      $hero-$form y $out:1.4 $there:0~out
      $hero-$other x $split:$near $apart:$far~out 20.4:$far 21.6:$last
      $hero-$other alpha $split:0 $apart:1
      $hero-$other mirrored on
      $hero-dragon state 0:Walk $there:Idle 6:Inhale 6.9:Look $apart:Startle 13.8:Ponder 15:Laugh $off:Carry 27:Cheer
      $hero-human state 0:Walk $there:Idle 6.2:Inhale 7.1:Look $apart:Startle 13.8:Wave 15:Cheer $off:Wave 20.4:Walk 21.6:Idle \
          22.6:Startle 24:Laugh 26.4:Cheer
      $hero-dragon/body y $off:0 22:25~in 26:25 27.6:7.6~out 30:8.4 32.5:7.6 35:8.4
      $hero-dragon/shade active 0:on $off:off
  node froth : Froth at=20,3 rate=5
  node confetti : Confetti
  node title sprite=scenes/finale/the-end at=19,22.6 order=100
  use Cue cue=froth from=16.6
  use Cue cue=confetti from=26.4
  use Say cue=line1 from=1.2 to=6 words="The longest night is over."
  use Say cue=line2 from=9.6 to=16 words="No spell outlasts the sunrise."
  use Say cue=line3 from=17 to=21.6 words="The river dragons are going home."
  use Say cue=line4 from=22.6 to=26.4 words="The ringmaster is sorry. He will sweep."
  use Say cue=line5 from=27.4 words="They come back for every show. Thank you!"
  clip+ Idle
    sky color 3:#38286c 7:#e8708c 11:#ffc890 20:#ffe4b8
    zenith color 3:#0c0830 7:#483890 11:#6890e0 20:#58b0f8
    nightSky alpha 4:1 8:0
    rooftops color 3:#282058 7:#8a4c8c 12:#c890b8
    scenery color 3:#7068b0 7:#c898b8 11:#ffffff
    sunrise y 5:6 11:17~out 17:17.6~linear 26:22.4
    glory alpha 6:0 10:0.4
    froth alpha 16.6:0 18:1
    voskel-$form,pimmot-$form mirrored 0:on 4.4:off
    voskel-$other,pimmot-$other mirrored 0:on 21.6:off
    mirrit-$form,dovvan-$form mirrored 0:off 21.6:on
    broom scale 24:0 24.4:1~back
    Teapot,Mask state 0:Dormant 26.4:Wake
    ringmaster active 0:off 21.8:on
    ringmaster scale 21.8:0.6 22.4:1~back
    ringmaster state 0:Idle 23:Bow 24.6:Idle 26.4:Laugh
    title scale 27.4:0 28:1~back
    title rotation -2 2 -2 every=3
