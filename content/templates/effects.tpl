// The effects that the play field makes. Each is anchored at the bottom centre of a square whose middle lies `centre` cells up.

family Effect
  View.Object imageObject=image animator=image objectReceiver=image spriteRenderer=body
  node image at=0,$centre
    ObjectReceiver
    node body scale=$centre

// Six pieces that fly apart from the middle and shrink away.
family Scatter
  node image
    for piece in 1..6
      node body/piece$piece sprite=$sprite color=$tint
    clip Show $time
      for piece,to in 1:0,0.8 2:0.72,0.38 3:0.66,-0.42 4:0,-0.7 5:-0.7,-0.4 6:-0.66,0.44
        piece$piece position 0,0 $to ease=out
        piece$piece scale 0:0.3 30%:$large~out end:0~in
        piece$piece rotation 0 70 ease=linear
      event end OnMotionEnd

family Smoke : Effect Scatter sprite=effects/cloud tint=#fff large=0.6
  node image
    node body/heart sprite=effects/cloud
    clip+ Show
      heart scale 0:0.5 20%:1~out 70%:0~in

template Prefabs/Effects/RemoveItemEffect_Pr : Smoke centre=1 time=0.4
template Prefabs/Effects/SmokeMediumEffect_Pr : Smoke centre=2 time=0.55
template Prefabs/Effects/SmokeLargeEffect_Pr : Smoke centre=3 time=0.7

template Prefabs/Effects/DynamiteExplosionEffect : Effect Scatter centre=1 time=0.55 sprite=effects/cloud tint=#ffb98a large=0.75
  node image
    node body/blast sprite=effects/blast
    clip+ Show
      blast scale 0:0.3 20%:1.6~out 70%:0~in

template Prefabs/Effects/HolyCupExplosionEffect_Pr : Effect Scatter centre=1 time=0.6 sprite=effects/sparkle tint=#fff3b0 large=1.5
  node image
    node body/glow sprite=effects/glow color=#ffe9a0 additive
    node body/halo sprite=effects/halo color=#fff3b0
    clip+ Show
      glow,halo scale 0.2 1.3 ease=out
      glow,halo alpha 40%:1 end:0

template Prefabs/Effects/RodChangeEffect_Pr : Effect centre=3
  node image
    node body/glow sprite=effects/glow color=#b89bff additive scale=0.5
    node body/halo sprite=effects/halo color=#ffe36b
    node body/wheel
      for piece,place in 1:0,0.7 2:0.61,0.35 3:0.61,-0.35 4:0,-0.7 5:-0.61,-0.35 6:-0.61,0.35
        node sparkle$piece sprite=effects/sparkle at=$place scale=0.4
    clip Show 0.8 loop
      wheel rotation 0 -120 ease=linear
      wheel scale 1 0.75 1
      halo scale 0.8 0.1 ease=in
      halo alpha 0 1 0
      glow alpha 0.6 1 0.6

family HoldingBubble : Effect
  node image
    node body/ball
      node film sprite=bubbles/bubble/great_film color=$tint
      node shine sprite=bubbles/bubble/great_shine
    node body/spray sprite=bubbles/bubble/spray color=$tint hidden
    clip Idle 1.4 loop
      use BubbleWobble period=1.4
    clip Remove 0.25
      ball scale 0:1 0.07:1.2~out
      ball active 0:on 0.07:off
      spray active 0:off 0.05:on
      spray scale 0.05:0.9 end:1.4~out
      spray alpha 0.14:1 end:0
      event end OnMotionEnd

template Prefabs/Effects/CarryBubbleEffect_Pr : HoldingBubble centre=3 tint=#c9fff0
  node image
    node body scale=2
    clip Show 0.35 default
      ball scale 0.3 1~back
      event end OnMotionEnd

template Prefabs/Effects/ItemLockBubble_Pr : HoldingBubble centre=1 tint=#c9b8ff
  node image/body/ball scale=1.2
    node padlock sprite=bubbles/bubble/padlock at=0.5,-0.6
