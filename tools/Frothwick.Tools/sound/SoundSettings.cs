namespace Frothwick.Tools.Sound;

/// <summary>The <c>name=value</c> words of a line in a score or a recipe.</summary>
internal sealed class SoundSettings
{
    private readonly Dictionary<string, string> values = [];

    /// <param name="known">The names that the line may use, separated by spaces.</param>
    public SoundSettings(Place place, IEnumerable<string> words, string known)
    {
        Place = place;
        foreach ((string name, string value) in words.Select(Outline.Setting))
        {
            values[name] = known.Split(' ').Contains(name) ? value : throw place.Fault($"\"{name}\" is not one of: {known}.");
        }
    }

    public Place Place { get; }

    public bool Has(string name) => values.ContainsKey(name);

    public T Get<T>(string name, Func<string, T> parse, T fallback) =>
        values.TryGetValue(name, out string? text) ? Place.Blame(() => parse(text)) : fallback;

    public float Number(string name, float fallback = 0f) => Get(name, Maths.Parse, fallback);

    public float Positive(string name, float fallback) =>
        Number(name, fallback) is > 0f and var value ? value : throw Place.Fault($"{name} must be above 0.");

    /// <summary>A value of the form <c>a,b,c</c>.</summary>
    public T[] List<T>(string name, Func<string, T> parse) => Get<T[]>(name, text => [.. text.Split(',').Select(parse)], []);
}
