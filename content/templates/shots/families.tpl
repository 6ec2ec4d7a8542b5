// What all shots share. Draw a shot centred on its origin and flying to the right; `lift` (half the row's height) raises it into its box.
// The view colours and blinks `body`, so clips move `art` and the parts below it.
//
//   template Prefabs/Shots/Pin_Pr : Shot art=shots/enemy/pin lift=0.3 motion=ShotGlide

// No states yet. Mid grey is the resting tint, also for the kinds that never send a colour.
family ShotFrame lift=0.5
  View.Object imageObject=image animator=image objectReceiver=image spriteRenderer=body
  node image at=0,$lift
    ObjectReceiver
    node body doubled color=#808080

family BareShot lift=0.5
  use ShotFrame
  node image
    node body
      node art puppet=$art

// Shot, Charge and Hit. `charge` and `hit` are the row's times, and `pop` is the size of the last flash in cells.
// A shot is drawn once before its model names a state, so one that charges says `first=Charge`.
family Shot lift=0.5 motion=ShotPulse charge=0.2 hit=0.2 pop=1.2
  use BareShot
  node image
    use ShotStates

// Adds the sub image that hats and nyoros show while their owner is angry, with the same states: `: AngryShot angry=shots/enemy/hat@angry`.
family AngryShot lift=0.5 motion=ShotPulse charge=0.2 hit=0.2 pop=1.2
  use Shot
  View.Object subImageObject=sub subAnimator=sub subSpriteRenderer=subBody
  node sub at=0,$lift
    node subBody doubled color=#808080 hidden
      node art puppet=$angry
    use ShotStates renderer=subBody

// For the kinds that pick a held sprite, which is shown on `body` itself; wire `View.Object holdSprites=[...]` in the template.
family HeldShot lift=0.5
  use ShotFrame
  node image
    node body sprite=$sprite

family ShotStates renderer=body first=Shot
  Animator default=$first
  node $renderer
    node flash sprite=shots/common/pop scale=$pop hidden
  clip Shot 1.2 loop
    use $motion
  clip Charge $charge
    art scale 0.3 1~back
  clip Hit $hit
    art scale 1 0.2~in
    art alpha 1 0~in
    use ShotFlash

family ShotFlash
  flash active on
  flash scale 0.4 1.1~out
  flash alpha 0:1 50%:1 end:0

// Motions in flight, for the Shot state of 1.2 s.
family ShotPulse
  art scale 1 1.08,0.92 1 every=0.2

family ShotGlide
  art rotation -4 4 -4 every=0.2

family ShotSpin
  art rotation 0 -360 ease=linear every=0.4

family ShotTumble
  art rotation 0 -360 ease=linear

family ShotStill
  art scale 1
