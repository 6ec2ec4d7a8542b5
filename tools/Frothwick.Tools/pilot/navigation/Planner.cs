namespace Frothwick.Tools.Pilot;

/// <summary>
/// Finds a way to the first errand that has one: on foot, by lying in wait, or over floating bubbles.
/// With no way at all it roams and blows bubbles, which make new ways.
/// </summary>
internal sealed class Planner(Lookout lookout, RandomGenerator random)
{
    private const int MAX_STEPPING_STONES = 16;
    private const int TICKS_BETWEEN_VAIN_SEARCHES = 10;
    private const int TICKS_PER_STROLL = 3 * Time.TICKS_PER_SECOND;
    private const int SPOTS_COMPARED = 3;
    private const int STEPS_PER_WHIM = 6;

    private static readonly int[] DELAYS = [45, 120, 240];

    private Navigator? navigator;
    private Spot? stroll;
    private long strollEnd;
    private long nextSearch;

    /// <summary>The errand being run, or the one that has no way.</summary>
    public Errand? Errand { get; private set; }

    public bool IsLost { get; private set; }

    private static long Now => World.Current.TickCount;

    public Flight Plan(Physics physics, in Body body, (Flight?, int) current, Errand[] errands, Hazard[] hazards)
    {
        navigator = navigator?.Physics == physics ? navigator : new Navigator(physics);
        if (errands.Length == 0)
        {
            (Errand, IsLost) = (null, false);
            return Flight.Of(physics, body, Manoeuvre.Stand);
        }

        foreach ((Errand errand, Quest quest) in Now >= nextSearch ? Quests(errands, hazards, body.Position) : [])
        {
            if (navigator.Find(body, current, quest) is { } route)
            {
                (Errand, IsLost) = (errand, false);
                return !route.IsDirect || !body.IsStanding ? Begin(route, physics, body)
                    : quest.Delay > 0 ? Flight.Of(physics, body, Manoeuvre.Stand)
                    : errand.IsHopping && route.First.Manoeuvre == Manoeuvre.Stand ? Flight.Of(physics, body, Manoeuvre.Hop)
                    : route.First;
            }
        }

        (Errand, IsLost) = (errands[0], true);
        nextSearch = Now >= nextSearch ? Now + TICKS_BETWEEN_VAIN_SEARCHES : nextSearch;
        return Roam(navigator, body, current, errands[0].Targets[0].At(0), hazards);
    }

    /// <summary>Steps in one direction are taken in one go, which saves a search for each.</summary>
    private static Flight Begin(Route route, Physics physics, in Body body) =>
        route.Stride > 0 ? Flight.Of(physics, body, route.First.Manoeuvre, minTicks: route.Stride) : route.First;

    private IEnumerable<(Errand, Quest)> Quests(Errand[] errands, Hazard[] hazards, Vector2 from)
    {
        foreach (Errand errand in errands)
        {
            yield return (errand, new Quest(errand.Targets, hazards));
        }

        foreach (Errand errand in errands.Where(errand => errand.Targets[0] is Burst))
        {
            foreach (int delay in DELAYS)
            {
                yield return (errand, new Quest(errand.Targets, hazards) { Delay = delay });
            }
        }

        IEnumerable<Model.Bubble> nearest = lookout.Floating.OrderBy(bubble => Vector2.Distance(bubble.HitBox.Position, from));
        Drift[] stones = [.. nearest.Take(MAX_STEPPING_STONES).Select(lookout.DriftOf)];
        if (stones.Length > 0)
        {
            yield return (errands[0], new Quest([.. errands.SelectMany(errand => errand.Targets)], hazards) { Bubbles = stones });
        }
    }

    /// <summary>Strolls from place to place, more often to those near the goal.</summary>
    private Flight Roam(Navigator navigator, in Body body, (Flight?, int) current, Vector2 goal, Hazard[] hazards)
    {
        if (stroll is null || Now > strollEnd || stroll.IsMet(body, stroll.At(0)))
        {
            Body[] reached = [.. navigator.Reached, body];
            Vector2 place = Enumerable.Range(0, SPOTS_COMPARED)
                .Select(_ => reached[random.Range(0, reached.Length)].Position)
                .MinBy(position => Vector2.Distance(position, goal));
            (stroll, strollEnd) = (new Spot(place, 0.5f), Now + TICKS_PER_STROLL);
        }

        // A jump on a whim ends between the places that walking reaches, and some ways are open only from there.
        if (body.IsStanding && random.Range(0, STEPS_PER_WHIM) == 0)
        {
            Flight whim = Flight.Of(navigator.Physics, body, Manoeuvre.Jumps[random.Range(0, Manoeuvre.Jumps.Length)]);
            if (hazards.All(hazard => hazard.Target.FirstHit(whim, 0) == Target.NEVER))
            {
                return whim;
            }
        }

        Route? route = navigator.Find(body, current, new Quest([stroll], hazards));
        stroll = route is null ? null : stroll;
        return route is null ? Flight.Of(navigator.Physics, body, Manoeuvre.Stand) : Begin(route, navigator.Physics, body);
    }
}
