/*
 * Turns one line into one row for each point it names. Read picks a reader by keyword, takes the
 * place from the first word after it, and lets the reader take the remaining words once; the
 * reader returns a function that builds the row for a given point. Names are looked up in the
 * master data, so enemies, items and the like must be there before a map is read.
 */
using Frothwick.Master.Record;
using Frothwick.Tools.TableBake;

namespace Frothwick.Tools.Campaign;

/// <summary>Reads the lines of a map file that put something on the map, each into rows of its placement table.</summary>
internal sealed class Placements(uint mapId, GridPicture picture, MasterData data)
{
    private const float CENTRE = MapGrid.WIDTH / 2f;
    /// <summary>
    /// The heights that "top" and "bottom" stand for in a place: "12,top" is the point (12, 27) and
    /// "12,bottom" is (12, -1.5).
    /// </summary>
    private const float SOURCE_ABOVE = 27f;
    private const float SOURCE_BELOW = -1.5f;

    // The game fills a bag with one entry for each thousandth of a share, so shares are kept small.
    private const float ONE_SHARE = 0.01f;

    /// <summary>
    /// ReadSource fills its shares in this order and reads them back by index, so both must change
    /// together.
    /// </summary>
    private static readonly string[] BUBBLE_KINDS = ["normal", "fire", "thunder", "water", "rainbow", "cyclone"];

    /// <summary>Reads a placement; false if it is another kind of line.</summary>
    public bool Read(Statement line)
    {
        Func<Statement, Func<Vector2, Row>>? read = line.Keyword switch
        {
            "enemy" => ReadEnemy,
            "boss" => ReadBoss,
            "item" => ReadItem,
            "food" => ReadFood,
            "timer" => ReadTimer,
            "box" => ReadBox,
            "source" => ReadSource,
            _ => null,
        };
        if (read is null)
        {
            return false;
        }

        // The place has to be taken before the reader runs, because the reader goes on from the
        // next word. The two special forms come first, as the picture would try to read them as
        // plain points.
        List<Vector2> points = line.Next("a mark or a point") switch
        {
            var where when where.Split(',') is [string x, "top"] => [new Vector2(Maths.Parse(x), SOURCE_ABOVE)],
            var where when where.Split(',') is [string x, "bottom"] => [new Vector2(Maths.Parse(x), SOURCE_BELOW)],
            var where => picture.Points(where),
        };
        Func<Vector2, Row> rowAt = read(line);
        // The function asks for its id when it is called, and its row is added before the next
        // point's turn.
        points.ForEach(point => data.Add(rowAt(point), line.Place));
        return true;
    }

    /// <summary>
    /// The height at which enemies and clear boxes are generated; their StartPosition keeps the
    /// point itself.
    /// </summary>
    private static Vector2 Above(Vector2 point) => new(point.X, Config.Object.Enemy.START_POSITION_Y);

    private static bool IsHeading(string word) => word is "left" or "right" or "in" or "out" || word.Contains(',');

    // Diagonal flyers set off towards the middle height as well.
    private Vector2 Heading(uint enemyId, string heading, Vector2 point)
    {
        // A written vector is used as it stands, without regard to the kind of enemy.
        if (heading.Contains(','))
        {
            return Values.Point(heading);
        }

        // "in" points to the middle and "out" away from it: left of the centre "in" is right and
        // "out" is left. Exactly on the centre "in" is left and "out" is right.
        bool right = heading == "right" || heading == (point.X < CENTRE ? "in" : "out");
        bool diagonal = data.Rows<Enemy>()
            .Any(kind => kind.Id == enemyId && kind.MoveType is Master.Enemy.MoveType.FlyingTypeA or Master.Enemy.MoveType.FlyingTypeC);
        // A diagonal flyer in the lower half gets y = 1, otherwise y = -1; other kinds get 0.
        return new Vector2(right ? 1f : -1f, !diagonal ? 0f : point.Y < MapGrid.HEIGHT / 2f ? 1f : -1f);
    }

