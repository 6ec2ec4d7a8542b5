namespace Frothwick;

/// <summary>Reports a high score to the leaderboard of its mode. No leaderboard is listed, so both keys are empty.</summary>
public static class LeaderBoardCall
{
    public const string NORMAL_GAME_KEY = "";
    public const string SUPER_GAME_KEY = "";

    public static string GetKeyValue(bool isSuperMode) => isSuperMode ? SUPER_GAME_KEY : NORMAL_GAME_KEY;

    public static void Send(bool isSuperMode, uint hiScore) =>
        GoogleplayserviceManager.Instance.ReportLeaderboard(GetKeyValue(isSuperMode), int.CreateSaturating(hiScore));
}
