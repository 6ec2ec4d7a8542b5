namespace Frothwick;

/// <summary>
/// The overlay that stays above the field for good. It shows the controls that the director allows, fits the field to the window,
/// and opens the continue and score screens when their moment comes.
/// </summary>
public sealed class IngameManager : ScreenBase
{
    private const float BASE_MAGNIFICATION = 10;
    private const float GAME_SCREEN_RATION = 1.428571f;
    private const float FIELD_HEIGHT_PER_WIDTH = 0.7f;

    private Vector2 checkedSize;

    public override SCREEN_ID ScreenID => SCREEN_ID.INGAME;

    /// <summary>The controls with the buttons on the right, the normal side.</summary>
    [Wired]
    public required SceneObject Right { get; init; }

    [Wired]
    public required SceneObject Left { get; init; }

    /// <summary>Shown while auto-shot is on.</summary>
    [Wired]
    public required SceneObject[] AutoshotOn { get; init; }

    [Wired]
    public required SceneObject[] AutoshotOff { get; init; }

    /// <summary>Stretched with the field, and with it all that must line up with the field.</summary>
    [Wired]
    public required SceneObject Gameview { get; init; }

    [Wired]
    public required SceneObject[] Skips { get; init; }

    [Wired]
    public required SceneObject CharacterSelectCanvas { get; init; }

    [Wired]
    public required SceneObject[] GamePlayButtons { get; init; }

    /// <summary>The game view's size, where the window is 10 high and <paramref name="ratio"/> times as wide.</summary>
    public static Vector2 ViewScale(float ratio, bool isStretched) => BASE_MAGNIFICATION * (
        isStretched ? new Vector2(ratio, 1)
        : ratio < GAME_SCREEN_RATION ? new Vector2(ratio, ratio * FIELD_HEIGHT_PER_WIDTH)
        : new Vector2(GAME_SCREEN_RATION, 1));

    public override void SetActive(bool active)
    {
    }

    public void ButtonReverseCheck() => ShowEither(SavedOptions.ButtonReverse, Left, Right);

    public void ScreenCheck()
    {
        Viewport viewport = World.Viewport;
        checkedSize = viewport.Size;
        Vector2 scale = ViewScale(checkedSize.X / checkedSize.Y, SavedOptions.OriginalScreenRatio);
        Vector2 units = scale * viewport.Screen.Height / BASE_MAGNIFICATION;
        viewport.FieldScale = Gameview.LocalScale = new Vector2(units.X / viewport.Field.Width, units.Y / viewport.Field.Height);
    }

    public void AutoShotCheck()
    {
        SetActive(AutoshotOn, SavedOptions.AutoShot);
        SetActive(AutoshotOff, !SavedOptions.AutoShot);
    }

    public void OnClickAutoShot()
    {
        SavedOptions.AutoShot = !SavedOptions.AutoShot;
        AutoShotCheck();
    }

    public override void AndroidBack() => World.Service<ScreenManager>()?.SetActive(SCREEN_ID.PAUSE, true);

    protected override void OnStart()
    {
        ButtonReverseCheck();
        ScreenCheck();
        AutoShotCheck();
    }

    protected override void OnFrame()
    {
        if (checkedSize != World.Viewport.Size)
        {
            ScreenCheck();
        }

        OpenWhile(ExternalCall.IsContinueView(), SCREEN_ID.RESULT);
        OpenWhile(ExternalCall.IsScoreWait(), SCREEN_ID.SCORE);
        SetActive(Skips, ExternalCall.IsUsableSkipButton());
        CharacterSelectCanvas.SetActive(ExternalCall.IsUsableCharacterSelectButton());
        SetActive(GamePlayButtons, ExternalCall.IsUsableGamePlayButton());
    }

    /// <summary>Whatever lies above play is dealt with first. The director's own loop runs without these screens.</summary>
    private void OpenWhile(bool isDue, SCREEN_ID id)
    {
        if (isDue && World.Service<ScreenManager>() is { } screens && screens.Back.Top == this)
        {
            screens.SetActive(id, true);
        }
    }
}
