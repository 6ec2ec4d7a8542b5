using Frothwick.Model;
using Frothwick.Model.Base;
using Frothwick.Tests.ModelTests;
using Frothwick.Tools;

namespace Frothwick.Tests.EnemyTests;

/// <summary>One shipped enemy with its real view and shots, on a test map, and a player who stands wherever he is put.</summary>
internal sealed class Arena
{
    public const uint FOOD = 5;

    private readonly World world = new(Repository.Resources, new SimulatedClock(1), new RandomGenerator(1));
    private readonly Player player = new(uniqId: 1, id: 1, index: 0, isRespawn: false, isHumanMode: false, isPowerUpMode: false);
    private View.Object view;
    private uint lastUniqId = 100;
    private Vector2 lastMove;

    /// <param name="blocks">The solid blocks in the standard room, each by its first and last column and row.</param>
    public Arena(string kind, Vector2 at, Vector2 direction, params (int Left, int Right, int Bottom, int Top)[] blocks)
        : this(kind, at, direction, () => TestMap.WithBlocks(blocks))
    {
    }

    public Arena(string kind, Vector2 at, Vector2 direction, Func<Map> buildMap)
    {
        Master.Tables.Current.LoadAll();
        world.Logged += (_, message) => Complaints.Add(message);
        world.Provide<Animator.UnknownStateHandler>((_, state) => Complaints.Add($"no state {state}"));
        Heard = SoundCall.Listen().Effects;
        Map = buildMap();
        Row = Master.Tables.Current.Enemy.FindAll().Single(row => row.Name == kind);
        Enemy = Create(Row, at, direction);
        view = CreateView(Enemy.PrefabName);
    }

    public Map Map { get; }

    public Master.Record.Enemy Row { get; }

    public Enemy Enemy { get; private set; }

    /// <summary>Null until he is put somewhere.</summary>
    public Player? Player { get; private set; }

    public List<Shot> Shots { get; } = [];

    public List<Bubble> Bubbles { get; } = [];

    public List<Model.Export.Shot> Fired { get; } = [];

    public HashSet<string> Shown { get; } = [];

    public List<int> Heard { get; }

    /// <summary>How often the enemy has doubled back on each axis.</summary>
    public (int X, int Y) Reversals { get; private set; }

    /// <summary>What was logged, and the states that the view was asked for and lacks.</summary>
    public List<string> Complaints { get; } = [];

    public Vector2 Position => Enemy.HitBox.Position;

    public string State => Enemy.ExportAnimation.StatusName;

    /// <summary>Whether the picture that is drawn is the angry one.</summary>
    public bool LooksAngry => view is { SpriteRenderer.IsActive: false, SubSpriteRenderer.IsActive: true };

    /// <summary>Replaces the enemy's model with a fresh one, keeping its place and its view.</summary>
    public void Recast(Master.Record.Enemy row, Vector2 direction) => Enemy = Create(row, Position, direction);

    public Arena PutPlayer(float x, float y)
    {
        Player = player;
        player.HitBox.SetPosition(new Vector2(x, y));
        return this;
    }

    public void Step()
    {
        Vector2 before = Position;
        Enemy.Update(Player, Map, Shots, Bubbles);
        CountReversal(Position - before);
        Shots.ForEach(shot => shot.Update(Map, Player, [Enemy], null, [], Shots, isReady: true, isGameEnd: false, isBossStage: false));
        Shots.RemoveAll(shot => shot.CanRemove);
        Shots.AddRange(Enemy.ExportShots.Select(CreateShot));
        Fired.AddRange(Enemy.ExportShots);
        Enemy.ExportShots.Clear();

        if (!Enemy.IsChangedPrefab)
        {
            view.SceneObject.Destroy();
            view = CreateView(Enemy.ChangePrefabName);
            Enemy.CommitChangePrefab();
        }

        view.Update(Enemy);
        Shown.Add(State);
        world.Tick();
    }

    public void Run(float seconds) => Steps.For(seconds, Step);

    public void RunUntil(Func<bool> isDone) => Steps.Until(isDone, Step);

    public void RunUntil(string state) => RunUntil(() => State == state);

    /// <summary>Runs until the enemy shows a state, and measures how long it shows it and how far it moves meanwhile.</summary>
    public (float Seconds, Vector2 Way) Measure(string state)
    {
        RunUntil(state);
        Vector2 from = Position;
        return (Steps.Until(() => State != state, Step) * Time.TICK, Position - from);
    }

    /// <summary>Traps the enemy in a floating bubble at its own place.</summary>
    public Bubble Trap()
    {
        var request = new Model.Export.Bubble(1, Position, Vector2.Zero, Bubble.Type.Normal, 0, 0, isFirstCheck: false);
        var bubble = new Bubble(++lastUniqId, request, new() { Width = 2, Height = 2 });
        Bubbles.Add(bubble);
        Assert.True(Enemy.CanCatch(), "The enemy cannot be caught.");
        Enemy.Catch(bubble.UniqId);
        bubble.Catch();
        return bubble;
    }

    private void CountReversal(Vector2 move)
    {
        bool IsReversal(float now, float last) => MathF.Sign(now) * MathF.Sign(last) < 0;

        // A wrap through the floor is no reversal.
        if (move.Length > Config.Object.Map.HEIGHT / 2)
        {
            return;
        }

        Reversals = (
            Reversals.X + (IsReversal(move.X, lastMove.X) ? 1 : 0),
            Reversals.Y + (IsReversal(move.Y, lastMove.Y) ? 1 : 0));
        lastMove = new Vector2(move.X == 0 ? lastMove.X : move.X, move.Y == 0 ? lastMove.Y : move.Y);
    }

    private static View.Object CreateView(string prefabName)
    {
        string folder = Config.FolderDirectoryName.PREFABS + Config.FolderDirectoryName.ENEMY_PREFABS;
        return Assert.IsType<View.Object>(Resources.Instantiate(folder + prefabName)?.GetComponent<View.Object>());
    }

    private Enemy Create(Master.Record.Enemy row, Vector2 at, Vector2 direction)
    {
        bool isChaser = row.MoveType == Master.Enemy.MoveType.FlyingTypeI;
        Enemy? enemy = Model.Enemies.EnemyFactory.Create(++lastUniqId, row, new(row.Id, at, at, direction, isChaser, FOOD));
        Assert.NotNull(enemy);
        enemy.Update(null, Map, Shots, Bubbles);
        enemy.MoveStart();
        return enemy;
    }

    private Shot CreateShot(Model.Export.Shot request)
    {
        Master.Record.Shot? row = Master.Tables.Current.Shot.Find(request.ShotId);
        Assert.NotNull(row);
        return Assert.IsAssignableFrom<Shot>(Model.Shots.ShotFactory.Create(++lastUniqId, request, row));
    }
}