    /// <summary>
    /// The words are a kind and a heading, then "/" with the kind and heading for super mode. The
    /// statements below take words from the line, so their order is the order of writing.
    /// </summary>
    private Func<Vector2, Row> ReadEnemy(Statement line)
    {
        // "-" means no enemy in that mode and is stored as 0.
        uint Kind() => line.Next("a kind of enemy") is var name and not "-" ? data.IdOf<Enemy>(name) : 0;
        uint normal = Kind();
        string heading = line.TakeIf(IsHeading) ?? "in";
        // Without a "/" the super mode has the same enemy, and without a heading of its own it
        // takes over the first one. "in" and "out" are still worked out for each point.
        uint super = line.TakeIf(word => word == "/") is null ? normal : Kind();
        string superHeading = line.TakeIf(IsHeading) ?? heading;
        return point => new EnemyMap
        {
            Id = data.NextId<EnemyMap>(),
            MapId = mapId,
            EnemyId = normal,
            StartDirection = Heading(normal, heading, point),
            SuperModeEnemyId = super,
            SuperModeStartDirection = Heading(super, superHeading, point),
            GeneratePosition = Above(point),
            StartPosition = point,
        };
    }

    /// <summary>
    /// MapCompiler looks for these rows to tell whether the map is an arena.
    /// </summary>
    private Func<Vector2, Row> ReadBoss(Statement line)
    {
        uint life = Values.Count(line.Required("life"));
        uint minLife = Values.Count(line.Required("min"));
        uint score = Values.Count(line.Required("score"));
        uint boss = data.IdOf<Boss>(line.Next("a boss"));
        return point => new BossMap
        {
            Id = data.NextId<BossMap>(),
            MapId = mapId,
            BossId = boss,
            Score = score,
            Life = life,
            MinLife = minLife,
            StartPosition = point,
        };
    }

    /// <summary>
    /// The side is -1 unless the line gives one.
    /// </summary>
    private Func<Vector2, Row> ReadItem(Statement line)
    {
        (bool again, bool locked, int side) = (line.Flag("again"), line.Flag("locked"), Values.Whole(line.Option("side") ?? "-1"));
        uint item = data.IdOf<Item>(line.Next("an item"));
        return point => new MapItem
        {
            Id = data.NextId<MapItem>(),
            MapId = mapId,
            ItemId = item,
            Position = point,
            IsDieReset = again,
            PlayerIndex = side,
            IsFoodLock = locked,
        };
    }

    private Func<Vector2, Row> ReadFood(Statement line)
    {
        uint food = data.IdOf<Food>(line.Next("a food"));
        return point => new MapFood { Id = data.NextId<MapFood>(), MapId = mapId, FoodId = food, Position = point };
    }

    private Func<Vector2, Row> ReadTimer(Statement line)
    {
        float after = line.Option("after", 7f);
        return point => new MapTimer { Id = data.NextId<MapTimer>(), MapId = mapId, Position = point, ViewTime = after };
    }

    private Func<Vector2, Row> ReadBox(Statement line)
    {
        (bool clear, bool auto) = (line.Flag("clear"), line.Flag("auto"));
        uint box = data.IdOf<TreasureBox>(line.Next("a kind of box"));
        // A clear box is generated above its place, any other kind right on it.
        return point => new TreasureBoxMap
        {
            Id = data.NextId<TreasureBoxMap>(),
            MapId = mapId,
            TreasureBoxId = box,
            GeneratePosition = clear ? Above(point) : point,
            StartPosition = point,
            IsClearBox = clear,
            IsAutoOpen = auto,
        };
    }

    private Func<Vector2, Row> ReadSource(Statement line)
    {
        (float every, float chance) = (line.Option("every", 3f), line.Option("chance", 100f));
        uint bubble = data.IdOf<Bubble>(line.Option("bubble") ?? "clear-bubble");
        // A kind with a number gets that many shares, a bare word gets one, and a missing kind
        // none: fire alone is 0.01, water with 3 is 0.03.
        float[] shares = [.. BUBBLE_KINDS.Select(kind => Values.Count(line.Option(kind) ?? (line.Flag(kind) ? "1" : "0")) * ONE_SHARE)];
        // With no kind named, the source gives normal bubbles, so the shares never add up to 0.
        // Once another kind is named, normal has to be named too if it is wanted.
        shares[0] = shares.Sum() > 0f ? shares[0] : ONE_SHARE;
        // The direction follows from the height: a source in the lower half sends its bubbles up,
        // the others down.
        return point => new BubbleMap
        {
            Id = data.NextId<BubbleMap>(),
            MapId = mapId,
            BubbleId = bubble,
            IntervalTime = every,
            GeneratePercent = chance,
            NormalPercent = shares[0],
            FirePercent = shares[1],
            ThunderPercent = shares[2],
            WaterPercent = shares[3],
            RainbowPercent = shares[4],
            CycronPercent = shares[5],
            Position = point,
            Direction = point.Y < MapGrid.HEIGHT / 2f ? Vector2.Up : Vector2.Down,
        };
    }
}
