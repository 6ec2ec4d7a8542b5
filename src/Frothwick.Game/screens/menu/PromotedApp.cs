using Frothwick.Zorvane.MoreGame;

namespace Frothwick;

/// <summary>One place on the promotion screen's shelf. It leads to the app's store page, if there is a store.</summary>
public sealed class PromotedApp : Component
{
    [Wired]
    public required Button Button { get; init; }

    [Wired]
    public required Image Backing { get; init; }

    [Wired]
    public required Image Icon { get; init; }

    [Wired]
    public required Image Badge { get; init; }

    public void Show(IconInfo app, MoreEtcImgInfo decorations)
    {
        Backing.Sprite = decorations.IconBack;
        Icon.Sprite = app.Icon;
        Badge.Sprite = app.IsInstalled ? decorations.GotIt : decorations.Start;
        Button.Interactable = Backends.Current.Addresses.Store.Length > 0;
        Button.Click = () => MoreManager.Instance.OpenMoregameUrl(app.Package);
    }
}
