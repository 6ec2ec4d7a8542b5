/*
 * Lets code that has the root manager reach a master table by name, through properties that only
 * forward to the Tables object shared by the world. The tables are filled one after another by
 * LoadData, so a table read before IsEnable is true may not have its rows yet.
 */
namespace Frothwick;

// The master tables that the root manager loads.
public sealed partial class RootManager
{
    /// <summary>
    /// A property here does not cause its table to be loaded; LoadData loads just what Tables.All
    /// lists.
    /// </summary>
    public Master.Player Player => Tables.Player;
    public Master.Bubble Bubble => Tables.Bubble;
    public Master.Enemy Enemy => Tables.Enemy;
    public Master.EnemyMap EnemyMap => Tables.EnemyMap;
    public Master.EnemyShot EnemyShot => Tables.EnemyShot;
    public Master.Boss Boss => Tables.Boss;
    public Master.BossMap BossMap => Tables.BossMap;
    public Master.BossShot BossShot => Tables.BossShot;
    public Master.Shot Shot => Tables.Shot;
    public Master.Round Round => Tables.Round;
    public Master.RoundWarp RoundWarp => Tables.RoundWarp;
    public Master.MapGroup MapGroup => Tables.MapGroup;
    public Master.MapGroupWarp MapGroupWarp => Tables.MapGroupWarp;
    public Master.Map Map => Tables.Map;
    public Master.AirFlow AirFlow => Tables.AirFlow;
    public Master.Food Food => Tables.Food;
    public Master.Item Item => Tables.Item;
    public Master.ItemCondition ItemCondition => Tables.ItemCondition;
    public Master.MapTimer MapTimer => Tables.MapTimer;
    public Master.MapTimerFood MapTimerFood => Tables.MapTimerFood;
    public Master.EnemyFood EnemyFood => Tables.EnemyFood;
    public Master.TreasureBoxMap TreasureBoxMap => Tables.TreasureBoxMap;
    public Master.TreasureBox TreasureBox => Tables.TreasureBox;
    public Master.TreasureBoxItem TreasureBoxItem => Tables.TreasureBoxItem;
    public Master.TreasureBoxFood TreasureBoxFood => Tables.TreasureBoxFood;
    public Master.BubbleMap BubbleMap => Tables.BubbleMap;
    public Master.Helper Helper => Tables.Helper;
    public Master.HelperShot HelperShot => Tables.HelperShot;
    public Master.MapItem MapItem => Tables.MapItem;
    public Master.Door Door => Tables.Door;
    public Master.MapFood MapFood => Tables.MapFood;

    /// <summary>
    /// Looked up at each access and not kept in a field. LoadData walks this same property, so the
    /// properties above show the tables it fills.
    /// </summary>
    private Master.Tables Tables => World.Shared<Master.Tables>();
}
