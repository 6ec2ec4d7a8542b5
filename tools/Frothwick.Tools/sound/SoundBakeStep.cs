/*
 * Turns scores and effect recipes into bake jobs, one for each source file, and adds a job that
 * writes the music and effect tables. Tunes are performed and effects recorded with the same band,
 * then packed at a target loudness under their clip names. The table job reads the sources again
 * and works out the clip names by itself, so the suffix rules in the clip methods and the table
 * methods must change together. Both tables go through one writer, which checks the numbers and
 * names.
 */
using System.Text;
using Frothwick.SoundDataDefine;
using Frothwick.Tools.Bake;

namespace Frothwick.Tools.Sound;

/// <summary>Bakes scores and effect recipes into clips and the two sound tables.</summary>
internal sealed class SoundBakeStep : IBakeStep
{
    private const string BGM_FOLDER = SoundPlayerCTRL.BGM_FOLDER;
    private const string SE_FOLDER = SoundPlayerCTRL.SE_FOLDER;
    private const string INTRO_SUFFIX = "-intro";
    private const string LOOP_SUFFIX = "-loop";
    private const string NONE = SEData.NO_LOOP_PART;
    private const float MUSIC_DECIBELS = -24f;
    private const float EFFECT_WINDOW = 0.1f;

    public int Order => 0;

    public IEnumerable<BakeJob> Jobs(Bakery bakery)
    {
        string[] tunes = bakery.Sources("music", "*.tune");
        string[] recipes = bakery.Sources("effects", "*.sfx");
        string bandFile = Path.Combine(bakery.ContentFolder, "music", "band.instruments");
        // These are listed with each clip job beside its own source, since the band and the sound
        // code shape the result of them all.
        string[] common = [bandFile, .. Bakery.Code("tools/Frothwick.Tools/sound", "src/Frothwick.Engine/audio")];
        // The band file is read when the first clip job asks for it, and the later jobs share the
        // result.
        var band = new Lazy<IReadOnlyDictionary<string, Instrument>>(() => Instrument.ReadBand(bandFile));
        return
        [
            .. tunes.Select(file => new BakeJob(BGM_FOLDER + Path.GetFileName(file), [file, .. common], () => Tune(file, band.Value))),
            .. recipes.Select(file => new BakeJob(SE_FOLDER + Path.GetFileName(file), [file, .. common], () => Effects(file, band.Value))),
            new BakeJob("sound tables", [.. tunes, .. recipes, .. Bakery.AllCode], () => [MusicTable(tunes), EffectTable(recipes)]),
        ];
    }

    private static IEnumerable<(string, byte[])> Tune(string file, IReadOnlyDictionary<string, Instrument> band)
    {
        var score = new Score(file);
        // With a loop, the part that plays once takes the intro suffix and the loop takes the
        // plain name. Without one, the once part takes the plain name itself, and the music table
        // lists no intro.
        return score.Versions.SelectMany(version => new Performance(score, version, band).Record().Pack(
            Loudness.Overall,
            MUSIC_DECIBELS,
            BGM_FOLDER + version.Name + (score.Loop.Count > 0 ? INTRO_SUFFIX : ""),
            BGM_FOLDER + version.Name));
    }

    /// <summary>
    /// Effects are levelled by their loudest 0.1 seconds, so a long quiet tail does not make a
    /// short hit count as soft.
    /// </summary>
    private static IEnumerable<(string, byte[])> Effects(string file, IReadOnlyDictionary<string, Instrument> band) =>
        ReadEffects(file).SelectMany(effect => effect.Record(band).Pack(
            samples => Loudness.Loudest(samples, EFFECT_WINDOW),
            effect.Decibels,
            SE_FOLDER + effect.Name,
            SE_FOLDER + effect.Name + LOOP_SUFFIX));

    private static IEnumerable<Effect> ReadEffects(string file) => Outline.Read(file).Select(line => new Effect(line));

    private static (string, byte[]) MusicTable(string[] tunes) => Table(
        SoundTable.BGM_PATH,
        "START,NAME,LOOP,INTRO0,LOOP0,INTRO1,LOOP1",
        $"OFF,-,{NONE},-,{NONE}",
        from score in tunes.Select(file => new Score(file))
        from version in score.Versions
        let clips = $"{(score.Once.Count > 0 && score.Loop.Count > 0 ? version.Name + INTRO_SUFFIX : "-")},{version.Name}"
        select new Row(score.Place, version.Number, version.Name, $"{Switch(score.Loop.Count > 0)},{clips},{clips}"));

    /// <summary>
    /// Here the first clip has the plain name and the suffix marks the loop, the reverse of the
    /// music table.
    /// </summary>
    private static (string, byte[]) EffectTable(string[] recipes) => Table(
        SoundTable.SE_PATH,
        "ENUM,TRACK,T0,T1,T2,T3,T4,T5,T6,T7\nSTART,NAME,LOOP,FILE,LOOPFILE,VOLUME,TRACK,INTERVAL",
        $"OFF,{NONE},{NONE},1,T0,0",
        from effect in recipes.SelectMany(ReadEffects)
        let clips = $"{effect.Name},{(effect.HasLoop ? effect.Name + LOOP_SUFFIX : NONE)}"
        select new Row(
            effect.Place,
            effect.Number,
            effect.Name,
            FormattableString.Invariant($"{Switch(effect.HasLoop)},{clips},1,T{effect.Track},{effect.Interval}")));

    private static string Switch(bool isOn) => isOn ? "ON" : "OFF";

    /// <summary>A sound's number is its row's position, so the gaps, and row 0, are filled with silent rows.</summary>
    private static (string, byte[]) Table(string path, string header, string silentCells, IEnumerable<Row> rows)
    {
        Dictionary<int, Row> byNumber = [];
        HashSet<string> names = [];
        foreach (Row row in rows)
        {
            // Numbers start at 1 because row 0 is silent. A score with a hurried version takes two
            // numbers: 20 also takes 21, so another score numbered 21 fails here.
            if (row.Number <= 0 || !byNumber.TryAdd(row.Number, row) || !names.Add(row.Name))
            {
                throw row.Place.Fault($"The number {row.Number} or the name \"{row.Name}\" is taken.");
            }
        }

        // The appended 0 keeps Max from failing when there are no rows. With numbers 2 and 4 the
        // table runs from 0 to 4, and 0, 1 and 3 are silent.
        IEnumerable<string> lines = Enumerable.Range(0, byNumber.Keys.Append(0).Max() + 1)
            .Select(n => byNumber.TryGetValue(n, out Row? row) ? $"{n},{row.Name},{row.Cells}" : $"{n},none,{silentCells}");
        return (path + ".csv", Encoding.UTF8.GetBytes(string.Join('\n', [path, "ENUMTOP", "ENUM,LOOP,OFF,ON", header, .. lines, "END"])));
    }

    private sealed record Row(Place Place, int Number, string Name, string Cells);
}
