// What several overlays use. An overlay stands at the origin, so all are written in field coordinates; the field's middle is 20,13.
// Nothing that fills the view may flash more than three times a second.

// A coloured gel over the whole view.
family Gel kind=wash
  set sprite=theatre/lights/$kind at=20,14

family Rays
  set sprite=theatre/lights/rays additive
  clip Turn 3 loop
    . rotation 0 -30 ease=linear

family Glow
  set sprite=effects/glow additive

family Confetti
  set at=20,28
  ParticleEmitter sprites=[theatre/lights/confetti-*] rate=45 life=4 area=40,2 velocity=0,-7 spread=2,2 spin=400 sizes=0.9,1.5

// Pieces thrown out from one place.
family Fountain rate=40 life=1.3 velocity=0,0 spread=14,14 gravity=0,-6 sizes=0.6,1.5
  ParticleEmitter sprites=[$pieces] rate=$rate life=$life velocity=$velocity spread=$spread gravity=$gravity sizes=$sizes spin=200

// Glints that drift down over the whole field.
family Stardust
  set at=20,17 additive
  ParticleEmitter sprites=[theatre/lights/glint] rate=70 life=1.4 area=38,20 velocity=0,-5 spread=1,2 spin=90 sizes=0.5,1.6

family Ribbon
  set sprite=theatre/trim/ribbon
  node words sprite=overlays/words/$words at=0,0.15

// Fades a node in over the first moments of a clip and out over its last.
family Fade rise=0.3 most=1
  $what alpha 0:0 $rise:$most $until:$most end:0

// Lets a prop down on its strings and hauls it up again.
family Lower depth=18
  $what y 0:$depth 0.55:0~back $until:0 end:$depth~in
