// The four heroes, as dragons and as stagehands. Both forms have the same parts, so they share their clips.

// A hero who only acts, sharp up to scale 3, for scenes and menus: `node name : Hero hero=mirrit form=human`.
// It has every state of play, and Cheer, Wave, ThankYou and Look besides; repertoire=HeroLiving leaves out the deaths and the door.
family Hero form=dragon repertoire=HeroMotion
  node body
    node figure puppet=heroes/$hero/$form@close
  use HeroPosture-$form
  use $repertoire
  use HeroActing

// A stagehand holds the bubble wand low, so that a raised arm does not hide the face.
for form,droop in dragon:0 human:-42
  family HeroPosture-$form
    node figure/arm rotation=$droop

family Player
  View.Object imageObject=image animator=image objectReceiver=image spriteRenderer=image/body \
    subImageObject=charged subAnimator=charged subSpriteRenderer=charged/body optionSceneNodes=[question]
  // The model stands a quarter of a cell above the floor.
  node image at=0,-0.25
    ObjectReceiver
    node body doubled
      node figure puppet=heroes/$hero/$form
    use HeroMotion
    for death in Die DieFire DieIce DieRay DieThunder
      clip+ $death
        event end OnMotionEnd
  node charged at=0,-0.25
    node body doubled hidden
      node figure puppet=heroes/$hero/$form@charged
    use HeroMotion
  node question at=0,2.1 hidden group
    node mark sprite=heroes/mishaps/question
    clip Wonder 0.8 loop
      mark rotation -12 12 -12

for hero,name in pimmot:Pimmot voskel:Voskel mirrit:Mirrit dovvan:Dovvan
  template Prefabs/Players/${name}_Pr : Player form=dragon
  template Prefabs/Players/${name}Human_Pr : Player form=human

// Swaps the open eye for eye_shut, eye_glad or eye_out.
family HeroEye
  eye active off
  eye_$look active on

family HeroBlowing
  head rotation 0:-8 0.05:12~out 0.2:6
  head scale 0:0.92,1.08 0.05:1.12,0.96~out 0.2:1
  jaw rotation 0:-10 0.05:-34~out 0.25:-22
  throat active on
  arm rotation 0:0 0.05:40~out
  whisker? rotation 0:0 0.08:50 0.25:20

family HeroFainting
  use HeroEye look=out
  jaw rotation -20
  throat active on
  wing rotation 30
  arm rotation 70

// Every death ends in the same puff of stage smoke, which begins at $at.
family HeroVanishing
  figure active 0:on $at:off
  puff active 0:off $at:on
  puff scale $at:0.5 end:1.3~out
  puff alpha 90%:1 end:0

family HeroLiving
  node body
    node snore sprite=heroes/mishaps/snore at=0.8,1.7 hidden
    node stars at=0,2.25 hidden
      node star_a sprite=heroes/mishaps/star
      node star_b sprite=heroes/mishaps/star
  clip Idle 3 loop
    torso scale 1 1.03,0.97 1 every=1
    head rotation 0 2 0 every=1.5
    tail? rotation -5 6 -5 every=1.5
    tuft? rotation 10 -12 10 every=1.5 shift=0.3
    wing rotation 0 10 0 every=1
    whisker? rotation -8 10 -8 every=1.5
    eye active 0:on 2.4:off 2.52:on
    eye_shut active 0:off 2.4:on 2.52:off
  clip Walk 0.32 loop
    leg_front rotation 38 -38 38
    leg_back rotation -38 38 -38
    figure y 0 0.12 0 every=0.16
    torso rotation -5
    head rotation 2 6 2 every=0.16
    arm rotation -25 25 -25
    wing rotation 22 -12 22
    tail? rotation 12 -6 12 every=0.16
    whisker? rotation -35 -15 -35 every=0.16
  clip Jump 0.3
    figure scale 0:1.15,0.82 0.07:0.86,1.16~out 0.3:0.96,1.04
    leg_front rotation -25
    leg_back rotation -45
    head rotation 12
    arm rotation 60
    wing rotation -25 45 -25 every=0.12
    tail? rotation 28
    whisker? rotation -25
  clip Fall 0.24 loop
    figure scale 0.96,1.04
    leg_front rotation 35 20 35
    leg_back rotation 5 25 5
    head rotation -8
    arm rotation 70 95 70
    wing rotation -35 25 -35 every=0.12
    tail? rotation -22 -14 -22
    whisker? rotation 95 120 95
  clip JumpFall 0.24 loop like=Fall
    figure rotation -6
  clip Shot 0.25
    use HeroBlowing
    torso rotation 0:6 0.05:-7~out 0.25:-2
    tail? rotation 0:0 0.08:-20 0.25:-5
  clip JumpShot 0.25 like=Jump
    use HeroBlowing
    figure scale 0.96,1.04
  clip FallShot 0.25 like=Fall
    use HeroBlowing
  clip Crush 0.2
    figure scale 0:1.25,0.72 0.2:1~back
    use HeroEye look=shut
    wing rotation 30 0
  clip Sleep 2.4 loop
    use HeroEye look=shut
    figure y -0.12
    leg_front,leg_back rotation 70
    torso scale 1.04,0.93 1,1 1.04,0.93
    head rotation -18 -12 -18
    arm rotation -30
    wing rotation 25
    tail? rotation 14
    snore active on
    snore position 0,0 0.4,0.9 ease=linear every=1.2
    snore scale 0.4 1.1 every=1.2
    snore alpha 0 1 1 0 every=1.2
  clip Stun 0.5 loop
    use HeroFainting
    torso rotation -8 8 -8
    head rotation 10 -10 10
    stars active on
    star_a x -0.7 0.7 -0.7
    star_b x 0.7 -0.7 0.7
    star_a y 0 0.15 0 -0.15 0
    star_b y 0 -0.15 0 0.15 0
  clip Carry 1.6 loop
    figure rotation -7 7 -7
    figure y 0.05 0.2 0.05
    leg_front rotation 55 35 55 every=0.8
    leg_back rotation 30 55 30 every=0.8
    arm rotation 30 70 30 every=0.8
    wing rotation -15 25 -15 every=0.4
    tail? rotation -10 14 -10
    whisker? rotation 0 40 0

