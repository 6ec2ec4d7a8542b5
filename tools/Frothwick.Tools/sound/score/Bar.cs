namespace Frothwick.Tools.Sound;

/// <summary>One bar of a part. Its words share its time evenly, and the pieces of a word such as <c>c5,d5</c> share the word's.</summary>
internal sealed record Bar(Place Place, string[] Words)
{
    private const string HOLD = "-";
    private const string REST = ".";
    private const string REPEAT = "%";

    /// <summary>The bars after a line's colon and on the lines below it.</summary>
    public static List<Bar> ReadAll(Outline line, int steps)
    {
        List<Bar> bars = [];
        IEnumerable<(Place, string)> rows = line.Children.Select(child => (child.Place, child.Text));
        foreach ((Place place, string text) in rows.Prepend((line.Place, line.Text.Split(':', 2).ElementAtOrDefault(1) ?? "")))
        {
            foreach (string[] words in text.Split('|').Select(Outline.Split).Where(words => words.Length > 0))
            {
                if (steps % words.Length != 0)
                {
                    throw place.Fault($"\"{string.Join(' ', words)}\" has {words.Length} steps, which do not divide a bar of {steps}.");
                }

                bars.Add(words is [REPEAT] && bars.Count > 0 ? bars[^1] : new Bar(place, words));
            }
        }

        return bars;
    }

    /// <summary>What sounds in a run of bars that is repeated to fill a section, with the holds tied on.</summary>
    public static List<Entry> Entries(IReadOnlyList<Bar> bars, int barCount)
    {
        List<Entry> entries = [];
        for (int number = 0; number < barCount; number++)
        {
            Bar bar = bars[number % bars.Count];
            foreach ((int step, string[] pieces) in bar.Words.Select(word => word.Split(',')).Index())
            {
                double length = 1.0 / (bar.Words.Length * pieces.Length);
                foreach ((int index, string piece) in pieces.Index())
                {
                    if (piece == HOLD && entries.Count > 0)
                    {
                        entries[^1] = entries[^1] with { Length = entries[^1].Length + length };
                    }
                    else
                    {
                        entries.Add(new Entry(bar.Place, piece, number + (((step * pieces.Length) + index) * length), length));
                    }
                }
            }
        }

        entries.RemoveAll(entry => entry.Text == REST);
        return entries;
    }

    /// <summary>A note or a chord symbol, with its start and length in bars.</summary>
    public sealed record Entry(Place Place, string Text, double Start, double Length);
}
