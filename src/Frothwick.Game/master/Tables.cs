/*
 * Holds one instance of each master table for a world and fills them together. Code reaches the
 * set through Current, which asks the running world on each access, and LoadAll walks All to load
 * the tables one after another. The properties have no setters, so the table objects stay the same
 * for the life of the set.
 */
namespace Frothwick.Master;

/// <summary>The master tables of one game. They start empty; the root manager loads them.</summary>
public sealed class Tables
{
    /// <summary>The tables of the running world.</summary>
    public static Tables Current => World.Current.Shared<Tables>();

    /// <summary>
    /// A new table needs both a property here and an entry in All; with the property alone LoadAll
    /// would pass it by.
    /// </summary>
    public Player Player { get; } = new();
    public Bubble Bubble { get; } = new();
    public Enemy Enemy { get; } = new();
    public EnemyMap EnemyMap { get; } = new();
    public EnemyShot EnemyShot { get; } = new();
    public Boss Boss { get; } = new();
    public BossMap BossMap { get; } = new();
    public BossShot BossShot { get; } = new();
    public Shot Shot { get; } = new();
    public Round Round { get; } = new();
    public RoundWarp RoundWarp { get; } = new();
    public MapGroup MapGroup { get; } = new();
    public MapGroupWarp MapGroupWarp { get; } = new();
    public Map Map { get; } = new();
    public AirFlow AirFlow { get; } = new();
    public Food Food { get; } = new();
    public Item Item { get; } = new();
    public MapTimer MapTimer { get; } = new();
    public MapTimerFood MapTimerFood { get; } = new();
    public EnemyFood EnemyFood { get; } = new();
    public ItemCondition ItemCondition { get; } = new();
    public TreasureBoxMap TreasureBoxMap { get; } = new();
    public TreasureBox TreasureBox { get; } = new();
    public TreasureBoxItem TreasureBoxItem { get; } = new();
    public TreasureBoxFood TreasureBoxFood { get; } = new();
    public BubbleMap BubbleMap { get; } = new();
    public Helper Helper { get; } = new();
    public HelperShot HelperShot { get; } = new();
    public MapItem MapItem { get; } = new();
    public Door Door { get; } = new();
    public MapFood MapFood { get; } = new();

    /// <summary>Every table, in loading order.</summary>
    public IReadOnlyList<ITable> All =>
    [
        Player, Bubble, Enemy, EnemyMap, EnemyShot, Boss, BossMap, BossShot, Shot, Round, RoundWarp, MapGroup, MapGroupWarp, Map,
        AirFlow, Food, Item, MapTimer, MapTimerFood, EnemyFood, ItemCondition, TreasureBoxMap, TreasureBox, TreasureBoxItem,
        TreasureBoxFood, BubbleMap, Helper, HelperShot, MapItem, Door, MapFood,
    ];

    /// <summary>
    /// An exception from one table ends the loop, leaving those after it in All unloaded.
    /// </summary>
    public void LoadAll()
    {
        // All builds a new list on each read, but its entries are these same table objects.
        foreach (ITable table in All)
        {
            table.Load();
        }
    }
}
