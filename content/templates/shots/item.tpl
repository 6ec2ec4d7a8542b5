// What the attack items call up.

template Prefabs/Shots/SkyBolt_Pr : Shot art=shots/item/sky-bolt lift=2 pop=2
  node image
    clip Shot 0.16 loop
      zigzag mirrored off on off
      zigzag scaleX 1 1.15 1

template Prefabs/Shots/Fireball_Pr : Shot art=shots/item/fireball lift=0.7 pop=1.8
  node image
    clip Shot 0.16 loop
      blaze scale 1,1 1.18,0.9 1,1
      core scale 1 0.8 1

template Prefabs/Shots/SmallStar_Pr : Shot art=shots/item/star-small lift=0.5 motion=ShotSpin
template Prefabs/Shots/MediumStar_Pr : Shot art=shots/item/star-medium lift=0.75 motion=ShotSpin
template Prefabs/Shots/LargeStar_Pr : Shot art=shots/item/star-large lift=1 motion=ShotTumble

template Prefabs/Shots/EnergyBall_Pr : Shot art=shots/item/energy-ball lift=1 hit=0.4 pop=2.5
  node image
    clip Shot 0.4 loop
      orbit rotation 0 -360 ease=linear
      core rotation 0 360 ease=linear
      halo scale 0.85 1.1 0.85 every=0.2
