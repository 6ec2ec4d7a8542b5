/*
 * Presents one master record as the current map and gathers the state that a round builds on top
 * of it. The plain settings are read through to the record on each access, while the picture
 * names, the chips and the lists are filled by Load. Load begins with Reset, so the same object
 * can serve one map after another. Until a load succeeds, the settings answer with neutral values
 * such as 0, false or an empty string.
 */
namespace Frothwick.Model;

/// <summary>One screen of the play field: its settings, its grid of cells, and the requests for what stands on it.</summary>
public sealed partial class Map
{
    /// <summary>
    /// Below zero, so that a map without a record does not point at index 0.
    /// </summary>
    private const int NO_SKULL_THRIMM_EFFECT = -1;

    /// <summary>
    /// Null from Reset until Load gets a map. Each property that reads it therefore needs its own
    /// fallback.
    /// </summary>
    private Master.Record.Map? record;

    public uint Id => record?.Id ?? 0;

    public string Name => record?.Name ?? "";

    public string SubName => record?.SubName ?? "";

    public View.Parts.TextUS.ColorType ColorType => record?.ColorType ?? default;

    public bool IsViewName => record?.IsViewName ?? false;

    public float TimeLimit => record?.TimeLimit ?? 0f;

    public bool IsHurryUp => record?.IsHurryUp ?? false;

    public uint TimeLimitEnemyId => record?.TimeLimitEnemyId ?? 0;

    public float BubblePhase01Time => record?.BubblePhase01Time ?? 0f;

    public float BubblePhase02Time => record?.BubblePhase02Time ?? 0f;

    public float BubblePhase03Time => record?.BubblePhase03Time ?? 0f;

    public float BubblePhase04Time => record?.BubblePhase04Time ?? 0f;

    public string WallBinaryFileName => record?.WallBinaryFileName ?? "";

    public uint AirFlowId => record?.AirFlowId ?? 0;

    public Vector2 ItemPopPosition => record?.ItemPopPosition ?? Vector2.Zero;

    public string BackgroundPrefabName => record?.BackgroundPrefabName ?? "";

    public string BackgroundEffectPrefabName01 => record?.BackgroundEffectPrefabName01 ?? "";

    public string BackgroundEffectPrefabName02 => record?.BackgroundEffectPrefabName02 ?? "";

    public int BGMNumber => record?.BGMNumber ?? 0;

    public int HurryUpBGMNumber => record?.HurryUpBGMNumber ?? 0;

    public int ClassicBGMNumber => record?.ClassicBGMNumber ?? 0;

    public int ClassicHurryUpBGMNumber => record?.ClassicHurryUpBGMNumber ?? 0;

    public uint BonusFoodId => record?.BonusFoodId ?? 0;

    public bool IsBonusMap => record?.IsBonusMap ?? false;

    /// <summary>Bubbles that hold an enemy wrap at the top and bottom instead of bouncing.</summary>
    public bool IsWarpBubble => record?.IsWarpBubble ?? false;

    /// <summary>The big key that the map hints at; negative for none.</summary>
    public int SkullThrimmEffectIndex => record?.SkullThrimmeffectIndex ?? NO_SKULL_THRIMM_EFFECT;

    /// <summary>The picture of the mode being played.</summary>
    public string MainMapFileName { get; private set; } = "";

    /// <summary>The picture of the other mode, shown while time is stopped.</summary>
    public string SubMapFileName { get; private set; } = "";

    public void Load(Master.Record.Map? map, bool isSuperMode)
    {
        // Comes before the null check, so a failed load leaves an empty map and not the remains of
        // the one before.
        Reset();
        if (map is null)
        {
            Log.Error("[ERROR] Map Data not found.");
            return;
        }

        record = map;
        // The two pictures swap roles with the mode: in super mode the super picture is the main
        // one and the standard picture the sub one.
        MainMapFileName = isSuperMode ? map.SuperMapFileName : map.StandardMapFileName;
        SubMapFileName = isSuperMode ? map.StandardMapFileName : map.SuperMapFileName;
        fallFoodPosiiton = map.FallFoodPosition;
        BuildChips(map);
        LoadPlacements();
    }

    /// <summary>
    /// Leaves the state of a map that was not loaded. State added to this class that belongs to a
    /// single map has to be cleared here too, or it leaks into the next one.
    /// </summary>
    public void Reset()
    {
        record = null;
        MainMapFileName = "";
        SubMapFileName = "";
        // The grid is replaced by one of size 0 by 0, not null, so loops over its bounds simply do
        // nothing.
        Chips = new Chip[0, 0];
        fallFoodPosiiton = Vector2.Zero;
        isAlreadyGeneratedRodBubble = false;
        MapTimers.Clear();
        BubbleGeneraters.Clear();
        HoldBosses.Clear();
        HoldItems.Clear();
        ExportBoss = null;
        ExportEnemys.Clear();
        ExportFoods.Clear();
        ExportItems.Clear();
        ExportTreasureBoxes.Clear();
        ExportSummonDoors.Clear();
    }
}
