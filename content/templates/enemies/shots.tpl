// What the props fire. A spiky aura behind the small things tells them from food.

family PropAura aura=1
  node body
    node aura sprite=enemies/shots/aura scale=$aura

family PropAuraMotion
  clip+ Shot
    aura scale 0.9 1.08 0.9 every=0.15
  clip+ Hit
    aura active off

family PropShot art=enemies/shots/$prop
  use ShotFrame
  node image
    use PropAura
  use Shot
  node image
    use PropAuraMotion

// Hats and the tangle take on their owner's temper. A hat that has met something is harmless.
family TemperedPropShot : AngryShot art=enemies/shots/$prop angry=enemies/shots/$prop@angry
  for image in image sub
    node $image
      clip Fall 0.5 loop
        art rotation -12 12 -12
      clip Idle 1
        art rotation 0

// The top hat freezes where it stops, so it spins flat.
family HatSkim
  art scaleX 1 0.8 1 every=0.2

template Prefabs/Shots/Hanger_Pr : PropShot prop=hanger lift=0.5 motion=ShotSpin aura=1.1
template Prefabs/Shots/Yarn_Pr : PropShot prop=yarn lift=0.55 motion=ShotSpin aura=1.15
template Prefabs/Shots/Ember_Pr : PropShot prop=ember lift=0.45
template Prefabs/Shots/Spark_Pr : PropShot prop=spark lift=0.45 motion=ShotSpin
template Prefabs/Shots/Drop_Pr : PropShot prop=drop lift=0.5
template Prefabs/Shots/Pin_Pr : PropShot prop=pin lift=0.25 motion=ShotGlide aura=1.2,0.6
template Prefabs/Shots/Bowl_Pr : PropShot prop=bowl lift=0.55 motion=ShotSpin aura=1.15
template Prefabs/Shots/Cork_Pr : PropShot prop=cork lift=0.35 motion=ShotGlide
template Prefabs/Shots/Glint_Pr : PropShot prop=glint lift=0.4 aura=0.9
template Prefabs/Shots/Spade_Pr : PropShot prop=spade lift=0.45 motion=ShotGlide
template Prefabs/Shots/Horseshoe_Pr : PropShot prop=horseshoe lift=0.5 motion=ShotSpin
template Prefabs/Shots/Hobnail_Pr : PropShot prop=hobnail lift=0.4 motion=ShotSpin aura=0.9
template Prefabs/Shots/Capital_Pr : PropShot prop=capital lift=0.45 aura=1.1
template Prefabs/Shots/Letter_Pr : PropShot prop=letter lift=0.45
// It falls through every floor to the ground and lies there, frozen in its pose, so it holds still.
template Prefabs/Shots/IceCube_Pr : PropShot prop=ice-cube lift=0.5 motion=ShotStill aura=1.35,1.2
template Prefabs/Shots/Blare_Pr : PropShot prop=blare lift=0.55
template Prefabs/Shots/Thunderbolt_Pr : PropShot prop=thunderbolt lift=0.8 aura=0.8,1.3
template Prefabs/Shots/Dart_Pr : PropShot prop=dart lift=0.3 motion=ShotGlide aura=1.1,0.75
template Prefabs/Shots/Jingle_Pr : PropShot prop=jingle lift=0.35 motion=ShotSpin aura=0.85
template Prefabs/Shots/Snap_Pr : PropShot prop=snap lift=0.4 motion=ShotSpin
template Prefabs/Shots/Gust_Pr : PropShot prop=gust lift=0.45
template Prefabs/Shots/Beam_Pr : PropShot prop=beam lift=0.35 aura=1.4,0.8
template Prefabs/Shots/Chime_Pr : PropShot prop=chime lift=0.6 aura=0.9,1.1
template Prefabs/Shots/Lid_Pr : TemperedPropShot prop=lid lift=0.3 motion=ShotSpin
template Prefabs/Shots/Tangle_Pr : TemperedPropShot prop=tangle lift=0.55 charge=0.3 first=Charge hit=0.3
template Prefabs/Shots/TopHat_Pr : TemperedPropShot prop=top-hat lift=0.42 motion=HatSkim

template Prefabs/Shots/Button_Pr : HeldShot sprite=enemies/shots/button-round lift=0.4
  View.Object holdSprites=[enemies/shots/button-round enemies/shots/button-square enemies/shots/button-star]
  node image
    clip Spin 0.6 loop
      body rotation 0 -360 ease=linear

// The box is that of the blast; the bomb itself lies at the bottom of it, and does no harm.
template Prefabs/Shots/Bomb_Pr : BareShot art=enemies/shots/bomb lift=0.45
  node image
    node body/blast sprite=enemies/shots/blast at=0,0.55 hidden
    clip Shot 0.1 loop
      fuse scale 1 1.5 1
    clip Hit 0.45
      art active off
      blast active on
      blast scale 0:0.6 0.08:1~out end:1.05
      blast rotation 0 20
      blast alpha 75%:1 end:0.2

// A discharge grows from $root, the middle of the edge that touches its owner, as fast as its box does.
family PropDischarge : ShotFrame lift=0
  node image
    node body/root at=$root rotation=$angle
      node art sprite=enemies/shots/$prop
    clip Charge 0.267
      art scaleX 0 1 ease=linear
    clip Shot 0.14 loop
      art scaleY 1 $flicker 1 ease=step
    clip Hit 0.08
      art scaleY 1 0

for way,root,angle in Up:0,0:90 Right:-1.5,0.5:0 Down:0,3:-90 Left:1.5,0.5:180
  template Prefabs/Shots/Arc${way}_Pr : PropDischarge prop=arc flicker=-1

for way,root,angle in Up:0,0:90 Right:-2,0.5:0 Down:0,4:-90 Left:2,0.5:180
  template Prefabs/Shots/Ray${way}_Pr : PropDischarge prop=ray flicker=0.8
