/*
 * Displays the dialog's text or picture and reports the answer to ConfirmManager. Yes and the
 * close button both run the callback, while no and the back key run the declined action.
 */
namespace Frothwick;

/// <summary>The screen of <see cref="ConfirmManager"/>'s dialog.</summary>
public sealed class ConfirmSceneManager : ScreenBase
{
    private const float DIMMED = 100 / 255f;
    /// <summary>
    /// Almost transparent, but not fully.
    /// </summary>
    private const float CLEAR = 1 / 255f;

    public override SCREEN_ID ScreenID => SCREEN_ID.CONFIRM;

    [Wired]
    public required Label Text { get; init; }

    [Wired]
    public required Image Image { get; init; }

    [Wired]
    public required SceneObject Blackimage { get; init; }

    public void SetText(string text)
    {
        Text.Text = text;
        ShowEither(true, Text.SceneObject, Image.SceneObject);
    }

    public void SetImage(Sprite picture)
    {
        Image.Sprite = picture;
        ShowEither(false, Text.SceneObject, Image.SceneObject);
    }

    public void SetBlackimage(bool black) => Blackimage.Color = Color.Black.WithAlpha(black ? DIMMED : CLEAR);

    public void ClickYes() => Close();

    public void ClickNo() => AndroidBack();

    /// <summary>The callback comes last, so that a screen it opens stays on top.</summary>
    public void Close()
    {
        // Calls the base version because the override below would also run the declined action.
        base.AndroidBack();
        ConfirmManager.Instance?.Callback();
    }

    public override void AndroidBack()
    {
        // Closes first, so that a screen opened by the declined action ends up on top.
        base.AndroidBack();
        ConfirmManager.Instance?.Decline();
    }
}
