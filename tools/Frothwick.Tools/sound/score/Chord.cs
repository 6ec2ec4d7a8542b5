namespace Frothwick.Tools.Sound;

/// <summary>A chord symbol such as "F#m7" or "C/E". Root and bass are semitones above C, the tones semitones above the root.</summary>
internal sealed record Chord(int Root, int Bass, int[] Tones)
{
    private const int VOICES = 3;

    private static readonly Dictionary<string, int[]> QUALITIES = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["7sus4"] = [0, 5, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
    };

    public static Chord Parse(string symbol)
    {
        string[] halves = symbol.Split('/', 2);
        int rootLength = Math.Min(halves[0].Length, halves[0] is [_, '#' or 'b', ..] ? 2 : 1);
        int root = Pitch.ParseClass(halves[0][..rootLength]);
        return QUALITIES.TryGetValue(halves[0][rootLength..], out int[]? tones)
            ? new Chord(root, halves is [_, string bass] ? Pitch.ParseClass(bass) : root, tones)
            : throw new FormatException($"\"{symbol}\" is no chord. After the root may come: {string.Join(' ', QUALITIES.Keys).Trim()}.");
    }

    /// <summary>
    /// Three close voices, lowest first, that move least from the last ones without straying from their register.
    /// A chord of four tones leaves its root to the bass.
    /// </summary>
    public int[] Voice(int near, int[]? last)
    {
        int[] classes = [.. Tones[^VOICES..].Select(tone => Root + tone)];
        int[] best = [];
        double least = double.MaxValue;
        for (int lowest = near - Pitch.OCTAVE; lowest <= near; lowest++)
        {
            int[] voices = [.. classes.Select(pitchClass => Pitch.AtOrAbove(pitchClass, lowest)).Order()];
            double motion = last?.Zip(voices, (from, to) => Math.Abs(to - from)).Sum() ?? 0;
            double cost = motion + (Math.Pow(voices.Average() - near, 2) / 2);
            if (cost < least)
            {
                (best, least) = (voices, cost);
            }
        }

        return best;
    }
}
