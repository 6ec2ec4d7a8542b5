/*
 * Plays 20 seconds of the game with scripted buttons, rendering one tick of sound after each tick
 * of the world, and measures the loudness of each second and the peak of the whole.
 */
using Frothwick.Tools.Headless;
using Frothwick.Tools.Sound;

namespace Frothwick.Tests.PlatformTests;

public sealed class RecordedPlayTests
{
    private const int TICK = Mixer.SAMPLE_RATE / Time.TICKS_PER_SECOND;
    private const int SECONDS = 20;

    [Fact]
    public void PlayIsHeardInEverySecondAndNeverClips()
    {
        GameHost host = new GameHost().StartGame().MakeInvincible();
        SoundJournal asked = SoundCall.Listen();
        host.World.Mixer.HasDevice = true;
        short[] output = new short[SECONDS * Mixer.SAMPLE_RATE];

        for (int tick = 0; tick < SECONDS * Time.TICKS_PER_SECOND; tick++)
        {
            // The direction turns every 150 ticks, and the two action buttons are held for four
            // ticks of each eight. At tick 156 that gives Left (156 / 150 is 1) with nothing else
            // held (156 % 8 is 4).
            host.Hold((tick / 150 % 2 == 0 ? Buttons.Right : Buttons.Left) | (tick % 8 < 4 ? Buttons.Bubble | Buttons.Jump : Buttons.None));
            host.Tick();
            host.World.Mixer.Render(output.AsSpan(tick * TICK, TICK));
        }

        float[] heard = [.. output.Select(sample => sample / (float)short.MaxValue)];
        Assert.Superset(new HashSet<int> { Config.Sound.SE.Number.SHOT_BUBBLE, Config.Sound.SE.Number.JUMP }, asked.Effects.ToHashSet());
        Assert.All(heard.Chunk(Mixer.SAMPLE_RATE), second => Assert.InRange(Loudness.Decibels(Loudness.Overall(second)), -32f, -10f));
        Assert.InRange(Loudness.Peak(heard), 0f, 0.98f);
    }
}
