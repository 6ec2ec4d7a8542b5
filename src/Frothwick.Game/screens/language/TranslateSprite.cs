namespace Frothwick;

/// <summary>Swaps a screen's pictures that carry text for those of the device's language, each time the screen appears.</summary>
public sealed class TranslateSprite : Component
{
    private LanguageSprites? sprites;

    [Wired]
    public string Scene { get; init; } = "";

    [Wired]
    public string[] Languages { get; init; } = [];

    [Wired]
    public Image[] Images { get; init; } = [];

    protected override void OnCreate()
    {
        sprites = new LanguageSprites(Scene, Languages);
        OnShown();
    }

    protected override void OnShown() => sprites?.ApplyTo(Images);
}
