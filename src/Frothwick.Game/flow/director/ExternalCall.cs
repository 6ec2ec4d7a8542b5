namespace Frothwick;

/// <summary>How the menus drive and watch the director. Until one has started, commands do nothing and questions answer no.</summary>
public static class ExternalCall
{
    /// <summary>The director that started last.</summary>
    public static MainDirecter? Directer => World.Current.Service<MainDirecter>().Alive();

    public static void Init(MainDirecter mainDirecter) => World.Current.Provide(mainDirecter);

    public static bool Active() => Directer?.Active() == true;

    /// <summary>Super mode opens once the last boss has been beaten. The lock is the menu's to honour.</summary>
    public static bool IsLockSuperMode() => !AchievementCall.Get(Config.Achievement.KILL_HYPER_GRALLOW_INDEX);

    public static bool IsSuperMode() => Directer?.IsSuperMode() == true;

    public static void SetSuperMode(bool active) => Directer?.SetSuperMode(active);

    public static bool IsPowerUpMode() => Directer?.IsPowerUpMode() == true;

    public static void SetPowerUpMode(bool active) => Directer?.SetPowerUpMode(active);

    public static uint GetScore() => Directer?.Score ?? 0;

    public static uint GetHighScore() => Directer?.HiScore ?? 0;

    public static void Play() => Directer?.Play();

    public static void Retry() => Directer?.Retry();

    public static void Pause() => Directer?.Pause();

    public static void UnPause() => Directer?.UnPause();

    public static bool IsPause() => Directer?.IsPause() == true;

    public static bool IsContinueView() => Directer?.IsContinueView() == true;

    public static void Continue() => Directer?.Continue();

    public static void GameOver() => Directer?.GameOver();

    public static bool IsScoreWait() => Directer?.IsScoretWait() == true;

    public static void ScoreWait() => Directer?.ScoreWait();

    public static void SoundPause() => SoundCall.Audio_Pause();

    public static void SoundUnPause() => SoundCall.Audio_UnPause();

    public static bool IsUsableSkipButton() => Directer?.IsUsableSkipButton() == true;

    public static bool IsUsableCharacterSelectButton() => Directer?.IsUsableCharacterSelectButton() == true;

    public static bool IsUsableGamePlayButton() => Directer?.IsUsableGamePlayButton() == true;
}
