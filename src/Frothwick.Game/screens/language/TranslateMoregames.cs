/*
 * Loads the promotion screen's sprites for the device's language when the instance registers, and
 * applies them when MoreScene calls Translate on being shown. Pictures are matched by object name,
 * while the extra Korean or Japanese labels follow the code that the sprite loading settled on.
 */
namespace Frothwick;

/// <summary>Dresses the promotion screen for the device's language.</summary>
public sealed class TranslateMoregames : SingleTonBehaviour<TranslateMoregames>
{
    private LanguageSprites? sprites;

    [Wired]
    private string Scene { get; set; } = "";

    [Wired]
    private string[] Languages { get; set; } = [];

    [Wired]
    private Image[] Images { get; set; } = [];

    /// <summary>The title, and whatever else only Korean players see.</summary>
    [Wired]
    private Label[] Korean { get; set; } = [];

    [Wired]
    private Label[] Japanese { get; set; } = [];

    public void Translate()
    {
        sprites?.ApplyTo(Images);
        // Any other code, or sprites not loaded yet, gives an empty list, so no label's state is
        // touched.
        foreach (Label label in sprites?.Code switch { "ko" => Korean, "ja" => Japanese, _ => [] })
        {
            label.SceneObject.SetActive(Label.CanShow(label.Text));
        }
    }

    protected override void RegisterInstance()
    {
        base.RegisterInstance();
        sprites = new LanguageSprites(Scene, Languages);
    }
}
