/*
 * Sets up the current world with a map, a player and a score display, and steps them for the model
 * tests. The constructor creates the world first, because the map, the player and the sound
 * listener are made within it. Run then steps the player and after it each bubble, passing both
 * the same lists, counters and score display. Enemies and shots are handed over but not stepped,
 * so a test moves them itself.
 */
using Frothwick.Model;

namespace Frothwick.Tests.ModelTests;

/// <summary>A player, bubbles and enemies on one map in a world of their own, stepped without a round runner.</summary>
internal sealed class Playground
{
    /// <summary>Where the player's feet are on the bottom floor.</summary>
    public const float GROUND = 1.25f;

    /// <summary>
    /// Bubbles and enemies count up from 101, which keeps their ids apart from the player's 1.
    /// </summary>
    private uint lastUniqId = 100;

    /// <summary>
    /// The map comes as a function because it can be built only once the new world exists; a
    /// finished map would have put its rows into another world's tables. Null gives the standard
    /// room.
    /// </summary>
    public Playground(
        Func<Map>? buildMap = null,
        uint moveSpeed = 0,
        Master.Player.ShotType shotType = Master.Player.ShotType.None,
        bool isRespawn = false,
        bool isPowerUpMode = false)
    {
        _ = new World();
        Heard = SoundCall.Listen().Effects;
        Map = buildMap?.Invoke() ?? TestMap.Room();
        Player = new Player(uniqId: 1, id: 1, index: 0, isRespawn, isHumanMode: false, isPowerUpMode);
        Player.Load(new() { Id = 1, MoveSpeed = moveSpeed, ShotType = shotType, BubbleId = 1, BubbleRange = 1, BubbleSpeed = 1 });
        Ui = new Ui(Player.Id);
        Place(20, GROUND);
    }

    public static InputController.InputObject Left => new() { Left = ButtonState.HELD };

    public static InputController.InputObject Right => new() { Right = ButtonState.HELD };

    public static InputController.InputObject Jump => new() { Jump = ButtonState.PRESSED };

    public static InputController.InputObject Shoot => new() { Shot = ButtonState.PRESSED };

    public static InputController.InputObject Charge => new() { Shot = ButtonState.HELD };

    public Map Map { get; }

    public Player Player { get; }

    public Ui Ui { get; }

    public Controller.ItemPopCondition Counters { get; } = new();

    public List<Bubble> Bubbles { get; } = [];

    public List<Model.Base.Enemy> Enemies { get; } = [];

    public List<Model.Base.Shot> Shots { get; } = [];

    public List<int> Heard { get; }

    /// <summary>
    /// Place and Run both read this. An object initializer sets it after the constructor has
    /// already placed the player with false.
    /// </summary>
    public bool IsBossStage { get; set; }

    public bool IsBubbleGenerate { get; set; } = true;

    /// <summary>Shooting, walking and jumping all earn points.</summary>
    public bool IsScoring { get; set; }

    /// <summary>The enemies freed by bubbles that burst in their own step.</summary>
    public int FreedByWall { get; private set; }

    public Vector2 Position => Player.HitBox.Position;

    public string Pose => Player.ExportAnimation.StatusName;

    public uint Score => Ui.Players[0].Score;

    public void Place(float x, float y) => Player.SetStartPosition(new Vector2(x, y), IsBossStage);

    public void Run(int ticks = 1, InputController.InputObject input = default)
    {
        // The order matters: bubbles see where the player stands after this tick's move, while the
        // player sees the bubbles as the last tick left them. Bubble.Update receives the list that
        // is being enumerated, so a bubble must not be added or removed during the loop, which
        // would throw.
        for (int i = 0; i < ticks; i++)
        {
            Player.UpdateInput(input, Map, Shots, Bubbles, IsBossStage, IsBubbleGenerate, Ui, 0, Counters, IsScoring, IsScoring, IsScoring);
            foreach (var bubble in Bubbles)
            {
                FreedByWall += bubble.Update(Player, Enemies, null, Map, Bubbles, Ui, 0f, true, true, Counters);
            }
        }
    }

    /// <returns>The ticks it took.</returns>
    public int RunUntil(Func<bool> isDone, InputController.InputObject input = default) => Steps.Until(isDone, () => Run(1, input));

    public Bubble AddBubble(Model.Export.Bubble request)
    {
        Bubbles.Add(new Bubble(++lastUniqId, request, new() { Width = 2, Height = 2 }));
        return Bubbles[^1];
    }

    /// <summary>
    /// With no shot range or speed the bubble counts as already blown, and drift is passed as its
    /// direction.
    /// </summary>
    public Bubble AddFloating(float x, float y, Bubble.Type type = Bubble.Type.Normal, Vector2 drift = default) =>
        AddBubble(new(1, new Vector2(x, y), drift, type, shotRange: 0, shotSpeed: 0, isFirstCheck: false));

    public Bubble AddBlown(float x, float y, Vector2 direction, float range = 7.5f) =>
        AddBubble(new(1, new Vector2(x, y), direction, Bubble.Type.Normal, range, shotSpeed: 21, isFirstCheck: true));

    /// <summary>
    /// The enemy is created at the bubble's position and both sides are told of the catch: the
    /// enemy keeps the bubble's id, and the bubble is marked as holding one.
    /// </summary>
    public Model.Base.Enemy CatchEnemyIn(Bubble bubble)
    {
        var at = bubble.HitBox.Position;
        var row = new Master.Record.Enemy { Id = 1, MoveType = Master.Enemy.MoveType.WalkingTypeA };
        var enemy = Model.Enemies.EnemyFactory.Create(++lastUniqId, row, new(1, at, at, Vector2.Right, isMuteki: false, foodId: 0));
        Assert.NotNull(enemy);
        enemy.Catch(bubble.UniqId);
        bubble.Catch();
        Enemies.Add(enemy);
        return enemy;
    }

    public int Burst(Bubble bubble) => bubble.Brake(Vector2.Right, Bubbles, Enemies, null, Ui, 0, true, true, Counters);
}
