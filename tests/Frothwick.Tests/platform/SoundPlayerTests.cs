/*
 * Plays music and effects through SoundCall and judges the samples that the mixer renders. The
 * constructor builds small tables and clips in memory and launches a game on them; Listen then
 * steps the world and renders one tick at a time, and AssertLevel checks the last sample. Each
 * call to either moves the same game on, so the step counts within a test add up.
 */
using Frothwick.Tools;

namespace Frothwick.Tests.PlatformTests;

/// <summary>Listens to the mixer's output. Most clips are steady levels, so that the output tells which of them sound.</summary>
public sealed class SoundPlayerTests
{
    private const int TICK = Mixer.SAMPLE_RATE / Time.TICKS_PER_SECOND;
    /// <summary>
    /// One sample past a whole number of 100-sample waves, so the loop clip starts one sample into
    /// a wave. A join one sample off would err by up to 0.019.
    /// </summary>
    private const int INTRO_SAMPLES = 10_001;
    private const float TOLERANCE = 0.004f;
    private const float MUSIC = 0.2f, BLIP = 0.1f, HUM = 0.05f;
    private const int WAVE = 1, STEADY = 2, JINGLE = 3;
    private const int SE_BLIP = 1, SE_GUARDED = 2, SE_DUCKING = 3, SE_LOOPED = 4, SE_NO_LOOP_PART = 5;
    private const string HEAD = "-\nENUMTOP\nENUM,L,OFF,ON\nENUM,T,0,1,2,3,4,5,6,7\nSTART,N,L,A,B,V,T,I\n";

    private readonly Launch game;

    public SoundPlayerTests()
    {
        // Effect rows end in volume, track and interval in seconds: row 2 plays the blip at half
        // level on track 0, and not again for half a second.
        var resources = new ResourceStore()
            .Add(SoundTable.BGM_PATH, HEAD + """
                0,none,OFF,-,non,-,non
                1,wave,ON,intro,wave,-,non
                2,steady,ON,-,steady,-,non
                3,jingle,OFF,-,steady,-,non
                """)
            .Add(SoundTable.SE_PATH, HEAD + """
                0,none,OFF,non,non,1,0,0
                1,blip,OFF,blip,non,1,0,0
                2,guarded,OFF,blip,non,0.5,0,0.5
                3,ducking,OFF,blip,non,1,3,0
                4,looped,ON,blip,hum,1,5,0
                5,no loop part,OFF,blip,non,1,4,0
                """)
            .Add("Sounds/BGM/intro", Clip(INTRO_SAMPLES, Wave))
            .Add("Sounds/BGM/wave", Clip(4400, i => Wave(INTRO_SAMPLES + i)))
            .Add("Sounds/BGM/steady", Clip(10 * TICK, _ => MUSIC))
            .Add("Sounds/SE/blip", Clip(10 * TICK, _ => BLIP))
            .Add("Sounds/SE/hum", Clip(1000, _ => HUM));
        foreach (string template in (string[])["Prefabs/RootManager_Pr", Launch.PLATFORM_TEMPLATE])
        {
            resources.Add(template, Repository.Resources.Bytes(template) ?? []);
        }

        game = new Launch(resources: resources);
        game.World.Mixer.HasDevice = true;
    }

    [Fact]
    public void AnIntroJoinsItsLoopToTheSampleThoughItIsPausedAndResumedInEveryStep()
    {
        SoundCall.BgmPlay(WAVE);
        List<float> heard = Listen(5, SoundCall.Audio_UnPause);
        // The first paused step is left out because the sound eases away in it. The 600 steps must
        // not move the music on, since the next listen has to continue the same wave.
        Assert.Equal(0f, Listen(600, SoundCall.Audio_Pause)[TICK..].Max(Math.Abs), TOLERANCE);
        heard.AddRange(Listen(40, () =>
        {
            SoundCall.Audio_UnPause();
            SoundCall.BgmPlay(WAVE);
        }));

        // The step after the pause eases in, and is left out.
        Assert.All(Enumerable.Range(0, heard.Count).Where(i => i / TICK != 5), i => Assert.Equal(Wave(i), heard[i], 0.002f));
    }

