// The guests' toys.

template Prefabs/Shots/OwlQuill_Pr : Shot art=shots/guest/quill lift=0.35 motion=ShotGlide
template Prefabs/Shots/ToyArrow_Pr : Shot art=shots/guest/arrow lift=0.3 motion=ShotGlide
template Prefabs/Shots/PartyConfetti_Pr : Shot art=shots/guest/confetti lift=0.7 motion=ShotSpin pop=1.6
template Prefabs/Shots/AirshipDart_Pr : Shot art=shots/guest/dart lift=0.25
template Prefabs/Shots/AirshipSandbag_Pr : Shot art=shots/guest/sandbag lift=0.5 motion=ShotTumble pop=1.6

template Prefabs/Shots/MortarFirework_Pr : Shot art=shots/guest/firework lift=0.8 hit=0.3 pop=2.4
  node image
    clip Shot 0.12 loop
      blaze scale 1,0.7 0.9,1.3 1,0.7

template Prefabs/Shots/WaterBalloon_Pr : HeldShot sprite=shots/guest/balloon lift=0.35
  View.Object holdSprites=[shots/guest/balloon shots/guest/balloon@mint shots/guest/balloon@lilac]
  node image
    node flash sprite=shots/common/pop scale=1.8 hidden
    clip Shot 0.3 loop
      body scale 1.12,0.88 0.9,1.1 1.12,0.88
      body rotation -12 12 -12
    clip Charge 0.3 loop like=Shot
    clip Hit 0.15
      body scale 1 1.6,0~out
      use ShotFlash

template Prefabs/Shots/Firecracker_Pr : BareShot art=shots/guest/cracker lift=0.95
  node image
    clip Shot 3.6
      fuse scale 0.6 1.2 0.6 every=0.12
      shell scale 0:1 2.4:1 2.6:1.15 2.8:1 3:1.2 3.15:1 3.3:1.25 3.4:1.05 3.6:1.4
    clip Charge 3.6 like=Shot
    clip Hit 0.45
      shell active off
      blast active on
      blast scale 0:0.4 0.1:1.05~out 0.45:1.15
      blast rotation 0 25
      blast alpha 0:1 0.35:1 0.45:0

// Drawn facing left, like its owner, with the grip in his paw.
family Mallet
  use BareShot lift=0
  node image
    node body mirrored
      node art at=-1.25,0.8
    clip Charge 0.05
      haft rotation 115 85~in
    clip Shot 0.333
      haft rotation 0:85 0.07:-6~in 0.14:8~out 0.22:0
      swoosh active 0:off 0.03:on 0.14:off
    clip Hit 0.05
      art alpha 0.6 0

template Prefabs/Shots/GreenMallet_Pr : Mallet art=shots/guest/mallet
template Prefabs/Shots/BlueMallet_Pr : Mallet art=shots/guest/mallet@second
