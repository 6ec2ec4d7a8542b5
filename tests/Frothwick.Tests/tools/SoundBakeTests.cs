/*
 * Bakes small tunes and effects written to a content folder, then checks the samples, the reported
 * mistakes and the findings of the sound rules. The constructor writes two instruments that the
 * texts in the tests refer to, and Dispose releases the folder after each case. Tests write their
 * files first, call Bake, and only then read the results from the folder's data. The loop test
 * leaves the folder alone and mixes recordings directly.
 */
using Frothwick.Tools;
using Frothwick.Tools.Check;
using Frothwick.Tools.Sound;
using Frothwick.Tools.TableBake;

namespace Frothwick.Tests.ToolTests;

public sealed class SoundBakeTests : IDisposable
{
    private const string HEAD = "tune tempo=240 loop=A\nsection A\n  chords : C | G7\n";

    private readonly ContentFolder folder = new(new SoundBakeStep());

    public SoundBakeTests() =>
        folder.Write("music/band.instruments", "instrument pipe room=0\n  sine\ninstrument bell\n  sine decay=0.5 length=3");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void NotesSoundAtTheirPitchAndTimeAndTheHurriedVersionIsFasterAndHigher()
    {
        // At tempo 120 a beat lasts 0.5 s, so two bars of four beats take 4 s, and the hurried
        // version at 240 takes 2 s. The a4 fills the first half of bar one and a rest the second
        // half. R follows the chord, so in the G7 bar it sounds a G at 98 Hz.
        folder.Write(
            "music/20-air.tune", "tune tempo=120 hurry=240 loop=A\nsection A\n  chords : C | G7\n  pipe : a4 . | R - - .\nsection hurry");
        Assert.Empty(folder.Bake().Faults);

        // The number in the file name is the index of the plain version, and the hurried one
        // follows at 21.
        IReadOnlyList<BakedSound> music = BakedSound.Music(new ResourceStore(folder.Data));
        float[] plain = music[20].Second?.ToSamples() ?? [], hurried = music[21].Second?.ToSamples() ?? [];

        Assert.Equal((Samples.In(4), Samples.In(2)), (plain.Length, hurried.Length));
        Assert.Equal(440, Hertz(plain, 0.1), 4.0);
        Assert.Equal(0, Loudness.Peak(plain.AsSpan(Samples.In(1.1), Samples.In(0.8))), 0.001f);
        Assert.Equal(98, Hertz(plain, 3), 4.0);
        // 466 Hz is one semitone above 440 Hz. Hertz counts whole cycles in a third of a second,
        // so its results move in steps of 3 Hz and need the tolerance of 4.
        Assert.Equal(466, Hertz(hurried, 0.1), 4.0);
    }

    [Fact]
    public void AnOpeningAndItsLoopPlayExactlyAsIfTheLoopWereWrittenOut()
    {
        // The note rings for 1 s, longer than the opening or the loop, so its tail has to carry
        // across the seams.
        float[] ringing = [.. Enumerable.Range(0, Samples.In(1)).Select(i => MathF.Sin(i * 0.05f) * MathF.Exp(-i / 9000f))];
        Recording opening = new() { Seconds = 0.2 }, loop = new() { Seconds = 0.3 }, writtenOut = new();
        opening.Add(0, ringing, 1f, 0.3f);
        writtenOut.Add(0, ringing, 1f, 0.3f);
        loop.Add(0.1, ringing, 0.5f, 0.3f);
        for (int pass = 0; pass < 20; pass++)
        {
            // The loop's note lies 0.1 s into a loop that follows a 0.2 s opening, hence 0.3 s,
            // and then once every 0.3 s.
            writtenOut.Add(0.3 + (0.3 * pass), ringing, 0.5f, 0.3f);
        }

        Take take = Take.From(opening, loop);
        float[] played = [.. take.Opening ?? [], .. take.Loop ?? [], .. take.Loop ?? []];

        Assert.InRange(played.Zip(writtenOut.MixDown(), (a, b) => Math.Abs(a - b)).Max(), 0f, 0.01f);
    }

