namespace Frothwick.Tools.Sound;

/// <summary>Turns the symbols of one part into notes. Most symbols name a tone of the chord that sounds at the time.</summary>
internal sealed class Accompanist(IReadOnlyList<(double Start, Chord Chord)> harmony, SoundSettings settings)
{
    private const int BASS_REGISTER = 45;
    private const int CHORD_REGISTER = 63;
    private const int DRUM_NOTE = 60;
    private const double EARLY = 1e-6;

    private Chord? voiced;
    private int[]? voices;

    /// <summary>The notes of a symbol that sounds between two times, counted in bars.</summary>
    public int[] Notes(string symbol, double start, double end)
    {
        Chord chord = ChordAt(start);
        return symbol switch
        {
            "x" or "o" => [DRUM_NOTE],
            "R" => [InBass(chord.Bass)],
            "O" => [InBass(chord.Bass) + Pitch.OCTAVE],
            "T" => [InBass(chord.Root) + chord.Tones[1]],
            "F" => [InBass(chord.Root) + chord.Tones[2]],
            "L" => [InBass(chord.Root + chord.Tones[2])],
            "N" => [InBass(ChordAt(end).Bass) - 1],
            "C" => Voices(chord),
            [>= '1' and <= '9'] => [Arpeggio(Voices(chord), symbol[0] - '1')],
            _ => [Pitch.Parse(symbol)],
        };
    }

    private static int Arpeggio(int[] voices, int index) => voices[index % voices.Length] + (Pitch.OCTAVE * (index / voices.Length));

    private Chord ChordAt(double time) => harmony.Last(change => change.Start <= time + EARLY).Chord;

    private int InBass(int pitchClass) => Pitch.Nearest(pitchClass, settings.Get("near", Pitch.Parse, BASS_REGISTER));

    private int[] Voices(Chord chord)
    {
        if (voices is null || chord != voiced)
        {
            (voiced, voices) = (chord, chord.Voice(settings.Get("near", Pitch.Parse, CHORD_REGISTER), voices));
        }

        return voices;
    }
}
