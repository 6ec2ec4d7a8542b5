using Frothwick.Model.Base;
using Frothwick.Tools.Campaign;
using Frothwick.Tools.Check.Enemies;
using Kind = Frothwick.Master.Enemy.MoveType;

namespace Frothwick.Tests.EnemyTests;

/// <summary>
/// Every shipped kind, calm and angry, through a minute of play, a weakness and a bubble; the chaser, whom no bubble takes,
/// through a minute of the hunt; and all of them through minutes that must leave no garbage.
/// </summary>
public sealed class RosterTests
{
    /// <summary>The most seconds in a row that an enemy may spend where no bubble gets at it.</summary>
    private const float LONGEST_ABSENCE = 4;

    /// <summary>The reversals on each axis that a weaver makes in a minute at the least.</summary>
    private const int WEAVES = 8;

    /// <summary>Three storeys with gaps, a pen at the bottom left, and a hole through which things wrap.</summary>
    private const string STAGE = """
        ####################....################
        ##....................................##
        ##....................................##
        ##....................................##
        ##....................................##
        ##....................................##
        ##....................................##
        ##....................................##
        ##....................................##
        ##....................................##
        #############....###############......##
        ##....................................##
        ##....................................##
        ##....................................##
        ##....................................##
        ##......#################....###########
        ##....................................##
        ##....................................##
        ##....................................##
        ##....................................##
        ###############....###############....##
        ##....................................##
        ##....................................##
        ##.......##...........................##
        ##.......##...........................##
        ####################....################
        """;

    private static readonly Vector2[] PLAYER_SPOTS = [new(30, 1), new(12, 11), new(24, 6), new(22, 16), new(16, 1), new(5, 6)];

    /// <summary>Where the player stands from the enemy in turn, so that every ability is provoked.</summary>
    private static readonly Vector2[] TAUNTS = [new(4, 0), new(0, 5), new(-4, 0), new(0, -5)];

    /// <summary>The state of the walk-in, which is over before the minute begins.</summary>
    private static readonly string[] NOT_PLAYED = ["Start"];

    /// <summary>The kinds whose ability is their path: bouncing, looping and circling all double back on both axes.</summary>
    private static readonly HashSet<string> WEAVERS = ["moth", "lantern", "kite", "umbrella", "pinwheel"];

