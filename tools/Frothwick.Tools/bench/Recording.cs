using Frothwick.Tools.Headless;
using Frothwick.Tools.Pilot;

namespace Frothwick.Tools.Bench;

/// <summary>The keys of a whole game as the pilot played it, so that it can be measured without the pilot's thinking and garbage.</summary>
internal sealed class Recording
{
    private const uint GATE_ROUND_ID = 11;
    private const float MAX_SECONDS = 4 * 3600;

    private readonly List<Buttons> keys = [];
    private readonly uint score;

    /// <summary>Has the pilot play from the first map to the final ending.</summary>
    public Recording()
    {
        GameHost host = Begin(Repository.Resources);
        var pilot = new AutoPilot(host, new Orders { CollectsKeys = true, ChooseExit = exits => Pilot.Campaign.Toward(GATE_ROUND_ID, exits) });
        host.WaitUntil(() => host.Directer.State == MainDirecter.Type.Ending, "the game has been won", MAX_SECONDS, () =>
        {
            pilot.Step();
            keys.Add(host.Held);
        });
        score = host.Directer.Score;
    }

    public TimeSpan Length => TimeSpan.FromSeconds(keys.Count / (double)Time.TICKS_PER_SECOND);

    public static GameHost Begin(ResourceStore resources) => new GameHost(resources: resources).StartGame().MakeInvincible();

    /// <param name="host">A game fresh from <see cref="Begin"/>.</param>
    /// <param name="tick">Runs one tick of it.</param>
    public void Replay(GameHost host, Action tick)
    {
        foreach (Buttons held in keys)
        {
            host.Hold(held);
            tick();
        }

        if (host.Directer.State != MainDirecter.Type.Ending || host.Directer.Score != score)
        {
            throw new InvalidOperationException("The same keys gave another game.");
        }
    }

    public override string ToString() => $"{Length.TotalMinutes:0} minutes of play, {score} points";
}
