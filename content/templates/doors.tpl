// The game waits for the end of every door clip that does not loop.

family DoorFrame
  View.Object imageObject=image animator=image objectReceiver=image spriteRenderer=body
  node image
    ObjectReceiver
    node body
      node glow sprite=effects/glow at=0,1.6 scale=1.7 color=#ffd98a alpha=0.35 additive
      node door puppet=doors/$art

family Door : DoorFrame
  node image
    clip Show 0.6
      door scale 0:0.6,0 0.5:1~back
      glow alpha 0 0.35
      event end OnMotionEnd
    clip OpenWait 1.2 loop
      ornament rotation -8 8 -8
      glow alpha 0.25 0.5 0.25
    clip Open 0.45
      left,right scaleX 1 0.18
      glow alpha 0.35 0.8
      event end OnMotionEnd
    clip CloseWait 1.2 loop
      left,right scaleX 0.18
      ornament scale 1 1.2 1
      glow alpha 0.8
    clip Close 0.8
      left,right scaleX 0:0.18 0.35:1~in
      door scale 0.45:1 0.55:1.1,0.9 end:0.4,0~in
      glow alpha 0.8 0
      event end OnMotionEnd

template Prefabs/Doors/ArchDoor_Pr : Door art=arch
template Prefabs/Doors/StageDoor_Pr : Door art=stage
template Prefabs/Doors/MoonDoor_Pr : Door art=moon
template Prefabs/Doors/CabinetDoor_Pr : Door art=cabinet

// Each lamp lights at the moment that the game plays its key's sound.
template Prefabs/Doors/LockedGate_Pr : DoorFrame art=gate
  View.Object optionSceneNodes=[green blue yellow red]
  node image
    node body/glow at=0,2.4 scale=2.6
    clip FullOpen 7.5
      door scaleY 0:0 0.8:1~back
      door x 5.6:0 5.7:0.08 5.8:-0.08 5.9:0.08 6:-0.08 6.1:0
      left,right scaleX 6.1:1 7.3:0.15
      glow alpha 0:0 1:0.3 6:0.3 7.3:1
      event end OnMotionEnd
    clip Failure 10
      door scaleY 0:0 0.8:1~back
      left,right scaleX 6:1 6.15:0.93 6.25:1 6.7:1 6.85:0.9 6.95:1 7.6:1 7.9:0.88 8:1
      door color 8:#fff 9.5:#9a90b8
      ornament rotation 8:0 8.6:-28~bounce
      glow alpha 0:0 1:0.3 8:0.3 9:0
      event end OnMotionEnd
  for key,tint,place,lit in green:#6be89a:1.75,3.875:4.017 blue:#6fc0ff:-1.75,3.875:2.9 yellow:#ffe36b:2.125,1.625:5.117 \
      red:#ff7a7a:-2.125,1.625:1.817
    node $key at=$place color=$tint hidden group
      node shine sprite=effects/glow scale=0.6 additive
      node lamp sprite=doors/lamp
      clip Light 5.6
        shine,lamp active 0:off $lit:on
        shine scale $lit:1.8 end:1~out
