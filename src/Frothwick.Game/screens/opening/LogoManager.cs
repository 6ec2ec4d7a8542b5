using System.Collections;

namespace Frothwick;

/// <summary>Shows two pictures between fades, then opens the title, or the promotion list before it.</summary>
public sealed class LogoManager : FrontScreen
{
    private const float PICTURE_TIME = 1.5f;

    public override SCREEN_ID ScreenID => SCREEN_ID.LOGO;

    /// <summary>The first picture. The second lies behind it.</summary>
    [Wired]
    public required SceneObject Logo { get; init; }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        if (active)
        {
            Logo.SetActive(true);
            StartRoutine(FadeLogo());
        }
    }

    /// <summary>The exit dialog stops time but not frames, and nothing must change under it.</summary>
    private static IEnumerator NextRunningFrame()
    {
        do
        {
            yield return null;
        }
        while (Time.Scale == 0);
    }

    private IEnumerator FadeLogo()
    {
        yield return ShowPicture();
        Logo.SetActive(false);
        yield return ShowPicture();

        Screens.SetActive(SCREEN_ID.LOGO, false);
        Screens.ResetViews();
        if (Zorvane.MoreGame.MoreManager.Instance.CheckMoreGame() && Saved.ZorvaneCheck.ShowMoregamesStartup == 1)
        {
            MoreScene.Open(() => Screens.SetActive(SCREEN_ID.TITLE, true));
        }
        else
        {
            Screens.SetActive(SCREEN_ID.TITLE, true);
            Saved.ZorvaneCheck.ShowMoregamesStartup = 1;
            BackUpDataCall.BackUpDataMainSave();
        }

        Screens.CallFadeOut();
    }

    private IEnumerator ShowPicture()
    {
        Screens.CallFadeOut();
        yield return null;
        yield return Wait.Seconds(PICTURE_TIME);
        yield return Screens.Cover();
        yield return NextRunningFrame();
    }
}
