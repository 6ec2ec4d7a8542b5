/*
 * Finds baked sprites and puppets by names of the form file/id. Matching and Puppet take what
 * stands before the last slash as the sheet and look the rest up in its part trees, which Puppets
 * loads. A sprite, picture or sheet that is missing ends in a FormatException.
 */
using System.Text.Json;

namespace Frothwick.Tools.Bake;

/// <summary>The baked art, as templates name it.</summary>
internal sealed class ArtLibrary(ResourceStore resources)
{
    public ResourceStore Resources { get; } = resources;

    /// <summary>The resource path of a sprite that exists, or <see cref="Wiring.NONE"/>.</summary>
    public string SpritePath(string name) =>
        name == Wiring.NONE ? name
        : Resources.Sprite(ArtStep.FOLDER + name) is not null ? ArtStep.FOLDER + name
        : throw new FormatException($"there is no sprite '{name}'; name it as file/id below content/art");

    /// <summary>The sprites that "file/*", "file/start*" or "file/*@skin" stands for; any other name stands for itself.</summary>
    public IEnumerable<string> Matching(string name)
    {
        // Only a name with exactly one star is a pattern.
        if (name.Split('*') is not [var stem, var skin])
        {
            return [name];
        }

        string sheet = SheetOf(stem);
        return Puppets(sheet).Keys
            .Where(picture => picture[(picture + "@").IndexOf('@')..] == skin)
            .Select(picture => $"{sheet}/{picture}")
            .Where(path => path.StartsWith(stem, StringComparison.Ordinal));
    }

    public (string Sheet, PuppetPart Root) Puppet(string name)
    {
        string sheet = SheetOf(name);
        return Puppets(sheet).TryGetValue(name[(sheet.Length + 1)..], out PuppetPart? root)
            ? (sheet, root)
            : throw new FormatException($"there is no picture '{name}'");
    }

    public Dictionary<string, PuppetPart> Puppets(string sheet) =>
        Resources.Load(
            ArtStep.FOLDER + sheet + ArtStep.PUPPETS_SUFFIX,
            static (_, _, bytes) => JsonSerializer.Deserialize<Dictionary<string, PuppetPart>>(bytes) ?? [])
        ?? throw new FormatException($"there is no file content/art/{sheet}.svg");

    /// <summary>
    /// "a/b/c" gives "a/b". Without a slash, Max turns the -1 into 0 and the sheet is empty.
    /// </summary>
    private static string SheetOf(string name) => name[..Math.Max(name.LastIndexOf('/'), 0)];
}
