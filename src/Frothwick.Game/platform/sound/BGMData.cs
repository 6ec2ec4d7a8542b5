namespace Frothwick.SoundDataDefine;

/// <summary>One row of the music table: a piece in two variants, each an intro (empty for none) and a loop part.</summary>
public sealed record BGMData(string Name, int LoopFlag, IReadOnlyList<string> Filename_intro, IReadOnlyList<string> Filename_loop)
{
    public static BGMData Empty { get; } = new("", 0, ["", ""], ["", ""]);
}
