// A bubble shows its age by its colour: the hero's own, then amber, then red and trembling.

family BubbleWobble
  ball scale 1.04,0.96 0.96,1.04 1.04,0.96 every=$period

family Bubble
  View.Object imageObject=image animator=image objectReceiver=image spriteRenderer=body
  node image at=0,1
    ObjectReceiver
    node body
      node ball
        node cargo
        node film sprite=bubbles/bubble/film color=$tint
        node shine sprite=bubbles/bubble/shine
      node spray sprite=bubbles/bubble/spray color=$tint hidden
    clip Phase0 0.35
      ball scale 0:0.35,0.3 0.15:0.9,0.68~out 0.35:0.95,0.9
    clip Phase1 1.2 loop
      use BubbleWobble period=1.2
    clip Phase2 0.8 loop
      use BubbleWobble period=0.8
      film color #ffb45a
    clip Phase3 0.5 loop
      use BubbleWobble period=0.5
      film color #ff6b6b
    clip Phase4 0.4 loop
      use BubbleWobble period=0.2
      film color #ff4f5f #ffe0e0 #ff4f5f
      ball x -0.05 0.05 -0.05 every=0.1
    clip Phase5 0.22
      ball scale 0:1 0.05:1.25~out
      ball active 0:on 0.05:off
      spray active 0:off 0.04:on
      spray scale 0.04:0.9 end:1.55~out
      spray alpha 0.12:1 end:0
      event end OnMotionEnd
    for kind,film in Fire:#ff9a5a Thunder:#fff08a Water:#7fd0ff Rainbow:#ffc4f2 Cycron:#9dffd8 Note:#ff9fe0 \
        R:#ffe36b O:#ffe36b D:#ffe36b EXTEND_1:#fff EXTEND_2:#fff EXTEND_3:#fff EXTEND_4:#fff EXTEND_5:#fff EXTEND_6:#fff
      clip Phase1_$kind 1.2 loop like=Phase1
        film color $film
        cargo sprite bubbles/cargo/$kind
        cargo rotation -9 9 -9

for name,tint in Green:#8dffc8 Blue:#8fd0ff Yellow:#fff29a Red:#ffa8c0 Clear:#e4dcff
  template Prefabs/Bubbles/${name}Bubble_Pr : Bubble
