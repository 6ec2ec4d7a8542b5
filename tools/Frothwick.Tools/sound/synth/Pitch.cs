namespace Frothwick.Tools.Sound;

/// <summary>Note names and frequencies. Notes are counted in semitones, with middle C ("c4") at 60.</summary>
internal static class Pitch
{
    public const int OCTAVE = 12;
    private const string LETTERS = "c d ef g a b";
    private const int CONCERT_A = 69;
    private const float CONCERT_A_HERTZ = 440f;

    public static float Hertz(int note) => CONCERT_A_HERTZ * Ratio(note - CONCERT_A);

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / OCTAVE);

    /// <summary>A note such as "f#4" or "bb2".</summary>
    public static int Parse(string name) => name is [>= 'a' and <= 'g', .., >= '0' and <= '8']
        ? ParseClass(name[..^1]) + (OCTAVE * (name[^1] - '0' + 1))
        : throw new FormatException($"\"{name}\" is not a note such as c4, f#5 or bb2.");

    /// <summary>The semitones above C of a letter with its accidental, in either case.</summary>
    public static int ParseClass(string name)
    {
        int letter = name.Length > 0 ? LETTERS.IndexOf(char.ToLowerInvariant(name[0])) : -1;
        return (letter, name) switch
        {
            ( >= 0, [_]) => letter,
            ( >= 0, [_, '#']) => letter + 1,
            ( >= 0, [_, 'b']) => letter - 1,
            _ => throw new FormatException($"\"{name}\" is not a note's name."),
        };
    }

    /// <summary>The note of a pitch class that lies nearest to another note.</summary>
    public static int Nearest(int pitchClass, int near) => AtOrAbove(pitchClass, near - (OCTAVE / 2));

    public static int AtOrAbove(int pitchClass, int lowest) => lowest + ((((pitchClass - lowest) % OCTAVE) + OCTAVE) % OCTAVE);
}
