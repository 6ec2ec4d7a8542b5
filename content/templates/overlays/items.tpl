// The overlays that items start. Play goes on beneath them, so they are brief, or keep to the top, or lie behind the walls.

template Prefabs/MapEffect/ClossOfWaterEffect_Pr
  ClossOfWaterEffect
  node flood at=20,0
    node back sprite=overlays/weather/sea@deep at=0,1.6 mirrored alpha=0.3
    node front sprite=overlays/weather/sea alpha=0.45
    for name,x,y,size in big:-7:-9:1.3 small:6:-15:0.9 leaper:11:-4:1
      node $name puppet=overlays/weather/fish at=$x,$y scale=$size
    node froth at=0,-16 color=#dff6ff
      ParticleEmitter sprites=[bubbles/bubble/film] rate=22 life=1.6 area=38,14 velocity=0,5 spread=1,2 sizes=0.2,0.6
  clip Show 3.8
    flood y 0:-3 1.5:24.5 2.3:24 end:-3.5~in
    back x -2 2 -2 every=1.5
    front x 2 -2 2 every=1.2
    front y 0 0.6 0 every=0.6
    big x -10 16 ease=linear
    small x -16 8 ease=linear
    leaper x -24 4 ease=linear
    big,small,leaper rotation -8 8 -8 every=0.9
    leaper y 0 2.5 0 every=0.9 shift=0.2
    fin rotation -18 18 -18 every=0.3
    event 1.4 OnEnemyFlow
    event end OnMotionEnd

template Prefabs/MapEffect/DynamiteEffect_Pr
  DynamiteEffect
  node blaze
    node heat : Gel color=#ff7a30a0
    node rays : Rays at=20,13 scale=3.4 color=#ffe070
  node front at=20,14 order=500
    node shock sprite=theatre/lights/ring color=#fff3b0
    node embers : Fountain pieces=theatre/lights/star rate=70 life=0.9 spread=26,22 color=#ffc45e
    for n in 1..6
      node smoke$n sprite=overlays/weather/cloud@smoke
    node boom sprite=overlays/weather/boom
  clip Show 1.8
    blaze alpha 0:0 0.15:1 0.7:0.8 end:0
    shock scale 0:0.2 0.7:6~out
    shock alpha 0.3:1 0.7:0
    boom scale 0:0 0.22:1.15~back 0.8:1.25 1.05:0~in
    boom rotation 0:-20 0.25:3 0.8:0
    embers alpha 0.8:1 1.2:0
    for n,to in 1:-12,5 2:11,6 3:-10,-6 4:12,-5 5:0,9 6:1,-9
      smoke$n position 0:0,0 1.1:$to~out
      smoke$n scale 0:0 0.3:0.8~out 1.1:0~in
    event 0.3 OnEnemyFlow
    event end OnMotionEnd

template Prefabs/MapEffect/MoonTiaraEffect_Pr
  MoonTiaraEffect
  node night
    node dusk : Gel kind=dusk color=#14104ad0 order=5
    node dust : Stardust color=#fff3b0 hidden
  node hanger at=20,19
    node glow : Glow scale=5 color=#b8b0ff
    node halo sprite=theatre/lights/ring color=#fff3b0
    node moon puppet=overlays/props/moon
  clip Show 3.6
    use Fade what=night rise=0.6 until=2.8
    use Lower what=hanger until=2.9
    moon rotation 0:-7 0.7:5 1.3:-3 1.7:12 2.4:-2 3:0
    charm rotation -16 16 -16 every=1.1
    asleep active 0:on 1.2:off
    awake active 0:off 1.2:on
    glow alpha 1:0.3 1.7:1 2.9:0.3
    halo scale 1.45:0.6 2.3:6~out
    halo alpha 1.4:0 1.5:1 2.3:0
    dust active 0:off 1.2:on
    event 1.7 OnEnemyChange
    event end OnMotionEnd

