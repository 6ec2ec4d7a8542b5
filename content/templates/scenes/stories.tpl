// The two stories of the attract loop.

template Prefabs/Controllers/StoryController_Pr : Proscenium
  StoryController animationObject1=first animationObject2=second
  node first : ClosingTime
  node second : FirstBubble

// The stagehands tidy up and doze off; the ringmaster wakes the props and turns the four into dragons. Its waltz darkens at 12.4 s.
family ClosingTime : Act Boards backdrop=Backstage seconds=26.5 close=25
  for n,y in 1:12.2 2:17.8
    node shelf$n sprite=scenes/prop-room/shelf at=12.6,$y
  node clock puppet=scenes/prop-room/clock at=31,21
  node lamp puppet=scenes/prop-room/lamp at=22,28.5
  node dark : Gel color=#0c0830
  node lamplight : Spot at=22,4.6 scale=2.2,0.56
  node moonlight : Spot at=31,4.6 color=#a080ff70
  for prop,x,y in Teapot:8.3:12.2 Mask:12.6:12.2 Boot:16.9:12.2 Umbrella:8.3:17.8 Thimble:12.6:17.8 Moth:16.9:17.8
    node $prop : Stage$prop size=1.8 at=$x,$y
      node shade hidden
  node aura : Rays at=31,11 scale=1.5 color=#d070ff80
  node ringmaster : StageRingmaster at=30.2,7 scale=1.5 mirrored
  node trunk : StageTrunk at=31,4.9
  node Broom : StageBroom size=2.2 at=0,4.6
  for hero,x,gone,reborn in mirrit:7:19.75:19.9 pimmot:12.8:19.5:19.65 voskel:18.6:19.25:19.4 dovvan:24:19:19.15
    node $hero at=0,4.6
      node before : Performer form=human size=2.6
      node after : Performer form=dragon size=2.6
    node ${hero}Smoke : StageSmoke at=$x,7.4 scale=1.15
    use Cue cue=${hero}Smoke from=$gone
    clip+ Idle
      $hero/before active 0:on $reborn:off
      $hero/after active 0:off $reborn:on
  node burst : StageSmoke at=31,10 scale=1.5
  node spell : StageGlitter color=#ffa8ff scale=1.6
    node core : Glow scale=0.9
    node rings : StageRing scale=0.4
  node hiccup : StageBubble at=15.8,8.3 scale=0.22
  use Cue cue=burst from=12.35
  use Cue cue=aura from=12.4 to=23
  use Cue cue=hiccup from=23.3
  use Say cue=line1 from=1.2 to=6.5 words="Closing time at the Frothwick."
  use Say cue=line2 from=8.6 to=12.2 words="Midnight..."
  use Say cue=line3 from=13.2 to=17.6 words="The ringmaster wants a show that never ends!"
  use Say cue=line4 from=20.4 words="And he has parts for four river dragons."
  clip+ Idle
    // The last chores.
    mirrit x 7
    mirrit/before state 0:Look 2.4:Wave 7.3:Inhale 8.2:Sleep 12.5:Startle 14.8:Look 17.8:Quake
    pimmot x 0.5:8.5 6:12.8~linear
    pimmot/before state 0:Walk 6:Idle 7.6:Inhale 8.5:Sleep 12.6:Startle 14.9:Look 16.2:Startle 17.8:Quake
    Broom x 0.5:10.8 6:15.1~linear 16.2:15.7 18.4:-3~in
    Broom/body rotation 0:20 0.6:-10 1.2:20 1.8:-10 2.4:20 3:-10 3.6:20 4.2:-10 4.8:20 5.4:-10 6:12 15.9:12 16.1:0
    Broom state 0:Dormant 15.9:Wake
    Broom mirrored 0:off 16.2:on
    dovvan x 0.8:19 2:20.8 2.5:20.7 3.6:22.6 4.1:22.5 5.2:24.6 12.5:24.6 12.8:24
    trunk x 0.8:-5.6 2:-3.8 2.5:-3.8 3.6:-2 4.1:-2 5.2:0
    dovvan/before state 0:Heave 5.3:Cheer 6.5:Idle 7.1:Inhale 7.9:Sleep 12.4:Startle 14.7:Look 17.8:Quake
    voskel x 4:-3 6.2:21.6~out 7.3:21.6 8.2:18.6
    voskel y 6.3:0 6.65:5.4~out 7.1:0~in
    voskel/before/shade active 0:on 6.3:off 7.1:on
    voskel/before state 0:Walk 6.15:Crush 6.3:Jump 6.7:Fall 7.1:Crush 7.3:Walk 8.2:Inhale 8.9:Sleep 12.5:Startle 14.8:Look 17.8:Quake
    lamp y 6.6:0 6.75:-0.7~out 7.2:0~back
    lamp rotation 6.7:0 7.2:3 8:-2 8.8:1 9.6:0
    bulb,lamplight active 0:on 6.75:off
    dark alpha 6.7:0 6.8:0.55 12.3:0.55 12.5:0.25
    moonlight alpha 8.5:0 10:0.45
    minute rotation 0:120 9:0~linear
    hour rotation 0:10 9:0~linear
    clock scale 9:1 9.1:1.18~out 9.5:1 9.6:1.18~out 10:1
    // The trunk opens.
    trunk rotation 10:0 10.1:4 10.2:-3 10.3:0 10.7:0 10.8:-5 10.9:4 11:0
    trunk scale 12:1 12.3:1.12,0.85 12.42:0.94,1.1~out 12.7:1~back
    hinge y 11.1:0 11.4:1 11.95:1 12.05:0
    peepers active 0:off 11.15:on 12:off
    peepers scaleY 11.1:0.1 11.4:1
    hinge rotation 12.35:0 12.6:-105~back
    ringmaster active 0:off 12.4:on
    ringmaster scale 12.4:0.3 12.9:1~back
    ringmaster y 12.4:0 13:3.6~back 14.5:3 16:3.8 18:3 21.4:3.6 21.9:2.2 22.8:24~in
    ringmaster state 12.4:Idle 13:Bow 14.2:Conjure 17:Idle 17.7:Conjure 21.6:Tumble
    aura alpha 22:0.5 23:0
    // His spell runs along the shelves, and then along the floor.
    spell active 0:off 14.9:on 16.4:off 18.4:on 20:off
    spell position 14.9:25,15.5 15.2:17,19.6~linear 15.55:8,19.6~linear 15.7:8,14 16.1:17,13~linear 16.4:16,7 \
        18.4:25,15.5 19:24,7.5~in 19.8:7,7.5~linear 20:4,9
    for prop,woken in Moth:15.2 Thimble:15.4 Umbrella:15.55 Teapot:15.7 Mask:15.9 Boot:16.1
      $prop state 0:Dormant $woken:Wake
    Moth position 16.2:0,0 17:4,3 18.4:27,6~in
    Umbrella position 16.4:0,0 17.2:2,2.5 18.6:-12,7~in
    for prop,from,top,down,gone,drop,far in Thimble:16.5:16.75:17.4:18.8:-13.8:32 Teapot:16.3:16.5:17:18:-8.2:-12 \
        Mask:16.8:17:17.5:18.7:-8.2:-16 Boot:16.6:16.85:17.35:18.7:-8.2:27
      $prop y $from:0 $top:1.6~out $down:$drop~in
      $prop x $from:0 $gone:$far~in
    Teapot,Mask mirrored 0:off 16.3:on
    for hero,wonder in mirrit:21.4 voskel:21.2 dovvan:21
      $hero/after state 0:Stun $wonder:Ponder 23.4:Startle
    pimmot/after state 0:Stun 21.3:Idle 22.5:Inhale 23.25:Shot 23.6:Look
    dovvan mirrored 0:off 23.4:on
    voskel mirrored 0:off 7.3:on 8.2:off 23.4:on
    hiccup scale 23.3:0.2 23.6:1~back
    hiccup position 23.3:0,0 26:0.6,6

