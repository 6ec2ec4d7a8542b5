namespace Frothwick.Tools.Pilot;

/// <summary>
/// Finds the quickest way to a target. Places on floors are the nodes of its graph and flights the edges; they are tried out when
/// first needed and kept. Targets move, so each flight is laid against where the target will be by then.
/// </summary>
internal sealed class Navigator(Physics physics)
{
    private const int BOUNCE_HORIZON = 9 * Time.TICKS_PER_SECOND;
    private const int MAX_BOUNCES_TRIED = 120;

    private readonly Dictionary<Node, (Body Body, List<Flight> Flights)> places = [];
    private readonly Dictionary<Node, int> arrivals = [];
    private readonly PriorityQueue<Visit, int> open = new();

    public Physics Physics => physics;

    /// <summary>The places on floors that the last search came to; after one that failed, all within reach.</summary>
    public IEnumerable<Body> Reached => arrivals.Keys.Where(places.ContainsKey).Select(node => places[node].Body);

    /// <summary>The first flight of the best way, or null if there is none.</summary>
    /// <param name="current">The flight under way, and how many of its ticks have passed.</param>
    public Route? Find(in Body start, (Flight? Flight, int Ticks) current, Quest quest)
    {
        arrivals.Clear();
        open.Clear();
        Route? best = null;
        var origin = new Visit(start, 0, 0, null, 0, (1UL << quest.Bubbles.Length) - 1);
        foreach (Flight flight in FirstFlights(origin, current, quest))
        {
            Consider(origin, flight, flight.BubblesLeft, quest, ref best);
        }

        int bounces = 0;
        while (open.TryDequeue(out Visit visit, out int cost) && !(cost >= best?.Cost))
        {
            Node node = NodeOf(visit.Body);
            if (arrivals[node] < cost || (!visit.Body.IsStanding && ++bounces > MAX_BOUNCES_TRIED))
            {
                continue;
            }

            if (visit.Body.IsStanding)
            {
                foreach (Flight flight in FlightsFrom(node, visit.Body))
                {
                    Consider(visit, flight, visit.BubblesLeft, quest, ref best);
                }
            }

            if (visit.BubblesLeft != 0 && visit.Tick < BOUNCE_HORIZON && (!visit.Body.IsStanding || node.Column % 3 == 0))
            {
                Bounce(visit, quest, ref best);
            }
        }

        return best;
    }

    private void Bounce(in Visit visit, Quest quest, ref Route? best)
    {
        Floats near = new Floats(quest.Bubbles, visit.BubblesLeft, visit.Tick).Near(visit.Body.Position);
        if (near.Left == 0 && visit.Body.IsStanding)
        {
            return;
        }

        foreach (Manoeuvre manoeuvre in visit.Body.IsStanding ? Manoeuvre.Jumps : Manoeuvre.Steerings)
        {
            Flight flight = Flight.Of(physics, visit.Body, manoeuvre.Bouncing, 0, near);
            Consider(visit, flight, (visit.BubblesLeft & ~near.Left) | flight.BubblesLeft, quest, ref best);
        }
    }

    private List<Flight> FirstFlights(in Visit origin, (Flight? Flight, int Ticks) current, Quest quest)
    {
        Body start = origin.Body;
        var floats = new Floats(quest.Bubbles, origin.BubblesLeft, 0);
        List<Flight> flights = [];
        if (current.Flight is { } flight && !start.IsStanding)
        {
            flights.Add(Flight.Of(physics, start, flight.Manoeuvre, flight.FirstTick + current.Ticks, floats));
        }

        if (start.IsStanding)
        {
            // What was tried from a hair's breadth away may not hold here, so the graph learns from the very spot.
            List<Flight> tried = TryAll(start);
            places[NodeOf(start)] = (start, tried);
            arrivals[NodeOf(start)] = 0;
            flights.Add(Flight.Of(physics, start, Manoeuvre.Stand));
            flights.AddRange(quest.Bubbles.Length == 0 ? tried : tried.Select(each => Try(each.Manoeuvre)));
        }
        else
        {
            flights.AddRange(Manoeuvre.Steerings.Select(Try));
        }

        if (quest.Bubbles.Length > 0)
        {
            Manoeuvre[] manoeuvres = start.IsStanding ? Manoeuvre.Jumps : Manoeuvre.Steerings;
            flights.AddRange(manoeuvres.Select(manoeuvre => Try(manoeuvre.Bouncing)));
        }

        return flights;

        Flight Try(Manoeuvre manoeuvre) => Flight.Of(physics, start, manoeuvre, 0, floats);
    }

    private void Consider(in Visit from, Flight flight, ulong bubblesLeft, Quest quest, ref Route? best)
    {
        int hit = Target.NEVER;
        foreach (Target target in quest.Targets)
        {
            hit = Math.Min(hit, target.FirstHit(flight, from.Tick + quest.Delay));
        }

        int cost = from.Cost;
        foreach ((Target hazard, int penalty) in quest.Hazards)
        {
            cost += hazard.FirstHit(flight, from.Tick) < hit ? penalty : 0;
        }

        if (cost >= Hazard.FORBIDDEN)
        {
            return;
        }

        Flight first = from.First ?? flight;
        bool isStraightOn = from.Stride == from.Tick && flight.IsStep && flight.Manoeuvre == first.Manoeuvre;
        if (hit != Target.NEVER && !(cost + hit >= best?.Cost))
        {
            best = new Route(first, cost + hit, from.Stride, from.First is null);
        }

        if (flight.End.IsStanding || flight.End.IsJump)
        {
            cost += flight.Path.Length;
            Node node = NodeOf(flight.End);
            if (cost < arrivals.GetValueOrDefault(node, int.MaxValue))
            {
                arrivals[node] = cost;
                int tick = from.Tick + flight.Path.Length;
                int stride = isStraightOn ? tick : from.Stride;
                open.Enqueue(new Visit(flight.End, tick, cost, first, stride, from.BubblesLeft & bubblesLeft), cost);
            }
        }
    }

    private List<Flight> FlightsFrom(Node node, in Body body)
    {
        if (!places.TryGetValue(node, out (Body Body, List<Flight> Flights) place))
        {
            places[node] = place = (body, TryAll(body));
        }

        return place.Flights;
    }

    private List<Flight> TryAll(Body body)
    {
        List<Flight> flights = [.. Manoeuvre.Walks.Select(Try)];
        if (flights.Exists(walk => !walk.IsStep))
        {
            flights.AddRange(Manoeuvre.Drops.Select(Try));
        }

        flights.AddRange(Manoeuvre.Jumps.Select(Try));
        return flights;

        Flight Try(Manoeuvre manoeuvre) => Flight.Of(physics, body, manoeuvre);
    }

    /// <summary>On a floor, one walk leads from a node to the next. In the air a node is a whole cell.</summary>
    private Node NodeOf(in Body body) => new(
        (int)(body.Position.X / (body.IsStanding ? physics.Walk * Time.TICK * Manoeuvre.SHORTEST : 1)),
        (int)body.Position.Y,
        body.IsStanding);

    private readonly record struct Node(int Column, int Row, bool IsFloor);

    private readonly record struct Visit(Body Body, int Tick, int Cost, Flight? First, int Stride, ulong BubblesLeft);
}
