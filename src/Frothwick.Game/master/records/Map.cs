/*
 * Holds one map's settings together with the wall grid loaded from a separate file. The attributed
 * properties are filled from the row's cells first. OnLoaded then calls LoadBinary, which uses
 * WallBinaryFileName to find the file and stores the parsed grid in Wall. Unlike the init-only
 * properties, Wall can still be replaced within the assembly after construction.
 */
namespace Frothwick.Master.Record;

/// <summary>One screen of the play field.</summary>
[Cells(43, Deleted = 42)]
public sealed class Map : Row
{
    /// <summary>
    /// The map table is keyed by this id, so it decides the group whose sequence the map joins. No
    /// property claims cell 2.
    /// </summary>
    [Cell(1, Refers = typeof(MapGroup))] public uint MapGroupId { get; init; }
    [Cell(3)] public string Name { get; init; } = "";

    /// <summary>The palette of the name on the banner.</summary>
    [Cell(4)] public View.Parts.TextUS.ColorType ColorType { get; init; }

    [Cell(5)] public string SubName { get; init; } = "";
    [Cell(6)] public bool IsViewName { get; init; }
    [Cell(7)] public uint OrderNumber { get; init; }

    /// <summary>Seconds until hurry-up.</summary>
    [Cell(8)] public float TimeLimit { get; init; }

    [Cell(9)] public bool IsHurryUp { get; init; }
    [Cell(10, Refers = typeof(Enemy))] public uint TimeLimitEnemyId { get; init; }
    [Cell(12)] public float BubblePhase01Time { get; init; }
    [Cell(13)] public float BubblePhase02Time { get; init; }
    [Cell(14)] public float BubblePhase03Time { get; init; }
    [Cell(15)] public float BubblePhase04Time { get; init; }
    [Cell(16)] public string WallBinaryFileName { get; init; } = "";
    [Cell(17)] public uint AirFlowId { get; init; }
    [Cell(18)] public string StandardMapFileName { get; init; } = "";
    [Cell(19)] public string SuperMapFileName { get; init; } = "";
    [Cell(20)] public string BackgroundPrefabName { get; init; } = "";
    [Cell(21)] public string BackgroundEffectPrefabName01 { get; init; } = "";
    [Cell(22)] public string BackgroundEffectPrefabName02 { get; init; } = "";
    [Cell(23)] public float AirFlowSpeed { get; init; }
    [Cell(24)] public Vector2 ItemPopPosition { get; init; }
    [Cell(26)] public int BGMNumber { get; init; }
    [Cell(27)] public int HurryUpBGMNumber { get; init; }
    [Cell(28)] public int ClassicBGMNumber { get; init; }
    [Cell(29)] public int ClassicHurryUpBGMNumber { get; init; }
    [Cell(30)] public Master.Map.RodBubbleType RodBubbleType { get; init; }

    /// <summary>The key that the map hints at; -1 for none.</summary>
    [Cell(31)] public int SkullThrimmeffectIndex { get; init; } = -1;

    [Cell(32, Refers = typeof(Food))] public uint BonusFoodId { get; init; }
    [Cell(34)] public Vector2 FallFoodPosition { get; init; }
    [Cell(36)] public Vector2 FallFoodBasePosition { get; init; }
    /// <summary>
    /// A direction rather than a position, so it sets Unit explicitly where the positions above
    /// leave the default. A vector spans two cells, here 38 and 39, which is why the next index is
    /// 40.
    /// </summary>
    [Cell(38, Unit = 1f)] public Vector2 FallFoodDirection { get; init; } = new(1f, 0f);
    [Cell(40)] public bool IsBonusMap { get; init; }

    /// <summary>Bubbles that hold an enemy wrap vertically on this map.</summary>
    [Cell(41)] public bool IsWarpBubble { get; init; }

    /// <summary>The wall file as a grid of [row, column]; empty for a row that failed to load.</summary>
    public byte[,] Wall { get; internal set; } = new byte[0, 0];

    /// <summary>
    /// The directory and file name are joined as they stand, with no separator inserted between
    /// them. Each call reads the file again and swaps in a new array, so a reference to the earlier
    /// grid does not see the change.
    /// </summary>
    public void LoadBinary() =>
        Wall = Binary.Loader.GetWallBytes(Binary.Loader.GetBytesFromFile(Config.FolderDirectoryName.BINARY + WallBinaryFileName));

    /// <summary>
    /// Loading waits for this step because the file name comes from a cell of the same row.
    /// </summary>
    internal override void OnLoaded() => LoadBinary();
}
