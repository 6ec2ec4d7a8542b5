/*
 * Holds the values that a round, a set and a map can each give, starting from defaults. Lines are
 * applied in the order they are read and a later one replaces an earlier one, so a set line also
 * overrides what stands before it. Only Read changes the values; a copy made with "with" can
 * therefore go its own way, since the lists are replaced and not altered in place.
 */
using Frothwick.Tools.TableBake;

namespace Frothwick.Tools.Campaign;

/// <summary>What a map takes over from its set and its round, unless it says otherwise.</summary>
internal sealed record MapSettings
{
    public const string SET_KEYWORD = "set";

    public float TimeLimit { get; private set; } = 50f;

    public float Wind { get; private set; } = 3f;

    /// <summary>
    /// MapCompiler reads exactly four phases by index, so a new list must keep that length.
    /// </summary>
    public IReadOnlyList<float> BubblePhases { get; private set; } = [6f, 3f, 2f, 1.5f];

    public int Tune { get; private set; }

    public int Colour { get; private set; }

    public string Background { get; private set; } = "";

    public IReadOnlyList<string> Effects { get; private set; } = [];

    /// <summary>The time-limit enemy; null for the first of that behaviour.</summary>
    public uint? Chaser { get; private set; }

    /// <summary>Reads a line that gives a setting; false if it is another kind of line.</summary>
    public bool Read(Statement line, ContentSource content, MasterData data)
    {
        // Another keyword returns false before any word is taken, so the caller can offer the line
        // to the next reader.
        switch (line.Keyword)
        {
            case SET_KEYWORD:
                ReadSet(content.SetFile(line.Next("a name")), content, data);
                break;
            case "time":
                TimeLimit = line.Number("its seconds");
                break;
            case "wind":
                Wind = line.Number("its speed");
                break;
            case "bubbles":
                float life = line.Number("their life in seconds");
                // Scales the phases so that they add up to the life and keep their proportions:
                // the defaults add up to 12.5, so a life of 25 gives 12, 6, 4 and 3.
                BubblePhases = [.. BubblePhases.Select(phase => phase * life / BubblePhases.Sum())];
                break;
            case "tune":
                Tune = data.Sounds.Tune(line.Next("a name"));
                break;
            case "colour":
                Colour = Values.Choice(line.Next("a colour"), "blue", "sky", "green", "orange", "red", "white");
                break;
            case "background":
                Background = line.Rest();
                break;
            case "effects":
                // Takes up to two words and drops the nulls of missing ones; a line without words
                // clears the list.
                Effects = [.. new[] { line.TakeIf(_ => true), line.TakeIf(_ => true) }.OfType<string>()];
                break;
            case "chaser":
                Chaser = data.IdOf<Master.Record.Enemy>(line.Next("an enemy"));
                break;
            default:
                return false;
        }

        return true;
    }

    private void ReadSet(string file, ContentSource content, MasterData data)
    {
        // Lines that StageSet reads are passed over here, as they are no settings and would be
        // thrown out as unknown.
        foreach (Outline setting in content.Read(file).Where(setting => !StageSet.Reads(setting)))
        {
            setting.Place.Blame(() => new Statement(setting).ReadWhole(line =>
            {
                if (!Read(line, content, data))
                {
                    throw line.Unknown();
                }
            }));
        }
    }
}