    [Fact]
    public void StoppingPausingAndMutingLeaveSilenceWithoutAClick()
    {
        // Muting stands last because nothing in the loop turns the sound on again.
        Action[] silencers =
        [
            SoundCall.BgmStopAll,
            SoundCall.Audio_Pause,
            () => SoundCall.BgmPlay(Config.Sound.BGM.Number.NONE),
            () => BackUpDataCall.SystemBackupData.OptionData.SoundOn = 0,
        ];
        foreach (Action silence in silencers)
        {
            SoundCall.BgmStopAll();
            SoundCall.BgmPlay(STEADY);
            // The last steady step is joined to the silenced ones so that the moment of change is
            // measured too: a bare cut would jump by 0.2, far over the tolerance.
            List<float> heard = [.. Listen(2)[TICK..], .. Listen(2, silence)];

            Assert.Equal(MUSIC, heard[0], TOLERANCE);
            Assert.Equal(0f, heard[^1], TOLERANCE);
            Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0f, TOLERANCE);
        }
    }

    [Fact]
    public void ResumingStartsNothingThatWasStoppedAndPlayingLiftsAPause()
    {
        SoundCall.BgmPlay(STEADY);
        SoundCall.SePlay(SE_LOOPED);
        SoundCall.Audio_Pause();
        SoundCall.SeStopAll();
        SoundCall.BgmPlay(JINGLE);
        AssertLevel(MUSIC, after: 2);

        SoundCall.Audio_UnPause();
        // The jingle does not loop and ends after 10 steps, so any sound now would be the old
        // music or the stopped effect coming back.
        AssertLevel(0f, after: 12);
    }

    [Fact]
    public void ATrackThreeEffectDucksTheMusicWhileItLasts()
    {
        SoundCall.BgmPlay(STEADY);
        AssertLevel(MUSIC, after: 2);
        SoundCall.SePlay(SE_DUCKING);
        // The blip lasts 10 steps, and in its ninth the level is 0.1 alone, so the music is wholly
        // silent, not just lower.
        AssertLevel(BLIP, after: 9);
        AssertLevel(MUSIC, after: 3);
    }

    [Fact]
    public void EffectsOverlapButNotWithinOneFrameOrTheirInterval()
    {
        SoundCall.SePlay(SE_BLIP);
        // Dropped, being in the same frame as the first: the level is 0.1, not 0.2. The call one
        // step later does overlap.
        SoundCall.SePlay(SE_BLIP);
        AssertLevel(BLIP, after: 1);
        SoundCall.SePlay(SE_BLIP);
        AssertLevel(2 * BLIP, after: 1);

        SoundCall.SeStop(Config.Sound.SE.Track.SE1);
        List<float> heard = Listen(35, () => SoundCall.SePlay(SE_GUARDED));
        // Asked for in every step, the effect sounds in steps 0 to 9 and may start again after 0.5
        // seconds, at about step 30. So it is heard in step 8, silent in 28 and heard in 34.
        Assert.Equal([1, 0, 1], ((int[])[8, 28, 34]).Select(tick => (int)Math.Round(heard[tick * TICK] / (BLIP / 2))));
    }

    [Fact]
    public void ALoopPartFollowsItsMainClipUntilItsTrackIsStopped()
    {
        SoundCall.SePlay(SE_NO_LOOP_PART);
        SoundCall.SePlay(SE_LOOPED);
        List<float> heard = Listen(60);
        // Both effects were asked for together, yet one blip is heard, not two, and then the hum
        // for the rest of the 60 steps.
        Assert.All(heard.Index(), sample => Assert.Equal(sample.Index < 10 * TICK ? BLIP : HUM, sample.Item, TOLERANCE));

        SoundCall.SeStop(Config.Sound.SE.Track.LOOP_SE1);
        AssertLevel(HUM, after: 2);
        SoundCall.SeStop(Config.Sound.SE.Track.LOOP_SE2);
        AssertLevel(0f, after: 2);
    }

    [Fact]
    public void APileOfEffectsIsTurnedDownAndNotClipped()
    {
        SoundCall.BgmPlay(STEADY);

        // From step 10 on, ten blips overlap: 10 * 0.1 plus 0.2 of music is 1.2, over full scale,
        // and must come out just under 1.
        Assert.InRange(Listen(30, () => SoundCall.SePlay(SE_BLIP))[(10 * TICK)..].Min(), 0.9f, 0.98f);
    }

    [Fact]
    public void AFadeOutEndsInTheReservedMusicAtFullVolume()
    {
        SoundCall.BgmPlay(STEADY);
        SoundCall.BgmPlay(JINGLE, SoundPlayerCTRL.FADE_OUT, fadeTime: 1f);
        // Half of the one-second fade leaves 0.1. At 65 steps the jingle plays at its full 0.2,
        // and at 75 its 10 steps are over.
        AssertLevel(MUSIC / 2, after: 30);
        AssertLevel(MUSIC, after: 35);
        AssertLevel(0f, after: 10);
    }

    [Fact]
    public void SlowedMusicLastsLongerAndKeepsItsKey()
    {
        SoundCall.ChangeBGMPitch(Config.Sound.BGM.Pitch.SPEED_DOWN);
        SoundCall.BgmPlay(WAVE);
        List<float> second = Listen(70, SoundCall.Audio_UnPause)[(10 * TICK)..];
        // The 60 steps kept make one second, in which 441 Hz rises through zero about 441 times;
        // music slowed by lowering its pitch would give fewer.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First < 0f && pair.Second >= 0f), 439, 443);

        SoundCall.BgmPlay(JINGLE);
        // At normal speed the jingle would have ended after 10 steps.
        AssertLevel(MUSIC, after: 14);
    }

    [Fact]
    public void WithoutADeviceTheTicksDriveTheClock()
    {
        game.World.Mixer.HasDevice = false;
        SoundPlayerCTRL? player = game.World.FindComponent<SoundPlayerCTRL>();
        SoundCall.BgmPlay(WAVE);

        game.Tick(30);

        // The intro's source gives -1 once the intro is over and the loop has taken its place.
        Assert.Equal(-1f, player?.GetSoundTime(SoundPlayerCTRL.AudioSourceName.BGM_INTRO));
        // At 44,100 samples and 60 ticks a second this is 22,050 - 10,001 = 12,049 samples, or
        // 3,249 into the third round of the loop, about 0.074 seconds.
        float intoTheLoop = ((30 * TICK) - INTRO_SAMPLES) % 4400f / Mixer.SAMPLE_RATE;
        Assert.Equal(intoTheLoop, player?.GetSoundTime(SoundPlayerCTRL.AudioSourceName.BGM) ?? 0, 1e-6f);
    }

    [Fact]
    public void ANumberOutsideItsTableIsReportedOnceAndPlaysNothing()
    {
        List<float> heard = Listen(3, () =>
        {
            SoundCall.SePlay(-1);
            SoundCall.SePlay(6);
            SoundCall.BgmPlay(4);
        });

        Assert.Equal(0f, heard.Max(Math.Abs));
        // Three numbers are each asked for in three steps, so one report for each number makes 3,
        // not 9.
        Assert.Equal(3, game.Complaints.Count(message => message.Contains("has no row")));
    }

    /// <summary>A sine of 441 Hz.</summary>
    private static float Wave(int sample) => 0.3f * MathF.Sin(MathF.Tau * (sample % 100) / 100);

    private static byte[] Clip(int length, Func<int, float> sample) =>
        AudioClip.FromSamples([.. Enumerable.Range(0, length).Select(sample)]).File.ToArray();

    private void AssertLevel(float level, int after) => Assert.Equal(level, Listen(after)[^1], TOLERANCE);

    private List<float> Listen(int ticks, Action? everyStep = null)
    {
        List<float> heard = [];
        short[] buffer = new short[TICK];
        for (int i = 0; i < ticks; i++)
        {
            everyStep?.Invoke();
            // The tick comes between the action and the rendering, so a sound asked for in a step
            // is heard in that same step.
            game.World.Tick();
            game.World.Mixer.Render(buffer);
            heard.AddRange(buffer.Select(sample => sample / (float)short.MaxValue));
        }

        return heard;
    }
}
