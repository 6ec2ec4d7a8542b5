namespace Frothwick;

/// <summary>A screen's pictures in the device's language. Each replaces the picture of the image whose object bears its name.</summary>
public sealed class LanguageSprites
{
    private readonly IReadOnlyList<Sprite> sprites = [];

    /// <param name="languages">Those that have sprites. Each that is part of the code found so far replaces that code.</param>
    public LanguageSprites(string scene, string[] languages)
    {
        Code = ZK.SupportTools.getLanguageCode();
        foreach (string language in languages)
        {
            if (Code.Contains(language, StringComparison.Ordinal))
            {
                sprites = Resources.LoadSprites($"Sprites/{language}/{scene}");
                Code = language;
            }
        }
    }

    public string Code { get; }

    public void ApplyTo(Image[] images)
    {
        foreach (Image image in images)
        {
            image.Sprite = sprites.LastOrDefault(sprite => sprite.Name == image.SceneObject.Name) ?? image.Sprite;
        }
    }
}
