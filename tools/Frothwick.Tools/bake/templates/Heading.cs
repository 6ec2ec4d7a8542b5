namespace Frothwick.Tools.Bake;

/// <summary>A line of the form <c>keyword Name [: Family ...] [name=value ...]</c>.</summary>
internal sealed record Heading(string Name, string[] Families, (string Name, string Value)[] Settings)
{
    /// <summary>Families are told from switches by their capital letter.</summary>
    public static Heading Parse(string[] words, Place place)
    {
        if (words.Length < 2)
        {
            throw place.Fault($"'{words[0]}' needs a name");
        }

        bool inherits = words is [_, _, ":", ..];
        string[] rest = words[(inherits ? 3 : 2)..];
        string[] families = inherits ? [.. rest.TakeWhile(word => !word.Contains('=') && !char.IsLower(word[0]))] : [];
        return new Heading(words[1], families, [.. rest[families.Length..].Select(Outline.Setting)]);
    }
}
