namespace Frothwick;

/// <summary>A screen with nothing behind it, from which going back means leaving the game.</summary>
public abstract class FrontScreen : ScreenBase
{
    public sealed override void AndroidBack() => Screens.SetActive(SCREEN_ID.CLOSE, true);
}