    public static TheoryData<string, bool> Kinds()
    {
        TheoryData<string, bool> kinds = [];
        foreach (Master.Record.Enemy row in Shipped.LoadTables().Enemy.FindAll().Where(row => row.MoveType != Kind.FlyingTypeI))
        {
            kinds.Add(row.Name, false);
            kinds.Add(row.Name, true);
        }

        return kinds;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AKindPlaysItsPartAndCanBeBeaten(string kind, bool isAngry)
    {
        Arena arena = Enter(kind);
        arena.Enemy.SetAttackMode(isAngry);

        PlayAMinute(arena);

        Assert.Equal(isAngry, arena.LooksAngry);
        if (WEAVERS.Contains(kind))
        {
            Assert.InRange(Math.Min(arena.Reversals.X, arena.Reversals.Y), WEAVES, int.MaxValue);
        }

        Assert.Equal(
            Master.Tables.Current.EnemyShot.FindAll(arena.Row.Id).Select(held => held.ShotId).ToHashSet(),
            [.. arena.Fired.Select(shot => shot.ShotId)]);

        WeakenForASecond(arena);
        EscapeFromABubble(arena);
        BurstIntoFood(arena);
        Assert.Empty(arena.Complaints);
        bool isArmed = Master.Tables.Current.EnemyShot.FindAll(arena.Row.Id).Count > 0;
        Assert.Empty(EnemyTemplateRule.StatesOf(arena.Row, isArmed).Except(NOT_PLAYED).Except(NeverAskedFor(arena.Row)).Except(arena.Shown));
    }

    /// <summary>The hopper walks in "Jump", so its "Move0" is never asked for; walking, it falls in "JumpFall" too.</summary>
    private static string[] NeverAskedFor(Master.Record.Enemy row) => row switch
    {
        { MoveType: Kind.WalkingTypeK, AbilityTypeValue: (int)Model.Enemies.WalkTypeK.AbilityType.Walk } => ["Move0", "Fall"],
        { MoveType: Kind.WalkingTypeK } => ["Move0"],
        _ => [],
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChaserHuntsTheHeroDownAndVanishesWhenSentAway(bool isAngry)
    {
        Arena arena = new Arena("candle-ghost", new(3, 21), Vector2.Right, () => TestMap.Room(STAGE)).PutPlayer(30, 1);
        arena.Enemy.SetAttackMode(isAngry);
        float nearest = float.MaxValue;
        for (int tick = 0; tick < 60 * Time.TICKS_PER_SECOND; tick++)
        {
            Vector2 spot = PLAYER_SPOTS[tick / (10 * Time.TICKS_PER_SECOND)];
            arena.PutPlayer(spot.X, spot.Y).Step();
            nearest = MathF.Min(nearest, Vector2.Distance(arena.Position, spot));
            Assert.InRange(arena.Position.X, 0, Config.Object.Map.WIDTH);
            Assert.InRange(arena.Position.Y, -Config.Object.Enemy.HEIGHT, Config.Object.Map.HEIGHT);
            Assert.Equal((false, false, false), (arena.Enemy.CanCatch(), arena.Enemy.CanFlow(), arena.Enemy.CanDebuff(isMuteki: true)));
        }

        Assert.InRange(nearest, 0, 1);
        Assert.Equal(isAngry, arena.LooksAngry);

        arena.Enemy.Die();
        arena.Step();
        Assert.Equal(("Action1", false), (arena.State, arena.Enemy.CanAttack()));
        arena.RunUntil(() => arena.Enemy.CanRemove);
        Assert.Equal(["Action0", "Move0", "Action1"], arena.Shown);
        Assert.Empty(arena.Complaints);
    }

    /// <summary>
    /// The behaviours ask the map many questions in every step, and none of them may leave garbage: only the shot requests
    /// that a kind hands on are new objects. The runtime allocates for a while as it compiles and recompiles the code, so a
    /// first two passes let it settle, and a kind fails only if none of a few minutes of its play is clean.
    /// </summary>
    [Fact]
    public void EveryKindStepsWithoutGarbage()
    {
        const int WARM_UPS = 2, TRIES = 3;
        _ = new World(Tools.Repository.Resources, new SimulatedClock(1), new RandomGenerator(1));
        Master.Tables.Current.LoadAll();
        Model.Map map = TestMap.Room(STAGE);
        var player = new Model.Player(uniqId: 1, id: 1, index: 0, isRespawn: false, isHumanMode: false, isPowerUpMode: false);
        (Master.Record.Enemy Row, bool IsAngry)[] kinds =
            [.. Master.Tables.Current.Enemy.FindAll().SelectMany(row => new[] { (row, false), (row, true) })];
        uint uniqId = 100;
        foreach ((Master.Record.Enemy row, bool isAngry) in Enumerable.Repeat(kinds, WARM_UPS).SelectMany(pass => pass))
        {
            StepAMinute(row, ++uniqId, isAngry, map, player);
        }

        List<string> litter = [];
        foreach ((Master.Record.Enemy row, bool isAngry) in kinds)
        {
            long garbage = long.MaxValue;
            for (int i = 0; i < TRIES && garbage > 0; i++)
            {
                garbage = Math.Min(garbage, StepAMinute(row, ++uniqId, isAngry, map, player));
            }

            if (garbage > 0)
            {
                litter.Add($"{row.Name} {(isAngry ? "angry" : "calm")}: {garbage} bytes");
            }
        }

        Assert.Empty(litter);
    }

    private static long StepAMinute(Master.Record.Enemy row, uint uniqId, bool isAngry, Model.Map map, Model.Player player)
    {
        Vector2 at = new(22, 11);
        Enemy enemy = Model.Enemies.EnemyFactory.Create(uniqId, row, new(row.Id, at, at, new Vector2(-1, 1), false, 0))!;
        enemy.Update(null, map, [], []);
        enemy.MoveStart();
        enemy.SetAttackMode(isAngry);
        long garbage = 0;
        for (int tick = 0; tick < 60 * Time.TICKS_PER_SECOND; tick++)
        {
            int turn = tick / (5 * Time.TICKS_PER_SECOND);
            Vector2 spot = turn % 2 == 0 ? PLAYER_SPOTS[turn / 2 % PLAYER_SPOTS.Length] : enemy.HitBox.Position + TAUNTS[turn % TAUNTS.Length];
            player.HitBox.SetPosition(spot);

            long before = GC.GetAllocatedBytesForCurrentThread();
            enemy.Update(player, map, [], []);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            garbage += enemy.ExportShots.Count == 0 ? allocated : 0;
            enemy.ExportShots.Clear();
        }

        return garbage;
    }

    private static Arena Enter(string kind)
    {
        var at = kind == "mask" ? new Vector2(5, 1) : new Vector2(22, 11);
        var arena = new Arena(kind, at, Vector2.Left, () => TestMap.Room(STAGE));
        if (arena.Row.MoveType is Kind.FlyingTypeA or Kind.FlyingTypeC)
        {
            arena.Recast(arena.Row, new Vector2(-1, 1));
        }

        return arena;
    }

    private static void PlayAMinute(Arena arena)
    {
        const int TICKS_A_SPOT = 5 * Time.TICKS_PER_SECOND;
        HashSet<Vector2> cells = [];
        float absence = 0;
        MapGrid grid = MapGrid.FromRows(Master.Tables.Current.AirFlow.FindAll(arena.Map.AirFlowId));
        var reach = new Reach(grid, ridesBubbles: false);
        for (int tick = 0; tick < 60 * Time.TICKS_PER_SECOND; tick++)
        {
            int turn = tick / TICKS_A_SPOT;
            Vector2 spot = turn % 3 == 0 ? PLAYER_SPOTS[turn / 2] : arena.Position + TAUNTS[turn % TAUNTS.Length];
            arena.PutPlayer(spot.X, spot.Y).Step();

            Assert.InRange(arena.Position.X, Config.MIN_X_POSITION, Config.MAX_X_POSITION);
            absence = IsInReach(arena.Enemy, grid, reach) ? 0 : absence + Time.TICK;
            Assert.True(absence < LONGEST_ABSENCE, $"It is out of reach, at {arena.Position}.");
            cells.Add(Model.Motion.Round(arena.Position));
        }

        Assert.True(cells.Count >= 3, $"It stayed in {cells.Count} cells.");
    }

    /// <summary>Its middle is in the open, and a hero can get to it by walking, jumping and falling.</summary>
    private static bool IsInReach(Enemy enemy, MapGrid grid, Reach reach)
    {
        Vector2 middle = enemy.HitBox.CenterMiddlePosition;
        return !grid.IsSolid((int)middle.X, (int)middle.Y) && enemy.HitBox.Position.Y >= 0 && reach.CanTouch(enemy.HitBox.Position);
    }

    private static void WeakenForASecond(Arena arena)
    {
        arena.Enemy.Debuff(isMuteki: false);
        arena.Run(1);
        Assert.Equal(("Debuff", false), (arena.State, arena.Enemy.CanAttack()));

        arena.Enemy.UnDebuff();
        arena.Step();
        Assert.True(arena.Enemy.CanAttack(), "The enemy cannot attack again.");
    }

    private static void EscapeFromABubble(Arena arena)
    {
        arena.Trap();
        arena.Run(1);
        Assert.Equal(("Carry", false), (arena.State, arena.Enemy.CanAttack()));

        arena.Bubbles.Clear();
        arena.Run(1);
        Assert.Equal((true, true), (arena.Enemy.CanAttack(), arena.LooksAngry));
    }

    private static void BurstIntoFood(Arena arena)
    {
        Enemy enemy = arena.Enemy;
        Model.Bubble bubble = arena.Trap();
        arena.Run(0.5f);

        bubble.Brake(Vector2.Right, arena.Bubbles, [enemy], null, new Model.Ui(1), 0, true, true, new Controller.ItemPopCondition());
        arena.RunUntil(() => enemy.CanRemove);

        Assert.Equal(Arena.FOOD, enemy.ExportFood?.FoodId);
        Assert.InRange(arena.Position.X, Config.MIN_X_POSITION, Config.MAX_X_POSITION);
    }
}