    [Theory]
    [InlineData("music/02-a.tune", HEAD + "  pipe : c4 d4 e4", 4, "3 steps")]
    [InlineData("music/02-a.tune", HEAD + "  pipe : c4\n    h4", 5, "h4")]
    [InlineData("music/02-a.tune", HEAD + "  pipe : c4 | d4 | e4", 4, "3 bars")]
    [InlineData("music/02-a.tune", HEAD + "  lead kazoo : c4", 4, "kazoo")]
    [InlineData("music/02-a.tune", HEAD + "  chords : Cq", 4, "Cq")]
    [InlineData("effects/a.sfx", "effect 1 a\n  sine pich=3", 2, "pich")]
    [InlineData("effects/a.sfx", "effect 1 a\n  bell\neffect 1 b\n  bell", 3, "taken")]
    public void AMistakeIsReportedWithItsLine(string file, string text, int line, string culprit)
    {
        folder.Write(file, text);

        ContentException fault = Assert.Single(folder.Bake().Faults);

        Assert.Equal(line, fault.Place.Line);
        Assert.Contains(culprit, fault.Problem);
    }

    [Fact]
    public void TheCheckFindsEachKindOfFault()
    {
        // The four tunes are alike. After the bake, three get replacement clips, each with one
        // defect, while 01-good keeps its baked sound.
        foreach (string tune in (string[])["01-good", "02-silent", "03-clipped", "04-clicking"])
        {
            folder.Write($"music/{tune}.tune", HEAD + "  bell : C");
        }

        folder.Write("effects/a.sfx", "effect 1 a track=2\n  bell\neffect 59 b track=4\n  bell\neffect 5 c\n  loop\n    bell");
        Assert.Empty(folder.Bake().Faults);
        var resources = new ResourceStore(folder.Data)
            .Add("Sounds/BGM/silent", Sine(0.001f, 10_000))
            .Add("Sounds/BGM/clipped", Sine(1.5f, 10_000))
            .Add("Sounds/BGM/clicking", Sine(0.1f, 10_025));

        var sources = MasterData.Compile(ContentSource.InFolder(folder.Content), SoundNames.InFolder(folder.Data));
        var inspection = new Inspection(resources, sources);
        string[] faults = [.. inspection.Run([new SoundNumberRule(), new SoundQualityRule()]).Select(fault => fault.ToString())];

        string[] expected =
        [
            "2 silent.* is silent", "3 clipped.* clips", "4 clicking.* clicks", "1 good.* dB below", "JUMP_ON_BUBBLE.* no clip",
            "TITLE_SCENE.* no clip", "1 a.* track=0", "59 b.* without a loop", "5 c.* repeats",
        ];
        // A dot does not match a line break, so each pattern has to be met within a single fault.
        // The good tune is itself listed for its level, so the last assertion rules out only
        // reports that speak of "the sound".
        Assert.All(expected, pattern => Assert.Matches(pattern, string.Join('\n', faults)));
        Assert.DoesNotMatch("1 good.* the sound", string.Join('\n', faults));
    }

    /// <summary>
    /// One cycle is 100 samples. A length of 10,000 therefore loops without a jump, while 10,025
    /// stops a quarter cycle later, near the peak, and falls back to zero at the seam.
    /// </summary>
    private static byte[] Sine(float level, int length) =>
        AudioClip.FromSamples([.. Enumerable.Range(0, length).Select(i => level * MathF.Sin(MathF.Tau * i / 100))]).File.ToArray();

    /// <summary>Counts the cycles in a third of a second.</summary>
    private static double Hertz(float[] samples, double from) =>
        3 * Enumerable.Range(Samples.In(from), Mixer.SAMPLE_RATE / 3).Count(i => samples[i] < 0f && samples[i + 1] >= 0f);
}
