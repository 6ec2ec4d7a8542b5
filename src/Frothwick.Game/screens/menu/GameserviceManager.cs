/*
 * Passes the profile screen's button names on to the Google Play service, and shows whichever of
 * the sign-in and sign-out objects fits the login state.
 */
namespace Frothwick;

/// <summary>The player's profile: signing in and out, and the way to the achievements.</summary>
public sealed class GameserviceManager : ScreenBase
{
    public override SCREEN_ID ScreenID => SCREEN_ID.GAME;

    [Wired]
    public required SceneObject SignIn { get; init; }

    [Wired]
    public required SceneObject SignOut { get; init; }

    public void OnClickButton(string name)
    {
        switch (name)
        {
            case "achievement":
                GoogleplayserviceManager.Instance.ShowAchievements();
                break;
            case "signin":
                GoogleplayserviceManager.Instance.Signin();
                break;
            case "signout":
                GoogleplayserviceManager.Instance.Signout();
                break;
        }
    }

    protected override void OnFrame()
    {
        if (IsActive)
        {
            // Polled in each frame while the screen is active, so a login that changes some time
            // after the click still swaps the two objects without a callback.
            ShowEither(GoogleplayserviceManager.Instance.isLogin(), SignOut, SignIn);
        }
    }
}
