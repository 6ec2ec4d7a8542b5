// The overlays that mark a round's turning points.

template Prefabs/MapEffect/HurryUpEffect_Pr
  HurryUpEffect
  node gels
    node dim : Gel color=#1a0618a0
    node alarm : Gel kind=vignette color=#ff2030
  node hanger at=20,17.5
    node clock puppet=overlays/props/clock scale=1.1
  node words at=20,9 color=#ffdc52
    for n,letter,x in 1:H:-11.6 2:U:-8.3 3:R:-5 4:R:-1.8 5:Y:1.3 6:U:6.1 7:P:9.4 8:u0021:11.9
      node letter$n sprite=fonts/large/$letter at=$x,0 scale=3.5
  clip Show 2.6
    use Fade what=gels rise=0.2 until=2.25
    use Lower what=hanger depth=14 until=2.2
    alarm alpha 0.3 0.55 0.3 every=0.65
    clock rotation -3 3 -3 every=0.14
    hammer rotation -24 24 -24 every=0.1
    left_bell,right_bell rotation -5 5 -5 every=0.1
    hand rotation 0 -2160 ease=linear
    words x 2.15:0 2.27:-1.5 end:36~in
    for n,from,to in 1:0.2:0.45 2:0.26:0.51 3:0.32:0.57 4:0.38:0.63 5:0.44:0.69 6:0.56:0.81 7:0.62:0.87 8:0.68:0.93
      letter$n scale $from:0 $to:1~back
      letter$n y 0 0.7 0 0 every=0.5 shift=$from
    event end OnMotionEnd

template Prefabs/MapEffect/RodCompleteEffect_Pr
  RodCompleteEffect
  node show
    node dim : Gel color=#160a3ad0
    node centre at=20,15.5
      node rays : Rays scale=2.4 color=#b890ff
      node glow : Glow scale=4 color=#fff3b0
      node wheel
        for letter,place in R:-8,0 O:0,0 D:8,0
          node $letter at=$place
            node badge sprite=overlays/props/badge
            node initial sprite=fonts/large/$letter scale=3 color=#ffe36b
      node sparks : Fountain pieces=theatre/lights/star color=#ffe36b
      node rod sprite=overlays/props/rod rotation=-18 scale=1.15
    node ribbon : Ribbon words=magic-rod at=20,6
  clip Show 4
    use Fade what=show until=3.65
    for letter,from,to,start in R:0.1:0.5:-16,-4 O:0.3:0.7:0,16 D:0.5:0.9:16,-4
      $letter position $from:$start $to:0,0~back
      $letter alpha $from:0 $to:1~out
    wheel rotation 1.25:0 1.9:-720~in
    wheel scale 1.1:1 1.3:1.15 1.9:0~in
    glow scale 1.3:0 1.9:1.4~in 2.4:1
    rays scale 1.85:0 2.3:1~out
    sparks active 0:off 1.9:on
    rod scale 1.85:0 2.25:1~back
    rod rotation 1.85:120 2.35:0~out 3:-6 end:4
    ribbon scale 2.15:0,1 2.5:1~back
    event end OnMotionEnd

// The next map waits for this to end.
template Prefabs/MapEffect/RodEffectObject_Pr
  RodEffectObject
  node show
    node magic : Gel color=#4a1aa0b0 order=5
    node dust : Stardust color=#e8c8ff
    node hand at=20,16
      node rod sprite=overlays/props/rod at=0,2.6 scale=0.85
        node glow : Glow at=0,3.9 scale=2.4 color=#ffc86070
        node trail : Fountain pieces=theatre/lights/star rate=24 life=0.9 spread=7,7 sizes=0.4,0.9 at=0,3.9 color=#ffe36b
    for n,tint in 1:#ff9ed2 2:#ffe36b 3:#7fe0ff
      node wave$n sprite=theatre/lights/ring at=20,21 color=$tint
    node light : Gel color=#fff3e0 additive
  clip Show 4.4
    use Fade what=show until=3.8
    hand position 0:-14,10 0.5:-3,0~out 1.2:3,0 1.7:0,0 3.6:0,0 end:8,12~in
    hand rotation 0:50 0.5:28 0.85:-28 1.2:32 1.5:50 1.7:-12~in 2.1:0 2.7:-8 3.15:-360 3.4:-360 end:-400
    for n,from,lit,to in 1:1.65:1.7:2.6 2:1.8:1.85:2.75 3:1.95:2:2.9
      wave$n scale $from:0.2 $to:6~out
      wave$n alpha $from:0 $lit:1 $to:0
    light alpha 2.9:0 3.3:0.4 3.8:0
    event 0.5 OnAddPlayerEffect
    event 1.8 OnRemoveAllEnemy
    event 3.3 OnPlayerChange
    event end OnRemove

