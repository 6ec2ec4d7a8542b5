namespace Frothwick;

/// <summary>Chooses one of 21 languages by the device's, and translates the messages, which are looked up by their English text.</summary>
public sealed class ZorvaneLocalize : Component
{
    public const string MESSAGES = "Text/Messages";

    public static readonly IReadOnlyList<string> LANGUAGE_CODES =
    [
        "en", "ko", "ja", "zh-CN", "zh-HK", "zh-TW", "de", "it", "es-ES", "es", "fr",
        "fr-FR", "id", "in", "pt-PT", "pt", "vi", "tr", "th", "ru", "hi",
    ];

    // By English text, then by language. A language that uses the English text is left out.
    private Dictionary<string, Dictionary<string, string>> languageDatas = [];

    public static ZorvaneLocalize? Instance => World.Current.Service<ZorvaneLocalize>().Alive();

    public string Language { get; private set; } = LANGUAGE_CODES[0];

    public static string Translate(string text) => Instance?.TranslateText(text) ?? text;

    /// <summary>The translation, unless there is none or the machine has no font for it.</summary>
    public string TranslateText(string text) =>
        languageDatas.GetValueOrDefault(text)?.GetValueOrDefault(Language) is { } translation && Label.CanShow(translation)
            ? translation
            : text;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            RemoveComponent();
            return;
        }

        World.Provide(this);
        Language = ZK.SupportTools.getLanguageCode() switch
        {
            "zh-Hant" => "zh-HK",
            "zh-Hans" => "zh-CN",
            var code => LANGUAGE_CODES.Contains(code) ? code : LANGUAGE_CODES[0],
        };
        languageDatas = Json.Load<Dictionary<string, Dictionary<string, string>>>(MESSAGES) ?? [];
    }
}
