namespace Frothwick;

/// <summary>A profile that lives on this machine alone. It signs in by itself unless the player has signed out.</summary>
public sealed class LocalProfile : IGameServicesClient
{
    private const string KEY_SIGNED_OUT = "local_profile_signed_out";

    /// <summary>The menus show the achievements view in answer to this.</summary>
    public event Action? AchievementsRequested;

    public bool IsAuthenticated { get; private set; }

    public void Authenticate(bool isSilent)
    {
        if (!isSilent)
        {
            StoreSignedOut(false);
        }

        IsAuthenticated = Preferences.GetInt(KEY_SIGNED_OUT) == 0;
    }

    public void SignOut()
    {
        StoreSignedOut(true);
        IsAuthenticated = false;
    }

    public void ShowAchievements() => AchievementsRequested?.Invoke();

    public void ShowLeaderboard() => Log.Info("The local profile has no leaderboards.");

    public void ReportProgress(string achievementId, double progress, Action<bool> answer) => answer(IsAuthenticated);

    public void ReportScore(string leaderboardId, int score) => Log.Info($"Score {score} for the leaderboard \"{leaderboardId}\".");

    private static void StoreSignedOut(bool isSignedOut)
    {
        Preferences.SetInt(KEY_SIGNED_OUT, isSignedOut ? 1 : 0);
        Preferences.Save();
    }
}