// The six letters rise in their bubbles, a dart bursts them one after another, and the hero takes a call.
template Prefabs/MapEffect/ExtendEffectObject_Pr
  ExtendEffectObject brakeObjects=[dart1 dart2] niceSpriteRenderers=[hero1 hero2] \
      nice00Sprites=[heroes/pimmot/dragon@close heroes/voskel/dragon@close heroes/mirrit/dragon@close heroes/dovvan/dragon@close] \
      nice01Sprites=[heroes/pimmot/dragon@close heroes/voskel/dragon@close heroes/mirrit/dragon@close heroes/dovvan/dragon@close]
  node show
    node dim : Gel color=#160a3a80
    node curtain sprite=theatre/curtain/main at=20,28 color=#705080
    node rays : Rays at=20,8 scale=2.2 color=#ffb84070
    node boards sprite=theatre/trim/boards at=20,0
    for side,x,turn in left:3:36 right:37:-36
      node ${side}Beam sprite=theatre/lights/beam at=$x,27 rotation=$turn scale=1.3 color=#ffe0a0 additive
    for n,letter,x,tint in 1:E:6.5:#ff7088 2:N:11.9:#ffa850 3:C:17.3:#ffdc52 4:O:22.7:#6be89a 5:R:28.1:#66c8ff 6:E:33.5:#c9a0ff
      node float$n at=$x,19.5
        node letter$n sprite=fonts/large/$letter scale=3.8 color=$tint
        node ball$n sprite=bubbles/bubble/great_film scale=2.7 color=$tint
          node shine sprite=bubbles/bubble/great_shine
        node spray$n sprite=theatre/lights/ring scale=0.6 color=$tint
    node flight at=20,19.5
      node dart1 sprite=overlays/props/dart
      node dart2 sprite=overlays/props/dart color=#a8d0ff hidden
    node call at=20,2.4
      node hero1 sprite=heroes/pimmot/dragon@close scale=3.4
      node hero2 scale=3.4 mirrored hidden
    node ribbon : Ribbon words=extra-life at=20,13.6
    node confetti : Confetti
  clip Show 5.8
    use Fade what=show rise=0.15 until=5.4
    curtain y 0:28 0.6:0~out
    boards y 0:-5 0.5:0~out
    leftBeam,rightBeam alpha 0.4:0 0.8:0.3
    leftBeam rotation 0:20 1.2:34 2.6:24 3.2:4
    rightBeam rotation 0:-20 1.2:-34 2.6:-24 3.2:-4
    flight x 1.48:-24 3.08:24~linear
    for n,from,to,pop,gone in 1:0.2:0.9:1.7:2.05 2:0.3:1:1.88:2.23 3:0.4:1.1:2.06:2.41 4:0.5:1.2:2.24:2.59 5:0.6:1.3:2.42:2.77 \
        6:0.7:1.4:2.6:2.95
      float$n y $from:-23 $to:0~out
      letter$n y 0 0.5 0 every=0.8 shift=$from
      letter$n scale $pop:0.7 $gone:1.15~back
      ball$n scale 1 1.04,0.96 1 every=0.7 shift=$from
      ball$n active 0:on $pop:off
      spray$n active 0:off $pop:on
      spray$n scale $pop:0.8 $gone:1.6~out
      spray$n alpha $pop:1 $gone:0
      event $pop OnBrakeSound
    confetti active 0:off 2.6:on
    rays scale 2.9:0 3.4:1~out
    call y 2.8:-11 3.15:2~out 3.35:0~in 3.9:0 4.15:1.8~out 4.4:0~in 4.65:1.8~out 4.9:0~in
    call scale 3.3:1 3.42:1.15,0.85 3.6:1 3.9:1.08,0.92 4.1:0.95,1.06 4.4:1.08,0.92 4.6:0.95,1.06 4.95:1.08,0.92 5.15:1
    ribbon scale 3.2:0,1 3.55:1~back
    event 3.4 OnAddStock
    event end OnRemove

// The doors and their signs are below, so this keeps to the top.
template Prefabs/MapEffect/NextAreaEffect_Pr
  NextAreaEffect worldClear=cleared courseSelect=choose discription1Object=first discription2Object=second
  node banner at=20,23.2
    node plate sprite=overlays/props/plate at=0,-2.1 scale=1.55,1
      node lines scale=0.645,1
        node first : SmallText words="PICK A DOOR" palette=5 at=-5,0
        node second : SmallText words="PICK A DOOR" palette=3 at=-5,0 hidden
    node ribbon sprite=theatre/trim/ribbon scale=0.8
      node cleared sprite=overlays/words/round-clear at=0,0.15
      node choose sprite=overlays/words/which-way at=0,0.15 hidden
  clip Show 0.6 then=Idle
    banner y 7 0~back
  clip Idle 3 loop
    banner rotation 0 0.8 0 -0.8 0
