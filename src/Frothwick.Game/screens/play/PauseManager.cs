/*
 * Shows the pause screen over a running game and turns button names into actions. Opening it
 * pauses the game through ExternalCall; a click then changes a setting, opens another screen or
 * asks in a dialog. The option state lives in SavedOptions, and ShowOptions redraws the icons from
 * it. In this class only AndroidBack, which "continue" also uses, resumes the game; the menu and
 * retry ways go through Screens.Leave with the screen change as a callback.
 */
namespace Frothwick;

/// <summary>Pauses the game, and holds its options, the manual and the ways out.</summary>
public sealed class PauseManager : ScreenBase
{
    public override SCREEN_ID ScreenID => SCREEN_ID.PAUSE;

    [Wired]
    public required SceneObject SoundOn { get; init; }

    [Wired]
    public required SceneObject SoundOff { get; init; }

    [Wired]
    public required SceneObject Right { get; init; }

    [Wired]
    public required SceneObject Left { get; init; }

    [Wired]
    public required SceneObject Original { get; init; }

    [Wired]
    public required SceneObject Full { get; init; }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        // Hiding does not resume the game, because ReturnMenu swaps this screen away while the
        // game stays paused.
        if (active)
        {
            ExternalCall.Pause();
            ShowOptions();
        }
    }

    public void OnClickButton(string name)
    {
        switch (name)
        {
            case "sound":
                SavedOptions.SoundOn = !SavedOptions.SoundOn;
                break;
            case "reverse":
                SavedOptions.ButtonReverse = !SavedOptions.ButtonReverse;
                Screens.ButtonReverseCheck();
                break;
            case "screen":
                SavedOptions.OriginalScreenRatio = !SavedOptions.OriginalScreenRatio;
                Screens.ScreenCheck();
                break;
            case "manual":
                Screens.SetActive(SCREEN_ID.MANUAL, true);
                break;
            case "menu":
                Dialogs.Ask("Exit to main menu?", ReturnMenu);
                break;
            case "retry":
                Dialogs.Ask("Do you want to play again ?", Retry);
                break;
            case "continue":
                AndroidBack();
                break;
        }

        // Runs after each case, so a toggled option shows its new icon at once.
        ShowOptions();
    }

    /// <summary>The paused game stays behind the menu until the next one replaces it.</summary>
    public void ReturnMenu()
    {
        ExternalCall.SoundPause();
        Screens.Leave(() =>
        {
            Screens.Swap(SCREEN_ID.PAUSE, SCREEN_ID.MENU);
            ExternalCall.GameOver();
        });
    }

    public void Retry()
    {
        ExternalCall.SoundPause();
        Screens.Leave(() => StartManager.OpenFrom(this));
    }

    public override void AndroidBack()
    {
        // Should the screen still be active after this call, OnFrame would pause the game again in
        // a later frame.
        base.AndroidBack();
        ExternalCall.UnPause();
    }

    /// <summary>A scene that was about to end as the pause came is followed by one that knows nothing of it.</summary>
    protected override void OnFrame()
    {
        // The IsActive test confines this to the time the screen is up; a game running without it
        // is left alone.
        if (IsActive && !ExternalCall.IsPause())
        {
            ExternalCall.Pause();
        }
    }

    private void ShowOptions()
    {
        ShowEither(SavedOptions.SoundOn, SoundOn, SoundOff);
        ShowEither(SavedOptions.ButtonReverse, Left, Right);
        ShowEither(SavedOptions.OriginalScreenRatio, Full, Original);
    }
}
