/*
 * Stops time and hides the fade overlay while the question is open, and undoes both when
 * SetActive(false) closes it.
 */
namespace Frothwick;

/// <summary>Asks whether to leave the game. Time stands still meanwhile.</summary>
public sealed class CloseManager : ScreenBase
{
    /// <summary>
    /// Whether the overlay was showing when the dialog opened, so that closing restores just that
    /// state.
    /// </summary>
    private bool fadeActive;

    public override SCREEN_ID ScreenID => SCREEN_ID.CLOSE;

    [Wired]
    public required Label Text { get; init; }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        Time.Scale = active ? 0 : 1;
        if (active)
        {
            fadeActive = Screens.SetFadeActive(false);
            Text.Text = ZorvaneLocalize.Translate("Exit the game?");
        }
        else
        {
            Screens.SetFadeActive(fadeActive);
            fadeActive = false;
        }
    }

    public void OnClickButton(string name)
    {
        switch (name)
        {
            case "yes":
                World.IsQuitRequested = true;
                break;
            case "no":
                // Going back hides this screen through the manager, which leads to
                // SetActive(false) and starts time again.
                AndroidBack();
                break;
            case "more":
                MoreScene.Open(null);
                break;
        }
    }
}
