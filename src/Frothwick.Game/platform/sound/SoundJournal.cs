namespace Frothwick;

/// <summary>What the game has asked of <see cref="SoundCall"/> since <see cref="SoundCall.Listen"/>, for tests and tools.</summary>
public sealed class SoundJournal
{
    public const int STOPPED = -1;

    /// <summary>Every effect number, in order.</summary>
    public List<int> Effects { get; } = [];

    public List<int> StoppedTracks { get; } = [];

    /// <summary>Every change of music, in order; a repeated request counts once.</summary>
    public List<int> Music { get; } = [];

    public int CurrentMusic => Music.Count > 0 ? Music[^1] : STOPPED;

    public float Pitch { get; internal set; } = Config.Sound.BGM.Pitch.DEFAULT;

    public bool IsPaused { get; internal set; }

    internal void NoteMusic(int number)
    {
        if (number != CurrentMusic)
        {
            Music.Add(number);
        }
    }
}