// The round leaves the cup and the book in place until the map changes, so each ends switched off.
template Prefabs/MapEffect/HolyCupEffect_Pr
  HolyCupEffect
  node show
    node light : Gel color=#e08a20a0 order=5
    node raised at=20,15
      node rays : Rays scale=2.6 color=#ffe070 order=5
      node cup puppet=overlays/props/cup
      node overflow : Fountain pieces=theatre/lights/glint rate=80 life=1.6 velocity=0,13 spread=15,6 gravity=0,-26 at=0,4.5 color=#fff3b0
  clip Show 3
    use Fade what=show until=2.3
    show active 0:on end:off
    raised y 0:-12 0.7:0~out 2.3:0.5 end:5~in
    cup scale 0:0.3 0.7:1~back 0.95:1.14,0.86 1.15:0.92,1.14~out 1.5:1
    froth scale 0.6:0.6,0 1.15:1.1,1.3~out 1.5:1 1.9:1.05,1.15 2.3:1
    rays scale 0.3:0.2 1.2:1~out
    overflow active 0:off 0.95:on
    event 1.2 OnEnemyFlow

template Prefabs/MapEffect/BookOfDeathEffect_Pr
  BookOfDeathEffect
  node show
    node gloom : Gel color=#2a0648d0 order=5
    node held at=20,15
      node glow : Glow scale=6 color=#b060ff
      node pages : Fountain pieces=overlays/props/page rate=26 spread=22,15 sizes=0.8,1.4
      node book puppet=overlays/props/book scale=1.2
  clip Show 2.8
    use Fade what=show rise=0.15 until=2.2
    show active 0:on end:off
    book scale 0:0.4 0.3:1~back 2.2:1.05 end:0.6~in
    book x 0.25:-3.3 0.6:0
    book rotation 0.4:0 0.6:4 0.8:-4 1:3 1.2:-2 1.5:0
    cover scaleX 0.25:1 0.42:0~in
    left_half scaleX 0.42:0 0.6:1~out
    leaf scaleX 1 -1 every=0.22
    leaf active 0:off 0.44:on 1.32:off
    pages active 0:off 0.4:on

// A skull mask on strings, with a second prop beside it.
family Omen
  node gloom : Gel color=$gloom order=5
  node hanger at=20,19.5
    node glow : Glow at=-3,0 scale=3.6 color=$light
    node skull puppet=overlays/props/skull$skin at=-3,0
    node prop puppet=overlays/props/$prop at=4.5,0
  clip Show 2.8
    use Fade what=gloom until=2.3 most=0.7
    use Lower what=hanger depth=13 until=2.35
    event end OnMotionEnd

template Prefabs/MapEffect/GoldSkullEffect_Pr : Omen skin= prop=hourglass gloom=#5a0c20 light=#ffa040
  GoldSkullEffect
  clip+ Show
    jaw y 0 -0.6 0 every=0.22
    skull y 0 0.25 0 every=0.22
    eyes x 0.5:0 0.7:0.35 1.9:0.35 2.1:0
    upper scale 0.5:1 2:0~linear
    lower scaleY 0.5:0.1 2:1~linear
    trickle active 0:off 0.5:on 2:off

template Prefabs/MapEffect/SilverSkullEffect_Pr : Omen skin=@silver prop=candle gloom=#060c30 light=#70b0ff
  SilverSkullEffect
  node hanger/gust sprite=overlays/props/gust at=-1,-1.6 rotation=38
  clip+ Show
    skull scale 0.5:1 1:1.14,1.08 1.15:0.94,1~out 1.6:1
    skull x 0.5:0 1:-0.6 1.15:0.7~out 1.7:0
    jaw y 0.5:0 0.9:-0.8 1.1:-0.3 1.6:-0.3 1.8:0
    eyes x 0.4:0 0.6:0.35
    gust position 1.05:0,0 1.5:2.8,2~out
    gust alpha 1.05:0 1.15:1 1.55:0
    flame rotation 0:6 0.3:-6 0.6:6 1:14 1.25:-70
    flame scale 1.15:1 1.35:0
    smoke active 0:off 1.35:on
    smoke scale 1.35:0.1 1.9:1~back
    smoke rotation -7 7 -7 every=0.7

