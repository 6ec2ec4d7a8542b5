/*
 * Starts the real game and adds a small stage to its tables, then offers the moves that the round
 * tests share. The constructor starts the host and then writes the round, group, map and enemy
 * rows; a test may add more rows before Start or JumpTo enters a map. The helpers act on the field
 * or the interface directly, and those that need a result run the host until it is there. The
 * others run no tick, so their effect shows only when the test moves the game on.
 */
using Frothwick.Controller;
using Frothwick.Tools.Headless;
using Frothwick.Tools.Pilot;

namespace Frothwick.Tests.RoundTests;

/// <summary>
/// The real game with its shipped kinds and templates, on a stage of the test's own: round 900, whose group 900 has maps 900 and 901
/// and whose group 902 has map 902. Each is a bare room under a closed loft, where its enemies stay out of the player's way.
/// </summary>
internal sealed class TestRound
{
    public const uint ROUND = 900;
    public const uint FIRST = 900;
    public const uint LAST = 901;
    public const uint OTHER = 902;
    public const uint WALKER = 1;
    public const int LOFT = 21;

    /// <summary>
    /// The game is started before the rows are added, because AddMap copies from a shipped map row.
    /// When the other group is secret, its map becomes a bonus map and gets no enemies, whatever
    /// number was asked for.
    /// </summary>
    public TestRound(float timeLimit = 1000, int enemies = 2, bool isOtherSecret = false)
    {
        Host = new GameHost().StartGame();
        Tables.Round.Add(new() { Id = ROUND });
        Tables.MapGroup.Add(new() { Id = FIRST, RoundId = ROUND });
        Tables.MapGroup.Add(new() { Id = OTHER, RoundId = ROUND, IsBonusMapGroup = isOtherSecret });
        AddMap(FIRST, FIRST, timeLimit, enemies, false);
        AddMap(LAST, FIRST, timeLimit, enemies, false);
        AddMap(OTHER, OTHER, timeLimit, isOtherSecret ? 0 : enemies, isOtherSecret);
    }

    public static Master.Tables Tables => Master.Tables.Current;

    public GameHost Host { get; }

    public GameController Game => Host.Game;

    public PlayField Field => Game.Field;

    public Model.Ui Ui => Game.UiModel;

    public int Lives => Ui.Players[0].Stock;

    public static void PlaceEnemy(uint mapId, Vector2 place) => Tables.EnemyMap.Add(
        new() { MapId = mapId, EnemyId = WALKER, StartDirection = Vector2.Left, GeneratePosition = place, StartPosition = place });

    /// <summary>Plays the map until its enemies are on the move.</summary>
    public TestRound Start(uint mapId = FIRST)
    {
        Host.JumpTo(mapId).Wait(1.5f);
        return this;
    }

    public void WaitUntil(Func<bool> condition, string what, float seconds = 30) => Host.WaitUntil(condition, what, seconds);

    public void WaitFor(GameController.GameStatus status) => WaitUntil(() => Game.Status == status, $"the status is {status}");

    /// <summary>
    /// The id alone is not enough, since the next map is already set while the game is still in its
    /// start wait.
    /// </summary>
    public void WaitForMap(uint mapId) => WaitUntil(() => Host.IsPlaying && Game.Map.Id == mapId, $"map {mapId} is in play");

    /// <summary>
    /// Flies with a new pilot on each call, for at most 60 seconds.
    /// </summary>
    public void Fly(Func<bool> until, string what, Orders? orders = null) =>
        Host.WaitUntil(until, what, 60, new AutoPilot(Host, orders ?? new Orders()).Step);

    /// <summary>Puts the first shipped item with this effect into the player's hands.</summary>
    public Master.Record.Item Take(Model.Item.EffectType effect, int? value = null) =>
        Take(Tables.Item.FindAll().First(item => item.EffectType == effect && item.EffectValue == (value ?? item.EffectValue)));

    /// <summary>
    /// The item is created on the player's own place, so the one tick picks it up. The row is
    /// returned because callers need its score or effect value. In the overload by effect, a
    /// missing value makes each item match its own, so the first item with that effect is taken.
    /// </summary>
    public Master.Record.Item Take(Master.Record.Item item)
    {
        Field.CreateItem(new Model.Export.Item(item.Id, Host.Player.HitBox.Position, 0));
        Host.Tick();
        return item;
    }

