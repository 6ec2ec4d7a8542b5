/*
 * Builds a bare test map inside the real game, for tests that need shipped data and the full game
 * loop. The constructor starts the host, adds its own map, enemy and placement rows to the current
 * tables, and jumps to that map. The keeper it finds there is an enemy, so the map isn't cleared
 * while a test runs.
 */
using Frothwick.Model.Base;
using Frothwick.Tools.Headless;

namespace Frothwick.Tests.ShotTests;

/// <summary>The real game with the shipped data, on an empty map whose one enemy hovers in a corner and keeps it from ending.</summary>
internal sealed class ProvingGround
{
    private const uint MAP_ID = 9000;
    private const uint TARGET_ID = 9000;

    private static readonly Vector2 KEEPER_POSITION = new(4, 22);

    public ProvingGround()
    {
        Host = new GameHost().StartGame();
        Master.Tables tables = Master.Tables.Current;
        Master.Record.Map first = tables.Map.FindAll()[0];
        Master.Record.Enemy flyer = tables.Enemy.FindAll().First(enemy => enemy.MoveType == Master.Enemy.MoveType.FlyingTypeA);
        var map = new Master.Record.Map
        {
            Id = MAP_ID,
            MapGroupId = first.MapGroupId,
            OrderNumber = MAP_ID,
            AirFlowId = MAP_ID,
            TimeLimit = 600,
            StandardMapFileName = first.StandardMapFileName,
            SuperMapFileName = first.SuperMapFileName,
        };
        TestMap.Room(row: map);
        tables.Map.Add(map);
        // Move type and prefab come from a shipped flying enemy; the other values keep their
        // defaults.
        tables.Enemy.Add(new() { Id = TARGET_ID, MoveType = flyer.MoveType, PrefabName = flyer.PrefabName });
        tables.EnemyMap.Add(new()
        {
            MapId = MAP_ID,
            EnemyId = TARGET_ID,
            StartDirection = Vector2.One,
            GeneratePosition = KEEPER_POSITION,
            StartPosition = KEEPER_POSITION,
        });
        // The rows must be in the tables before the jump, which loads the map by its id.
        Host.JumpTo(MAP_ID);
        Keeper = Assert.Single(Field.Enemies);
    }

    public GameHost Host { get; }

    public Controller.PlayField Field => Host.Game.Field;

    public Enemy Keeper { get; }

    /// <summary>Adds an enemy that stays where it is put.</summary>
    public Enemy AddTarget(Vector2 at)
    {
        Field.CreateEnemy(new(TARGET_ID, at, at, Vector2.One, false, 0));
        // The new enemy is taken from the end of the list, so this relies on CreateEnemy appending
        // it.
        return Field.Enemies[^1];
    }
}