family HeroMotion : HeroLiving
  node body
    node flame sprite=heroes/mishaps/flame hidden
    node ice sprite=heroes/mishaps/ice hidden
    node shard_left sprite=heroes/mishaps/shard at=0,1 hidden
    node shard_right sprite=heroes/mishaps/shard at=0,1 hidden
    node sparks sprite=heroes/mishaps/sparks at=0,1 hidden
    node ring sprite=heroes/mishaps/ring at=0,1 hidden
    node puff sprite=heroes/mishaps/puff at=0,0.8 hidden
  clip DoorIn 2
    use HeroEye look=glad
    arm rotation 50 110 50 every=0.3
    jaw rotation -18
    throat active on
    figure y 0:0 0.2:0.5~out 0.4:0~in 0.6:0.5~out 0.8:0~in 2:0.35
    leg_front rotation 30 -30 30 every=0.3
    leg_back rotation -30 30 -30 every=0.3
    figure scale 1:1 2:0.55
    figure alpha 1.5:1 2:0
  clip Die 1.7
    use HeroFainting
    figure position 0:0,0 0.3:0.2,1.3~out 0.75:0.9,0.45~bounce
    figure rotation 0:0 0.6:88~out
    leg_front,leg_back rotation 10 50 10 every=0.2
    stars active 0:off 0.6:on 1.35:off
    stars position -0.5,-0.9
    star_a x -0.6 0.6 -0.6 every=0.4
    star_b x 0.6 -0.6 0.6 every=0.4
    use HeroVanishing at=1.35
  clip DieFire 1.7
    use HeroFainting
    flame active 0:on 0.9:off
    flame scale 0.9,1.05 1.05,0.9 0.9,1.05 every=0.16
    flame alpha 0.85
    figure color 0.3:#ffffff 0.9:#6a5560
    figure scale 1.05:1 1.35:1.2,0.25~in
    use HeroVanishing at=1.35
  clip DieIce 1.7
    use HeroEye look=shut
    arm rotation 80
    figure color #a8dcff
    ice active 0:on 1.3:off
    ice scale 0:1,0.2 0.15:1~back
    ice x 0.8:0 0.9:0.08 1:-0.08 1.1:0.08 1.2:-0.08 1.3:0
    shard_left,shard_right active 0:off 1.3:on
    shard_left position 1.3:-0.3,0 end:-1.6,0.6~out
    shard_right position 1.3:0.3,0 end:1.6,0.9~out
    shard_left,shard_right rotation 1.3:0 end:200
    shard_left,shard_right alpha 1.5:1 end:0
    use HeroVanishing at=1.3
  clip DieRay 1.7
    use HeroFainting
    figure color #ffb8f4
    ring active 0:on 1.35:off
    ring y -0.9 1 -0.9 every=0.45
    figure scale 0.6:1 1:1.25,0.7 1.35:0.05,1.6~in
    use HeroVanishing at=1.35
  clip DieThunder 1.7
    use HeroFainting
    sparks active 0:on 1:off
    sparks mirrored off on every=0.14
    figure x -0.07 0.07 -0.07 every=0.08
    figure color 0:#fff36b 0.9:#fff36b 1:#77688a
    leg_front rotation 60
    leg_back rotation -60
    tail? rotation -35
    use HeroVanishing at=1.35

family HeroActing
  clip Cheer 0.6 loop
    use HeroEye look=glad
    figure y 0:0 0.25:0.6~out 0.5:0~in
    figure scale 0:1.1,0.88 0.1:0.94,1.08 0.5:1 0.6:1.1,0.88
    head rotation 12
    jaw rotation -24
    throat active on
    arm rotation 70 110 70 every=0.3
    wing rotation -30 30 -30 every=0.2
    tail? rotation -12 14 -12 every=0.3
  clip Wave 3 loop like=Idle
    arm rotation 45 105 45 every=0.5
    head rotation 6
  clip Look 3 loop like=Idle
    head rotation 22
    jaw rotation -16
    throat active on
  clip ThankYou 3 loop like=Idle
    torso rotation 0.4:0 0.9:-32 1.7:-32 2.2:0
    head rotation 0.4:0 0.9:-14 1.7:-14 2.2:0
    arm rotation 0.4:0 0.9:-50 1.7:-50 2.2:60 2.4:100 2.6:60 2.8:100 3:0
    eye active 0:on 0.6:off
    eye_shut active 0:off 0.6:on 2:off
    eye_glad active 0:off 2:on
