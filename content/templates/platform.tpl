template Prefabs/RootManager_Pr
  RootManager

// Every first scene holds this as "node PlatformSystem : PlatformSystem".
family PlatformSystem
  node BackUpDataFunction
    BackUpDataFunction
  node SoundPlayerCTRL
    SoundPlayerCTRL
    for name in BGM BGMIntro
      node ${name}_SEND
        AudioChannel bus="BGM"
    for name in SE01 SE02 SE03 LOOP_SE01 LOOP_SE02 LOOP_SE03 LOOP_SE04
      node ${name}_SEND
        AudioChannel bus="SE"
      node ${name}Intro_SEND
        AudioChannel bus="SE"

// The same on its own, for tests and tools that start the game without a scene.
template Prefabs/PlatformSystem : PlatformSystem
