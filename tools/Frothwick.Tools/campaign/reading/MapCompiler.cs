/*
 * Reads the lines of one map file and adds the rows that describe the map to the master data. Each
 * line is offered to the settings, then to the placements, and last to this class, which keeps
 * what it learns in fields until the Map row is built. The steps after the reading depend on it:
 * the arena check looks for boss rows that the placements have added, the shell is closed over the
 * finished air, and only then are the air rows and the Map row taken from the grid. The fields are
 * not reset, so each map needs a compiler of its own.
 */
using Frothwick.Master.Record;
using Frothwick.Tools.TableBake;

namespace Frothwick.Tools.Campaign;

/// <summary>Turns one map file into its Map row, its AirFlow rows and its placements.</summary>
internal sealed class MapCompiler(ContentSource content, MasterData data, Mistakes mistakes, MapSettings settings)
{
    /// <summary>The game takes only the field's size from a wall file, so all maps share one.</summary>
    public const string WALL_FILE = "field";

    // Foods fall on half columns: one that is flush with a wall counts as inside it, and never lands.
    private static readonly Vector2 FIRST_FOOD_DROP = new(15.5f, Config.MAX_Y_POSITION);
    private static readonly Vector2 LEFTMOST_FOOD_DROP = new(6.5f, Config.MAX_Y_POSITION);
    /// <summary>
    /// The automatic place for the item is the open floor nearest to this point, or the point
    /// itself if there is none.
    /// </summary>
    private static readonly Vector2 BEST_ITEM_PLACE = new(20f, 10f);

    private string name = "";
    private string subName = "";
    /// <summary>
    /// Stays null without a pop line, and MapRow then looks for a place itself.
    /// </summary>
    private Vector2? itemPlace;
    private Master.Map.RodBubbleType rod;
    /// <summary>
    /// -1 goes into the row when no line gives a hint.
    /// </summary>
    private int hintedKey = -1;
    private uint feast;
    private bool isCalm;

    public void Compile(string file, uint id, uint groupId, bool isSecret)
    {
        IReadOnlyList<Outline> lines = content.Read(file);
        var picture = new GridPicture(lines, mistakes);
        var air = new AirPlan(picture.Grid);
        var placements = new Placements(id, picture, data);
        // The default name, which a name line replaces: "deep-well.txt" gives "deep well", put in
        // capitals by MapRow.
        name = Path.GetFileNameWithoutExtension(file).Replace('-', ' ');
        Statement.ReadAll(lines, mistakes, line =>
        {
            // The order matters: a keyword that the settings or the placements know never reaches
            // the switch in Read.
            if (!settings.Read(line, content, data) && !placements.Read(line))
            {
                Read(line, picture, air);
            }
        });

        // Special bubbles never age, so in an arena the air has to carry them off.
        bool isArena = data.Rows<BossMap>().Any(boss => boss.MapId == id);
        // A boss makes the map calm even without a calm line, so it gets no hurry-up and no
        // time-limit enemy.
        isCalm |= isArena;
        air.Leaks |= isArena;
        // This overwrites arrows on the shell, so it has to follow all air lines and the decision
        // on leaks, and come before the grid is turned into rows.
        air.CloseShell();
        foreach ((char mark, Place row) in picture.UnusedMarks)
        {
            mistakes.Try(row, () => throw new FormatException($"No line says what the mark '{mark}' stands for."));
        }

        var place = new Place(file, 1);
        data.Add(MapRow(file, id, groupId, isSecret, picture.Grid), place);
        foreach (AirFlow row in picture.Grid.ToRows(id))
        {
            data.Add(row, place);
        }
    }