    /// <summary>
    /// Returns the last enemy in the list, which relies on a new one being added at the end;
    /// AddBubble relies on the same.
    /// </summary>
    public Model.Base.Enemy AddEnemy(Vector2 position)
    {
        Field.CreateEnemy(new Model.Export.Enemy(WALKER, position, position, Vector2.Left, false, 0));
        return Field.Enemies[^1];
    }

    public Model.Bubble AddBubble(Vector2 position, Model.Bubble.Type type = Model.Bubble.Type.Normal)
    {
        Field.CreateBubble(new Model.Export.Bubble(1, position, Vector2.Up, type, 0, 0, false));
        return Field.Bubbles[^1];
    }

    /// <summary>A floating bubble with an enemy in it.</summary>
    public (Model.Bubble Bubble, Model.Base.Enemy Enemy) AddCaught(Vector2 position)
    {
        (Model.Bubble bubble, Model.Base.Enemy enemy) = (AddBubble(position), AddEnemy(position));
        // Both sides have to be told: the bubble that it holds something, and the enemy which
        // bubble holds it, by its id.
        bubble.Catch();
        enemy.Catch(bubble.UniqId);
        return (bubble, enemy);
    }

    public void ClearMap()
    {
        // The enemies are removed and not beaten, so no food or score comes from them; the wait
        // lets the game notice the empty field.
        Field.Enemies.RemoveAll();
        WaitUntil(() => Game.IsGameEnd, "the map is cleared");
    }

    /// <summary>
    /// Returns at the first moment without a player; a caller that needs the next life has to run
    /// the host further.
    /// </summary>
    public void Kill()
    {
        Host.Player.DieAnimation(Model.Player.DieType.Normal);
        WaitUntil(() => Field.Player is null, "the player has left the field");
    }

    /// <summary>Takes the player off the field for as long as the next hero is being chosen, as after a continue.</summary>
    public void LeaveWithoutPlayer()
    {
        Game.Views.CharacterSelect.Show(Game.SceneObject)?.Initilize(1, 0, false);
        Host.Player.Remove();
    }

    public void SpellBonusWord()
    {
        // Adds each letter without running a tick, so the bonus is only due and starts when the
        // host next runs.
        for (int letter = 0; letter < Ui.Players[0].Extends.Count; letter++)
        {
            Ui.Players[0].AddExtend(letter);
        }
    }

    public void CollectRods()
    {
        for (int rod = 0; rod < Ui.Rods.Count; rod++)
        {
            Ui.AddRod(rod);
        }
    }

    public void AssertSound() => Host.AssertSound();

    private static void AddMap(uint id, uint groupId, float timeLimit, int enemies, bool isSecret)
    {
        // Files, tunes and the chaser are borrowed from the first shipped map, so they exist; ids,
        // times and places are the test's own.
        Master.Record.Map shipped = Tables.Map.FindAll()[0];
        var row = new Master.Record.Map
        {
            Id = id,
            MapGroupId = groupId,
            AirFlowId = id,
            AirFlowSpeed = 0.1f,
            TimeLimit = timeLimit,
            IsHurryUp = true,
            IsBonusMap = isSecret,
            TimeLimitEnemyId = shipped.TimeLimitEnemyId,
            BubblePhase01Time = 30,
            BGMNumber = shipped.BGMNumber,
            HurryUpBGMNumber = shipped.HurryUpBGMNumber,
            StandardMapFileName = shipped.StandardMapFileName,
            SuperMapFileName = shipped.SuperMapFileName,
            BackgroundPrefabName = shipped.BackgroundPrefabName,
            ItemPopPosition = new Vector2(30, 15),
        };
        // With LOFT at 21, row 20 is drawn solid and the rest empty, which gives the enemies a
        // floor that keeps them above the player.
        TestMap.Room(TestMap.Draw((_, y) => y == LOFT - 1 ? '#' : ' '), row);
        Tables.Map.Add(row);
        for (int i = 0; i < enemies; i++)
        {
            // The enemies stand 4 apart from X 20 on: two of them are at 20 and 24.
            PlaceEnemy(id, new Vector2(20 + 4 * i, LOFT));
        }
    }
}
