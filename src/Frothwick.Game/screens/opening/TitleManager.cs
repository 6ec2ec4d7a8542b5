namespace Frothwick;

/// <summary>The title screen, which any confirming press turns into the main menu.</summary>
public sealed class TitleManager : FrontScreen
{
    public override SCREEN_ID ScreenID => SCREEN_ID.TITLE;

    public void OnClickTitle() => Screens.Transition(() => Screens.Swap(SCREEN_ID.TITLE, SCREEN_ID.MENU));
}
