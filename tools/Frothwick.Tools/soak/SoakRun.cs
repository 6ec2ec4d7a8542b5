using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Soak;

/// <summary>One launch of the game, played by the monkey under all the watches. The same seed gives the same run.</summary>
internal sealed class SoakRun
{
    private readonly Monkey monkey;
    private readonly StallWatch stalls;
    private readonly IWatch[] watches;

    public SoakRun(int seed)
    {
        Host = new GameHost(seed, Launcher.MENU_SCENE);
        monkey = new Monkey(Host, seed);
        stalls = new StallWatch(Host);
        watches = [new PositionWatch(Host), new GrowthWatch(Host), stalls];

        // Every other launch is that of a player who has opened the super mode.
        BackUpDataCall.SystemBackupData.Achievement[Config.Achievement.KILL_HYPER_GRALLOW_INDEX] = (byte)(seed & 1);
    }

    public GameHost Host { get; }

    public Coverage Coverage { get; } = new();

    /// <summary>Plays for so much game time, or up to the first fault.</summary>
    /// <returns>The fault, or null.</returns>
    public string? Play(TimeSpan time)
    {
        try
        {
            for (double ticks = time.TotalSeconds * Time.TICKS_PER_SECOND; ticks > 0; ticks--)
            {
                monkey.Step(mayJump: !stalls.IsSuspicious);
                Coverage.Note(Host);
                if (FindFault() is { } fault)
                {
                    return fault;
                }
            }

            return null;
        }
        catch (Exception exception)
        {
            return exception.ToString();
        }
    }

    private string? FindFault()
    {
        string? fault = Host.Errors.Count > 0 ? $"An error was logged: {Host.Errors[0]}"
            : Host.UnknownStates.Count > 0 ? $"No such animation state: {Host.UnknownStates.Min}"
            : null;
        foreach (IWatch watch in watches)
        {
            fault ??= watch.Look();
        }

        return fault;
    }
}
