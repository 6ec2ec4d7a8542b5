namespace Frothwick;

/// <summary>What the game needs of a service that keeps a player's profile. Answers come on the game's thread.</summary>
public interface IGameServicesClient
{
    bool IsAuthenticated { get; }

    /// <summary>Signs in; a silent attempt shows the player nothing and may fail.</summary>
    void Authenticate(bool isSilent);

    void SignOut();

    void ShowAchievements();

    void ShowLeaderboard();

    /// <summary>Reports progress in percent, and answers whether the service accepted it.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> answer);

    void ReportScore(string leaderboardId, int score);
}
