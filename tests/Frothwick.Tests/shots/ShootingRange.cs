/*
 * Sets up a small world for tests of shots. Constructing a range makes the World that the tables
 * and sounds belong to, so a test does that first, then adds rows with Row and places the first
 * shots with Fire. Step plays the part of the game loop: it updates the shots, turns their
 * requests into new shots through Drain, and drops the finished ones. Fire and Drain both end in
 * Add, the one way into Shots.
 */
using Frothwick.Model.Base;
using Frothwick.Model.Shots;
using Frothwick.Tests.ModelTests;
using MoveType = Frothwick.Master.Shot.MoveType;

namespace Frothwick.Tests.ShotTests;

/// <summary>A room in a world of its own, in which shots are stepped, spawned and dropped as in a round, but hit nobody.</summary>
internal sealed class ShootingRange
{
    /// <summary>
    /// Raised before each use, so the first id given is 101. Enemies and shots draw on the same
    /// count, and so never share an id.
    /// </summary>
    private uint lastUniqId = 100;

    public ShootingRange(params (int Left, int Right, int Bottom, int Top)[] blocks)
    {
        // The world comes before the map and the sound journal, and its log is heard from the
        // start, so messages from building the map are kept too.
        new World().Logged += (_, message) => Logged.Add(message);
        Map = TestMap.WithBlocks(blocks);
        Heard = SoundCall.Listen();
    }

    public Model.Map Map { get; set; }

    public SoundJournal Heard { get; }

    public List<string> Logged { get; } = [];

    public Model.Player? Player { get; private set; }

    public Boss? Boss { get; set; }

    public List<Enemy> Enemies { get; } = [];

    public List<Helper> Helpers { get; } = [];

    public List<Shot> Shots { get; } = [];

    /// <summary>Every request that a shot has made. Those with a row in the table have become shots.</summary>
    public List<Model.Export.Shot> Requests { get; } = [];

    public bool IsGameEnd { get; set; }

    /// <summary>Adds a row for a 1 x 1 shot to the table.</summary>
    /// <param name="through">It passes walls and the frame.</param>
    /// <param name="piercing">It is not told of the enemies and bosses that it hits.</param>
    public static Master.Record.Shot Row(
        MoveType type, uint id = 200, float speed = 6, float charge = 0, float hit = 0.1f, bool through = false, bool piercing = true)
    {
        var row = new Master.Record.Shot
        {
            Id = id,
            MoveType = type,
            Width = 1,
            Height = 1,
            Speed = speed,
            ChargeTime = charge,
            HitTime = hit,
            IsWallThrough = through,
            IsFrameThrough = through,
            IsEnemyThrough = piercing,
            IsBossThrough = piercing,
            BossEffectType = piercing ? Master.Shot.BossEffectType.None : Master.Shot.BossEffectType.Damage,
        };
        // Drain finds rows by id in this table. A test with two kinds of shot gives them different
        // ids, as both would otherwise be 200.
        Master.Tables.Current.Shot.Add(row);
        return row;
    }

    /// <summary>
    /// The tolerance is on the straight distance, not on each axis: 0.015 off in both x and y is
    /// about 0.021, and fails.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected} but was {actual}");

    public Shot Fire(Master.Record.Shot row, Vector2 at, Vector2 direction, uint owner = 0, int chain = 0, float delay = 0)
    {
        // The facing follows the sign of direction.X alone, so a shot straight up or down, with X
        // at 0, faces right.
        var request = new Model.Export.Shot(row.Id, at, direction, direction.X < 0 ? Vector2.Left : Vector2.Right, owner, false);
        request.SetOptions(false, chain, false, delay, Vector2.Zero);
        return Add(request, row);
    }

    public Enemy AddEnemy(Vector2 at)
    {
        // The factory gets this row directly; it is not added to the tables.
        var row = new Master.Record.Enemy { Id = 1, MoveType = Master.Enemy.MoveType.WalkingTypeD };
        Enemy? enemy = Model.Enemies.EnemyFactory.Create(++lastUniqId, row, new(row.Id, at, at, Vector2.Left, false, 0));
        Assert.NotNull(enemy);
        Enemies.Add(enemy);
        return enemy;
    }

    public Model.Player PutPlayer(Vector2 at)
    {
        Player = new Model.Player(1, 1, 0, isRespawn: false, isHumanMode: false, isPowerUpMode: false);
        Player.SetStartPosition(at, isBossStage: false);
        return Player;
    }

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            // ForEach throws if the list changes under it, so new shots wait in ExportShots until
            // all have been updated.
            Shots.ForEach(shot => shot.Update(Map, Player, Enemies, Boss, Helpers, Shots, true, IsGameEnd, false));
            // ToList gathers the request lists first, because Drain adds to Shots. A shot spawned
            // here has its first update in the next step.
            foreach (List<Model.Export.Shot> requests in Shots.Select(shot => shot.ExportShots).ToList())
            {
                Drain(requests);
            }

            // Removal comes last, so that the requests of a shot that ends in this step are still
            // met.
            Shots.RemoveAll(shot => shot.CanRemove);
        }
    }

    public void Drain(List<Model.Export.Shot> requests)
    {
        foreach (Model.Export.Shot request in requests)
        {
            Requests.Add(request);
            if (Master.Tables.Current.Shot.Find(request.ShotId) is { } row)
            {
                Add(request, row);
            }
        }

        // Empties the list that was handed in, so that no request in it becomes a shot twice.
        requests.Clear();
    }

    /// <summary>Returns the number of steps that it took; fails after 20 seconds.</summary>
    public int StepUntil(Func<bool> condition) => Steps.Until(condition, () => Step(), patience: 20);

    private Shot Add(Model.Export.Shot request, Master.Record.Shot row)
    {
        Shot? shot = ShotFactory.Create(++lastUniqId, request, row);
        Assert.NotNull(shot);
        Shots.Add(shot);
        return shot;
    }
}
