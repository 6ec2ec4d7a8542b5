namespace Frothwick;

/// <summary>The game's one door to the game services: signing in and out, their views, achievements and scores.</summary>
public sealed class GoogleplayserviceManager : Service<GoogleplayserviceManager>
{
    private const double FULL_PROGRESS = 100;

    protected override bool RemovesRival => false;

    /// <summary>The client that the host provides, or else the local profile.</summary>
    private IGameServicesClient Client => World.Service<IGameServicesClient>() ?? World.Shared<LocalProfile>();

    /// <summary>Makes the client this world's provider of game services.</summary>
    public void init() => World.Provide(Client);

    public bool isLogin() => Client.IsAuthenticated;

    public void SilentSignin() => Client.Authenticate(isSilent: true);

    public void Signin() => Client.Authenticate(isSilent: false);

    public void Signout() => Client.SignOut();

    public void ShowAchievements() => SignedInClient().ShowAchievements();

    public void ShowLeaderboard() => SignedInClient().ShowLeaderboard();

    public void ReportAchievement(string id) => Client.ReportProgress(id, FULL_PROGRESS, isConfirmed =>
    {
        if (isConfirmed)
        {
            Preferences.SetInt(id, 1);
            Preferences.Save();
        }
    });

    public void ReportLeaderboard(string id, int score) => Client.ReportScore(id, score);

    /// <summary>Starts a sign-in where one is needed, without waiting for its answer.</summary>
    private IGameServicesClient SignedInClient()
    {
        if (!isLogin())
        {
            Signin();
        }

        return Client;
    }
}