// One of the candelabra king's pages floats past, dangling the key that this map holds.
template Prefabs/MapEffect/SkullThrimmEffect_Pr
  SkullThrimmEffect keys=[green blue yellow red]
  node drift at=20,19
    node ghost puppet=overlays/props/page-ghost
      node chain at=2.9,-1.2
        node glow : Glow at=0,-1.8 scale=1.8 color=#fff3b0
        for name,skin in green: blue:@blue yellow:@yellow red:@red
          node $name sprite=hud/hud/key$skin at=0,-1.6 rotation=-40 scale=3.2 hidden
  clip Show 4.6
    drift x 0:-26 1.3:-2~out 3.3:1~linear end:26~in
    ghost y 0 0.8 0 every=1.15
    tail rotation -6 8 -6 every=0.8
    left_flame,right_flame scale 1 0.85,1.2 1 every=0.35
    chain rotation -16 16 -16 every=1.15
    glow alpha 0.5 1 0.5 every=0.9
    event end OnMotionEnd

template Prefabs/MapEffect/AttackItemAlertEffect_Pr
  AttackItemAlertEffect
  node light : Gel kind=dusk color=#ff9030 additive
  node hanger at=20,20
    node glow : Glow at=0,-5 scale=6 color=#ffb04a90
    for n in 1..2
      node peal$n sprite=theatre/lights/ring at=0,-5 color=#ffe9a0
    node bell puppet=overlays/props/bell scale=1.3
  clip Show 3
    use Fade what=light until=2.4 most=0.35
    use Lower what=hanger until=2.5
    bell rotation 0.4:0 0.65:14 1:-14 1.35:13 1.7:-11 2.05:7 2.4:0
    clapper rotation 0.45:0 0.75:20 1.1:-20 1.45:18 1.8:-14 2.15:8 2.5:0
    for n,lag in 1:0.05 2:0.4
      peal$n scale 0.9 2.6 ease=out every=0.7 shift=$lag
      peal$n alpha 0.9 0 every=0.7 shift=$lag
    event end OnMotionEnd

template Prefabs/MapEffect/ClossOfThunderEffect_Pr
  ClossOfThunderEffect backgroundObject=flash
  node gloom : Gel kind=dusk color=#0c0a28c0 order=4
  node clouds at=20,25.3
    for n,x in 1:-20 2:-12 3:-4 4:4 5:12 6:20
      node far$n sprite=overlays/weather/cloud@far at=$x,0.6 mirrored
    for n,x in 1:-16 2:-8 3:0 4:8 5:16
      node near$n sprite=overlays/weather/cloud at=$x,0 scale=0.85
    for n in 1 3 5
      node near$n/scowl sprite=overlays/weather/scowl
  node flash hidden
    node light : Gel kind=dusk color=#b8c8ff70 additive
    for n,x,turn in 1:8:-8 2:21:5 3:33:12
      node fork$n sprite=overlays/weather/fork at=$x,25 rotation=$turn color=#dfe6ff60
    clip Flash 0.5
      . alpha 0:0.4 0.06:1 end:0
  clip Gather 0.8 then=Rumble
    clouds y 5 0~out
    gloom alpha 0 0.75
  clip Rumble 2.066 loop
    far1,far2,far3,far4,far5,far6 x 0 0.8 0
    near1,near3,near5 y 0 -0.3 0 every=1.033
    near2,near4 y 0 0.3 0 every=1.033

template Prefabs/MapEffect/StarTiaraEffect_Pr
  StartTiaraEffect
  node sky order=5
    node night : Gel kind=dusk color=#0c0a40e0
    node twinkle at=20,15 color=#fff3b090
      ParticleEmitter sprites=[theatre/lights/glint] rate=22 life=1.6 area=38,22 sizes=0.3,0.8
    node meteors at=14,24 color=#c9d8ff80
      ParticleEmitter sprites=[overlays/weather/streak] rate=7 life=1 area=44,8 velocity=11,-17.6 sizes=0.6,1.3
  node garlands at=20,26
    for n,x in 1:-13.5 2:-4.5 3:4.5 4:13.5
      node garland$n sprite=overlays/weather/garland at=$x,0
  clip Gather 0.8 then=Sway
    garlands y 4 0~back
    sky alpha 0 1
  clip Sway 2 loop
    garland1,garland3 y 0 0.5 0
    garland2,garland4 y 0 -0.5 0
