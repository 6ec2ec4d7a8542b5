using Frothwick.Controller;
using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Pilot;

/// <summary>An automatic player. It sees the whole field, and acts through the keys alone.</summary>
internal sealed class AutoPilot(GameHost host, Orders orders, int seed = 0)
{
    private const int TICKS_BETWEEN_STRAY_BUBBLES = 40;

    private readonly RandomGenerator random = new(seed);
    private readonly Driver driver = new();
    private (Lookout Lookout, Tactics Tactics, Planner Planner)? onMap;

    /// <summary>The exit that it is making for on this map.</summary>
    public Exit? Way => onMap?.Tactics.Way;

    /// <summary>What it is doing, in words.</summary>
    public string Activity =>
        onMap?.Planner is { Errand: { } errand } planner ? $"{errand}{(planner.IsLost ? ", with no way there" : "")}" : "waiting";

    /// <summary>Chooses the keys to hold and runs the game for one tick.</summary>
    public void Step()
    {
        Steer();
        host.Tick();
    }

    /// <summary>Chooses the keys to hold in the next tick.</summary>
    public void Steer() => host.Hold(host.Directer.Game is { IsLoaded: true } game ? Decide(game) : Buttons.None);

    private Buttons Decide(GameController game)
    {
        if (!host.IsPlaying || host.Player.Status != Model.Player.StatusType.Normal)
        {
            driver.Follow(null);
            return game.IsUsableSkipButton() ? Tap(Buttons.Skip) : Buttons.None;
        }

        if (onMap is not var (lookout, tactics, planner) || lookout.Terrain.Map != game.Map)
        {
            lookout = new Lookout(game);
            onMap = (_, tactics, planner) = (lookout, new Tactics(lookout, orders), new Planner(lookout, random));
        }

        Model.Player player = host.Player;
        Body body = Body.Of(player, host.Held, lookout.Terrain);
        Errand[] errands = tactics.Errands(player);
        if (driver.NeedsFlight(body))
        {
            driver.Follow(planner.Plan(Physics.Of(player, lookout.Terrain), body, driver.Current, errands, tactics.Hazards(player)));
        }

        bool isAimed = errands.Any(errand => errand.Aims?.Any(aim => aim.IsMet(body, aim.At(0))) == true);
        bool isStray = planner.IsLost && random.Range(0, TICKS_BETWEEN_STRAY_BUBBLES) == 0;
        return driver.Next() | (isAimed || isStray ? Tap(Buttons.Bubble) : Buttons.None);
    }

    private Buttons Tap(Buttons button) => button & ~host.Held;
}