// The gate slams with the rumble at 1.5 s. Dovvan falls with the whistle at 16 s and lands with the thud at 16.5 s.
family FirstBubble : Act Boards backdrop=Backstage seconds=20.5 close=19
  node gate puppet=doors/gate@close at=29.5,5.9 scale=2.4
  node ringmaster : StageRingmaster at=29.5,5.9 scale=1.2 mirrored
  for n,skin,x,y,far,high in 1::24.4:9.8:-30:9 2:@blue:25.3:15.2:-14:16 3:@yellow:33.7:15.2:2:16 4:@red:34.6:9.8:10:10
    node key$n sprite=hud/hud/key$skin at=$x,$y scale=2.4
      node glitter : StageGlitter scale=0.4
    clip+ Idle
      key$n position 2.6:0,0 4:$far,$high~in
      key$n rotation 1.8:0 4:900~in
      key$n active 0:on 4:off
  node hook sprite=scenes/house/hung-star at=8.5,33
  node spot : Spot at=21,4.6
  node followSpot : Spot at=8.5,4.6
  use Troupe size=2.5
  for prop,y in Teapot:4.6 Thimble:4.6 Moth:11
    node $prop : Stage$prop at=0,$y mirrored
  node Moth/shade alpha=0
  for n,x,from,to,reach,rise in 1:24.4:6.3:6.6:3.2:-1.2 2:20.4:9.4:9.9:8.6:-1.2 3:16:9.9:10.6:15:5.2
    node breath$n : StageBubble at=$x,7.8 scale=0.5
    use Cue cue=breath$n
    clip+ Idle
      breath$n position $from:0,0 $to:$reach,$rise~linear
      breath$n scale $from:0.3 $to:1~out
  node balloon : StageBubble at=8.5,7.4
  node pop : StagePop at=8.5,19.2 scale=1.3
  use Thud left=5.5 right=11.5 from=16.5
  use Cue cue=balloon from=11.9 to=15.2
  use Cue cue=pop from=15.2
  use Say cue=line1 from=1.9 to=4.8 words="One gate. Four keys, flung far and wide."
  use Say cue=line2 from=7.2 to=11.4 words="But a bubble puts any prop back to sleep!"
  use Say cue=line3 from=17 words="It may take a little rehearsal."
  clip+ Idle
    . y 1.5:0 1.6:-0.4 1.75:0.3 1.9:-0.3 2.1:0.25 2.3:-0.2 2.5:0.2 2.7:-0.15 2.9:0.1 3.2:0 16.5:0 16.56:-0.5 16.7:0.25 16.85:0
    houseCurtain y 0:0 0.6:27~in 19:27 19.9:0~in 20.2:0.5~out end:0~in
    ringmaster state Laugh
    ringmaster scale 1.1:1 1.45:0.75~in
    ringmaster alpha 1.3:1 1.45:0
    gate/left,gate/right scaleX 1.25:0.1 1.5:1~in
    gate scale 1.5:1 1.58:1.05,0.95 1.9:1~back
    for hero,start,x in pimmot:8:22 voskel:4:17.8 mirrit:0:13.6 dovvan:-4:8.5
      $hero x 0:$start 1.7:$x~out
    // Pimmot sneezes at a teapot.
    pimmot state 0:Walk 1.55:Startle 2.7:Look 4.6:Startle 5.1:Quake 5.6:Inhale 6.3:Shot 6.7:Quake 7.3:Look 8:Cheer 9.2:Sit 10.8:Cheer \
        12.2:Look 16:Quake 16.5:Jump 17:Startle 17.7:Laugh
    voskel state 0:Walk 1.6:Startle 2.8:Look 4.8:Quake 7.4:Startle 8.2:Idle 8.7:Inhale 9.4:Shot 10.2:Cheer 12.2:Look 16:Quake 16.5:Jump \
        17:Ponder 17.8:Laugh
    mirrit state 0:Walk 1.65:Startle 2.9:Look 4.9:Quake 7.5:Startle 8.3:Idle 9.2:Inhale 9.9:Shot 10.7:Cheer 12:Startle 13.2:Look 16:Quake \
        16.5:Jump 17:Startle 17.6:Laugh
    Teapot x 4:43 6.6:27.6~linear 12:25
    Teapot state 0:Move0 6.6:Caught
    Teapot/body y 6.6:0 9.5:9 20:14~linear
    Thimble x 7.9:43 9.9:29~linear 14:30
    Thimble state 0:Move0 9.9:Caught
    Thimble/body y 7.9:0 8.25:2.4~out 8.6:0~in 8.95:2.4~out 9.3:0~in 9.6:2~out 9.9:0~in 13:5 20:8~linear
    Moth x 8.2:43 10.6:31~linear 15:32
    Moth state 0:Move0 10.6:Caught
    Moth/body y 10.6:0 15:7
    // Dovvan overdoes it.
    followSpot alpha 10.6:0 11:0.45
    spot alpha 10.6:0.45 11:0.1
    pimmot,voskel,mirrit mirrored 0:off 12:on
    dovvan state 0:Walk 1.7:Startle 3:Look 5:Quake 7.6:Ponder 11:Inhale 11.9:Shot 13.1:Carry 15.2:Walk 15.6:Startle 16:Fall \
        16.5:Crush 16.8:Stun
    balloon scale 11.9:0.1 12.25:0.4~out 12.4:0.36 12.7:0.68~out 12.85:0.62 13.1:0.92~back
    balloon x 11.9:2.8 12.85:3.6 13.1:0
    balloon,dovvan/body y 13.1:0 15.2:11.8 16:12 16.5:0~in
    dovvan/body scale 16:1 16.45:0.8,1.25 16.52:1.5,0.45 17:1~back
    hook rotation 15.2:0 15.5:5 16.1:-4 16.7:2 17.4:0
    pimmot/body,voskel/body,mirrit/body y 16.5:0 16.75:2~out 17:0~in
