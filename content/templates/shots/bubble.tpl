// What the special bubbles let out.

family FireFlicker
  middle scale 0.94,1.1 1.06,0.88 0.94,1.1 every=0.2
  middle rotation -5 5 -5 every=0.3
  left scale 1.05,0.8 0.95,1.2 1.05,0.8 every=0.3
  right scale 0.95,1.15 1.05,0.8 0.95,1.15 every=0.3 shift=0.05
  glow scale 0.9 1.05 0.9 every=0.2
  embers y -0.3 0.4 ease=linear every=0.6
  embers alpha 0 1 0 every=0.6

// A flame comes to rest a little above the floor, so it is drawn that much lower.
template Prefabs/Shots/GroundFire_Pr : BareShot art=shots/bubble/fire lift=-0.34
  node image
    clip Ground 0.6 loop
      use FireFlicker
    clip Fall 0.6 loop
      use FireFlicker
      left,right,embers active off
      art y 0.35
      art scale 0.75,1
    clip End 0.3
      art scale 1 0.6,0~in
      embers y 0 2
      event end OnMotionEnd

family Thunder size=1
  use BareShot lift=$size
  node image
    node body
      node art scale=$size
    clip Hide 1
      bolt active off
      cloud active on
      cloud scale 0:0.3 0.25:1~back 0.7:1 1:1.3~in
      cloud x 0 0.05 -0.05 0 every=0.125
      flicker active 0:off 0.3:on 0.38:off 0.55:on 0.63:off 0.75:on
    clip Idle 0.24 loop
      zigzag scale 1,1 1.08,0.85 0.95,1.1 1,1 ease=step
      sparks rotation 0 120 240 0 ease=step
    clip PlayerHit 0.12 loop
      zigzag rotation -14 14 -14 ease=step
      sparks scale 1.4
      sparks rotation 0 180 0 ease=step

template Prefabs/Shots/Thunder_Pr : Thunder art=shots/bubble/thunder
template Prefabs/Shots/LargeThunder_Pr : Thunder art=shots/bubble/thunder@large size=2

// The image hangs from the top of its cell and sinks as the stream drains; the option is the spray that rises from it meanwhile.
family Water
  use BareShot lift=1
  View.Object optionSceneNodes=[spray]
  node spray
    node drops sprite=shots/bubble/spray at=0,0.7
    clip Fizz 0.3 loop
      drops y 0 0.3 ease=linear
      drops alpha 1 0

family WaterEnd
  use Water
  node image
    node body
      node art at=0,-0.5
    clip VerticalMove 0.2 loop
      art rotation -90
      art scale 1,0.9
    clip HorizontalMove 0.2 loop
      art scaleY 1 1.06 1

template Prefabs/Shots/WaterHead_Pr : WaterEnd art=shots/bubble/water-head
template Prefabs/Shots/WaterTail_Pr : WaterEnd art=shots/bubble/water-tail

template Prefabs/Shots/Water_Pr : Water art=shots/bubble/water
  node image
    for state,piece in VerticalMove:pour VerticalCurveMove:foot HorizontalCurveMove:brink
      clip $state 0.2 loop
        run active off
        $piece active on
    clip HorizontalMove 0.2 loop
      run scaleY 1 1.06 1

template Prefabs/Shots/Rainbow_Pr : BareShot art=shots/bubble/rainbow lift=0
  node image
    clip Show 1
      arch scale 0:1,0.1 0.3:1~back
      puff scale 0:0.3 0.2:1~back
      glints scale 0:0 0.3:0 0.5:1.1 0.75:0.8 1:1
      art y 0:0 0.8:0 1:0.2
    clip Fall 0.4 loop
      arch scale 0.98,1.04 1,1 0.98,1.04
      puff rotation -6 6 -6
      glints y 0 1.2 ease=linear
      glints alpha 1 0

template Prefabs/Shots/Cyclone_Pr : BareShot art=shots/bubble/cyclone lift=0
  node image
    clip Idle 0.48 loop
      for band,delay in tip:0 low:0.08 mid:0.16 high:0.24 mouth:0.3
        $band x -0.13 0.13 -0.13 every=0.48 shift=$delay
      low,high mirrored off on off ease=step every=0.16
      mid,mouth mirrored on off on ease=step every=0.16
      scrapA x -1.1 1.1 -1.1
      scrapB x 0.8 -0.8 0.8 every=0.24
      scrapA,scrapB rotation 0 360 ease=linear
    clip Remove 0.35
      art scale 1 0.05,1.4~in
      art alpha 1 0~in
      event end OnMotionEnd

template Prefabs/Shots/Note_Pr : HeldShot sprite=shots/notes/quaver lift=1
  View.Object holdSprites=[shots/notes/* shots/notes/*@rose shots/notes/*@gold]
  node image
    node body scale=1.25
    clip Idle 0.5 loop
      body rotation -16 16 -16
      body scale 1 1.12 1 every=0.25