    /// <summary>
    /// The point lies on the border of two columns, so both cells below it must be solid: x = 20, y
    /// = 10 needs (19, 9) and (20, 9). The spot must also have free room of 2 by 2.
    /// </summary>
    private static Vector2 OpenFloorNearMiddle(MapGrid grid) => new Reach(grid, ridesBubbles: false).Floors
        .Where(floor => grid.IsSolid(floor.X - 1, floor.Y - 1) && grid.IsSolid(floor.X, floor.Y - 1))
        .Select(floor => new Vector2(floor.X, floor.Y))
        .Where(point => grid.IsFree(point, 2f, 2f))
        .DefaultIfEmpty(BEST_ITEM_PLACE)
        .MinBy(point => Vector2.Distance(point, BEST_ITEM_PLACE));

    private void Read(Statement line, GridPicture picture, AirPlan air)
    {
        switch (line.Keyword)
        {
            // The picture has read these rows already; without this case the line would be
            // reported as unknown.
            case GridPicture.KEYWORD:
                break;
            case "air":
                air.Read(line);
                break;
            case "name":
                name = line.Rest();
                break;
            case "sub":
                subName = line.Rest();
                break;
            case "pop":
                // If the mark has several runs, the first one read counts.
                itemPlace = picture.Points(line.Next("a mark or a point"))[0];
                break;
            case "rod":
                rod = Values.Member<Master.Map.RodBubbleType>(line.Next("a letter"));
                break;
            case "hint":
                hintedKey = Values.Choice(line.Next("a key's colour"), "green", "blue", "yellow", "red");
                break;
            case "feast":
                feast = data.IdOf<Food>(line.Next("a food"));
                break;
            case "calm":
                isCalm = true;
                break;
            default:
                throw line.Unknown();
        }
    }

    private Map MapRow(string file, uint id, uint groupId, bool isSecret, MapGrid grid)
    {
        // A chaser from the settings wins, then the first enemy with this behaviour, then 0 for
        // none.
        uint chaser = settings.Chaser
            ?? data.Rows<Enemy>().FirstOrDefault(kind => kind.MoveType == Master.Enemy.MoveType.FlyingTypeI)?.Id ?? 0;
        // A calm map repeats its ordinary tune here, so no hurried version is looked up for it.
        int hurriedTune = isCalm ? settings.Tune : data.Sounds.Hurried(settings.Tune);
        return new Map
        {
            Id = id,
            MapGroupId = groupId,
            Name = name.ToUpperInvariant(),
            ColorType = (View.Parts.TextUS.ColorType)settings.Colour,
            SubName = subName.ToUpperInvariant(),
            IsViewName = true,
            OrderNumber = id,
            TimeLimit = settings.TimeLimit,
            IsHurryUp = !isCalm,
            TimeLimitEnemyId = isCalm ? 0 : chaser,
            BubblePhase01Time = settings.BubblePhases[0],
            BubblePhase02Time = settings.BubblePhases[1],
            BubblePhase03Time = settings.BubblePhases[2],
            BubblePhase04Time = settings.BubblePhases[3],
            WallBinaryFileName = WALL_FILE,
            AirFlowId = id,
            StandardMapFileName = MapPictureStep.SpriteName(file, isSuper: false),
            SuperMapFileName = MapPictureStep.SpriteName(file, isSuper: true),
            BackgroundPrefabName = settings.Background,
            BackgroundEffectPrefabName01 = settings.Effects.ElementAtOrDefault(0) ?? "",
            BackgroundEffectPrefabName02 = settings.Effects.ElementAtOrDefault(1) ?? "",
            AirFlowSpeed = settings.Wind,
            ItemPopPosition = itemPlace ?? OpenFloorNearMiddle(grid),
            BGMNumber = settings.Tune,
            HurryUpBGMNumber = hurriedTune,
            ClassicBGMNumber = settings.Tune,
            ClassicHurryUpBGMNumber = hurriedTune,
            RodBubbleType = rod,
            SkullThrimmeffectIndex = hintedKey,
            BonusFoodId = feast,
            FallFoodPosition = FIRST_FOOD_DROP,
            FallFoodBasePosition = LEFTMOST_FOOD_DROP,
            IsBonusMap = isSecret,
            IsWarpBubble = grid.AirLeavesField,
        };
    }
}
