using System.Reflection;
using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Soak;

/// <summary>
/// Finds a list that grows without bound. A fast leak passes a ceiling. A slow one shows in the list's floor, its shortest length
/// over some minutes, which keeps rising and never falls.
/// </summary>
internal sealed class GrowthWatch(GameHost host, int ticksBetweenCounts = 30 * Time.TICKS_PER_SECOND) : IWatch
{
    private const int CEILING = 10_000;
    private const int COUNTS_PER_FLOOR = 8;
    private const int MAX_RISES = 8;

    /// <summary>Collections that fill a key space of known size, and so rise for as long as the game meets kinds that are new to it.</summary>
    private static readonly HashSet<string> FilledByKind =
    [
        // A count for each kind of bubble, food and item, kept for a whole game however long it runs.
        "ItemPopCondition.counts",

        // The stored preferences: a value for each key that the code names, such as an achievement's report or an event sent once.
        "Store.Values",
    ];

    private readonly Dictionary<FieldInfo, Trend> trends = [];

    public string? Look()
    {
        if (host.World.TickCount % ticksBetweenCounts != 0)
        {
            return null;
        }

        foreach ((FieldInfo field, int length) in Census.Take(host.World))
        {
            Trend trend = trends.GetValueOrDefault(field) ?? (trends[field] = new Trend());
            trend.Add(length);
            string name = $"{field.DeclaringType?.Name}.{NameOf(field)}";
            if (length > CEILING || (trend.Rises > MAX_RISES && !FilledByKind.Contains(name)))
            {
                return $"{name} grows without bound: it holds {length}.";
            }
        }

        return null;
    }

    /// <summary>A property's own name for the field that the compiler made for it.</summary>
    private static string NameOf(FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end ? rest[..end] : field.Name;

    private sealed class Trend
    {
        private readonly List<int> lengths = [];
        private int floor;

        /// <summary>How often the floor has risen since it last fell.</summary>
        public int Rises { get; private set; }

        public void Add(int length)
        {
            lengths.Add(length);
            if (lengths.Count == COUNTS_PER_FLOOR)
            {
                int shortest = lengths.Min();
                Rises = shortest < floor ? 0 : Rises + Math.Sign(shortest - floor);
                floor = shortest;
                lengths.Clear();
            }
        }
    }
}
