using Frothwick.Zorvane.MoreGame;

namespace Frothwick;

/// <summary>The promotion list. Its way out is built in, whatever was or was not downloaded.</summary>
public sealed class MoreScene : ScreenBase
{
    public override SCREEN_ID ScreenID => SCREEN_ID.MOREGAMES;

    [Wired]
    public required SceneObject Shelf { get; init; }

    /// <summary>Shown in place of the shelf while the list is not ready.</summary>
    [Wired]
    public required SceneObject Notice { get; init; }

    [Wired]
    public required Image Background { get; init; }

    [Wired]
    public required Image Heading { get; init; }

    [Wired]
    public required Image CloseMark { get; init; }

    /// <param name="onClose">Runs when the player leaves the list.</param>
    public static void Open(Action? onClose)
    {
        MoreManager.Instance.OnClose = onClose;
        ScreenManager.Instance?.SetActive(SCREEN_ID.MOREGAMES, true);
    }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        if (active)
        {
            Fill(MoreManager.Instance);
            TranslateMoregames.Instance?.Translate();
        }
    }

    public override void AndroidBack()
    {
        MoreManager.Instance.Close();
        base.AndroidBack();
    }

    private void Fill(MoreManager list)
    {
        ShowEither(list.IsReady, Shelf, Notice);
        if (list.Decorations is not { } decorations)
        {
            return;
        }

        Background.Sprite = decorations.Background;
        Heading.Sprite = decorations.More;
        CloseMark.Sprite = decorations.Close;
        foreach ((PromotedApp place, IconInfo app) in Shelf.AllComponents<PromotedApp>().Zip(list.Icons))
        {
            place.Show(app, decorations);
        }
    }
}
