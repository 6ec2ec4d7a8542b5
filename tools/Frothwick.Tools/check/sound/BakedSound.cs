/*
 * Reads the music and effect tables and pairs each row with its audio clips, in one form for both.
 * Music and Effects number the rows from 0 by their position, which is the number that
 * SoundNumberRule looks them up by.
 */
namespace Frothwick.Tools.Check;

/// <summary>A row of either sound table with its clips. The first clip plays once, and the second follows it and may repeat.</summary>
internal sealed record BakedSound(string Place, int Number, AudioClip? First, AudioClip? Second, bool Repeats, int Track = 0)
{
    /// <summary>
    /// One clip of the two is enough, so a sound that has only its second clip counts as having
    /// one.
    /// </summary>
    public bool HasClip => (First ?? Second) is not null;

    public static IReadOnlyList<BakedSound> Music(ResourceStore resources) =>
    [
        .. Table(resources, SoundTable.BGM_PATH).ReadCSVDataBGM().Select((row, number) => new BakedSound(
            $"content/music ({number} {row.Name})",
            number,
            resources.Audio(SoundPlayerCTRL.BGM_FOLDER + row.Filename_intro[0]),
            resources.Audio(SoundPlayerCTRL.BGM_FOLDER + row.Filename_loop[0]),
            row.LoopFlag != 0)),
    ];

    /// <summary>
    /// An effect repeats only if it has a loop part and its flag is set, whereas music goes by the
    /// flag alone. The track is filled in here; music keeps the default of 0.
    /// </summary>
    public static IReadOnlyList<BakedSound> Effects(ResourceStore resources) =>
    [
        .. Table(resources, SoundTable.SE_PATH).ReadCSVDataSE().Select((row, number) => new BakedSound(
            $"content/effects ({number} {row.Filename})",
            number,
            resources.Audio(SoundPlayerCTRL.SE_FOLDER + row.Filename),
            resources.Audio(SoundPlayerCTRL.SE_FOLDER + row.LoopFileName),
            row.HasLoopPart && row.LoopFlag != 0,
            row.TrackNumber)),
    ];

    /// <summary>
    /// Passes on empty text when the resource is absent, so SoundTable is not given null.
    /// </summary>
    private static SoundTable Table(ResourceStore resources, string path) => new(path, resources.Text(path) ?? "");
}
