using Frothwick.Controller;
using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Soak;

/// <summary>Finds a state that never ends: one that should pass by itself or on a key, and has outlasted all reason.</summary>
internal sealed class StallWatch(GameHost host) : IWatch
{
    // A player pressing keys at random needs a while to find the way out of a menu, and a story takes its time.
    private const int PATIENT_SECONDS = 300;
    private const int SECONDS = 60;

    private Dictionary<State, int> ages = [];

    /// <summary>Whether a state is getting old, so that leaving the map now could hide that it never ends.</summary>
    public bool IsSuspicious => ages.Count > 0 && ages.Values.Max() > SECONDS / 4;

    public string? Look()
    {
        if (host.World.TickCount % Time.TICKS_PER_SECOND != 0)
        {
            return null;
        }

        // The game's own states do not age while a menu lies over them.
        bool isCovered = host.World.Service<ScreenManager>()?.Back.Top is not (null or IngameManager);
        Dictionary<State, int> older = [];
        Age(MenuStates(), 1);
        Age(GameStates(), isCovered ? 0 : 1);
        ages = older;
        return ages.Where(age => age.Value > age.Key.Seconds)
            .Select(age => $"A state never ends: {age.Key.Words}, for {age.Value} s now.")
            .FirstOrDefault();

        void Age(IEnumerable<State> states, int seconds)
        {
            foreach (State state in states)
            {
                older[state] = ages.GetValueOrDefault(state) + seconds;
            }
        }
    }

    private static IEnumerable<State> RoundStates(GameController game)
    {
        PlayField field = game.Field;
        if (game.IsPause || !game.IsLoaded || game.Status != GameController.GameStatus.Play)
        {
            yield return new State($"the round is {(game.IsPause ? "paused" : game.IsLoaded ? game.Status : "loading")}", null);
            yield break;
        }

        if (field.Player?.Status != Model.Player.StatusType.Normal)
        {
            yield return new State($"the player is {field.Player?.Status.ToString() ?? "absent"}", field.Player);
        }

        if (game.IsGameEnd && !HasSomethingLeftToDo(game))
        {
            yield return new State("the map is cleared and offers no way on", game.Map);
        }

        foreach (Model.Base.Enemy enemy in field.Enemies.Where(enemy => enemy.Status != Model.Base.Enemy.StatusType.Normal))
        {
            yield return new State($"{enemy.Name} is in {enemy.Status}", enemy);
        }

        if (field.Boss is { Status: not Model.Base.Boss.StatusType.Normal } boss)
        {
            yield return new State($"{boss.Name} is in {boss.Status}", boss);
        }

        foreach (Model.Base.Object model in field.Everything().Where(model => !IsNearTheField(model)))
        {
            yield return new State($"a {model.GetType().Name} is far outside the field", model);
        }
    }

    private static bool HasSomethingLeftToDo(GameController game) =>
        game.Field is not { MapGroupDoors.Count: 0, RoundDoors.Count: 0, TreasureBoxes.Count: 0 }
        || (game.Map.IsBonusMap && game.Field.Foods.Count > 0);

    private static bool IsNearTheField(Model.Base.Object model) =>
        Rect.Around(World.Current.Viewport.Field.Center, World.Current.Viewport.Field.Size * 2).Contains(model.HitBox.Position);

    private IEnumerable<State> MenuStates()
    {
        if (host.World.Controls.Reachable is null)
        {
            yield return new State("no control can be used", null);
        }

        if (host.World.Service<ScreenManager>()?.Back.Top is { } top and not IngameManager)
        {
            yield return new State($"the screen is {top.ScreenID}", null, PATIENT_SECONDS);
        }
    }

    private IEnumerable<State> GameStates() =>
        host.Directer.Game is { } game ? RoundStates(game) : [new State($"the scene is {host.Directer.State}", null, PATIENT_SECONDS)];

    /// <param name="Subject">Whose state it is; the same words about another begin anew.</param>
    private readonly record struct State(string Words, object? Subject, int Seconds = SECONDS);
}
