// What the props fire. Each picture is drawn about its middle, which lies $y above the shot's anchor.

family PropShotImage skin= spin=0 throb=1 aura=1
  node body doubled
    node middle at=0,$y
      node aura sprite=enemies/shots/aura scale=$aura
      node figure puppet=enemies/shots/$art$skin
      node burst sprite=enemies/shots/burst hidden
  clip Shot 0.4 loop speed=Speed
    figure rotation 0 $spin ease=linear
    figure scale 1 $throb 1 every=0.2
    aura rotation 0 90 ease=linear
  clip Charge 0.3
    middle scale 0.3 1~back
  clip Hit 0.2
    figure,aura active off
    burst active on
    burst scale 0.5 1.1~out
    burst alpha 1 1 0

family PropShot
  View.Object imageObject=calm animator=calm spriteRenderer=calm/body
  node calm group
    use PropShotImage

// Hats and the tangle take on their owner's temper, and show their sub image when he is angry.
family TemperedPropShot
  View.Object imageObject=calm animator=calm spriteRenderer=calm/body subImageObject=angry subAnimator=angry subSpriteRenderer=angry/body
  for temper,skin in calm: angry:@angry
    node $temper group
      use PropShotImage
      // A hat that has met something is harmless.
      clip Fall 0.5 loop
        aura active off
        figure rotation -12 12 -12
      clip Idle 1
        aura active off
  node angry/body hidden

template Prefabs/Shots/Hanger_Pr : PropShot art=hanger y=0.5 spin=-360 aura=1.1
template Prefabs/Shots/Yarn_Pr : PropShot art=yarn y=0.55 spin=-360 aura=1.15
template Prefabs/Shots/Ember_Pr : PropShot art=ember y=0.45 throb=1.1,0.88
template Prefabs/Shots/Spark_Pr : PropShot art=spark y=0.45 spin=-180 throb=1.15
template Prefabs/Shots/Drop_Pr : PropShot art=drop y=0.5 throb=0.9,1.1
template Prefabs/Shots/Pin_Pr : PropShot art=pin y=0.25 aura=1.2,0.6
template Prefabs/Shots/Bowl_Pr : PropShot art=bowl y=0.55 spin=-360 aura=1.15
template Prefabs/Shots/Cork_Pr : PropShot art=cork y=0.35 throb=1.08,0.92
template Prefabs/Shots/Glint_Pr : PropShot art=glint y=0.4 throb=1.15,0.8 aura=0.9
template Prefabs/Shots/Spade_Pr : PropShot art=spade y=0.45 throb=1,0.6
template Prefabs/Shots/Horseshoe_Pr : PropShot art=horseshoe y=0.5 spin=-360
template Prefabs/Shots/Hobnail_Pr : PropShot art=hobnail y=0.4 spin=-360 aura=0.9
template Prefabs/Shots/Capital_Pr : PropShot art=capital y=0.45 throb=1.08 aura=1.1
template Prefabs/Shots/Letter_Pr : PropShot art=letter y=0.45 throb=1.08
template Prefabs/Shots/Blare_Pr : PropShot art=blare y=0.55 throb=1.15
template Prefabs/Shots/Thunderbolt_Pr : PropShot art=thunderbolt y=0.8 throb=0.8,1.05 aura=0.8,1.3
template Prefabs/Shots/Dart_Pr : PropShot art=dart y=0.3 throb=1,0.75 aura=1.1,0.75
template Prefabs/Shots/Jingle_Pr : PropShot art=jingle y=0.35 spin=-180 aura=0.85
template Prefabs/Shots/Snap_Pr : PropShot art=snap y=0.4 spin=-144
template Prefabs/Shots/Gust_Pr : PropShot art=gust y=0.45 throb=1.1,0.9
template Prefabs/Shots/Beam_Pr : PropShot art=beam y=0.35 throb=1.05,0.8 aura=1.4,0.8
template Prefabs/Shots/Chime_Pr : PropShot art=chime y=0.6 throb=1.15 aura=0.9,1.1
template Prefabs/Shots/Lid_Pr : TemperedPropShot art=lid y=0.3 spin=360 aura=1.1
template Prefabs/Shots/Tangle_Pr : TemperedPropShot art=tangle y=0.55 throb=1.12,0.9 aura=1.2

// The top hat freezes where it stops, and is harmless from then on: it has no aura.
template Prefabs/Shots/TopHat_Pr : TemperedPropShot art=top-hat y=0.42 throb=0.8,1 aura=0

// The model picks one of three sprites, and sends neither a state nor a colour.
template Prefabs/Shots/Button_Pr
  View.Object imageObject=image spriteRenderer=body \
    holdSprites=[enemies/shots/button-round enemies/shots/button-square enemies/shots/button-star]
  node image group
    node body sprite=enemies/shots/button-round at=0,0.4
    clip Spin 0.6 loop
      body rotation 0 -360 ease=linear

// The box is that of the blast; the bomb itself lies at the bottom of it, and does no harm.
template Prefabs/Shots/Bomb_Pr : PropShot art=bomb y=0.45 aura=0
  node calm
    node body/blast sprite=enemies/shots/blast at=0,1.1 hidden
    clip+ Shot
      fuse scale 1 1.5 1 every=0.1
    clip Hit 0.45
      middle active off
      blast active on
      blast scale 0:0.6 0.08:1~out end:1.05
      blast rotation 0 20
      blast alpha 75%:1 end:0.2

// A discharge grows from $root, the middle of the edge that touches its owner, as fast as its box does.
family PropDischarge
  View.Object imageObject=image animator=image spriteRenderer=body
  node image group
    node body doubled
      node root at=$root rotation=$angle
        node figure sprite=enemies/shots/$art
    clip Charge 0.267
      figure scaleX 0 1 ease=linear
    clip Shot 0.14 loop
      figure scaleY 1 $flicker 1
    clip Hit 0.08
      figure scaleY 1 0

for way,root,angle in Up:0,0:90 Right:-1.5,0.5:0 Down:0,3:-90 Left:1.5,0.5:180
  template Prefabs/Shots/Arc${way}_Pr : PropDischarge art=arc flicker=-1

for way,root,angle in Up:0,0:90 Right:-2,0.5:0 Down:0,4:-90 Left:2,0.5:180
  template Prefabs/Shots/Ray${way}_Pr : PropDischarge art=ray flicker=0.8
