using Frothwick.Controller;
using Frothwick.Tools.Sheet;

namespace Frothwick.Tools.Headless;

/// <summary>
/// The real game without a window, from the baked data. Its clock is simulated and nothing is saved,
/// so the same seed and the same keys give the same run. It is used on the thread that made it.
/// </summary>
internal sealed class GameHost
{
    private static readonly (Buttons Button, Key Key)[] KEYS =
    [
        (Buttons.Left, Key.Left), (Buttons.Right, Key.Right), (Buttons.Up, Key.Up), (Buttons.Down, Key.Down),
        (Buttons.Jump, Key.Z), (Buttons.Bubble, Key.X), (Buttons.Skip, Key.Enter),
    ];

    private const uint LOCKED_GATE_ID = 5;

    private static readonly Vector2 LockedGatePlace = new(12, 1);

    private readonly List<string> errors = [];

    /// <summary>Launches the game and runs it until its tables are loaded.</summary>
    /// <param name="prepare">Gives the new world what a host would, before anything starts.</param>
    public GameHost(int seed = 0, string scene = Launcher.ARCADE_SCENE, ResourceStore? resources = null, Action<World>? prepare = null)
    {
        World = new World(resources ?? Repository.Resources, new SimulatedClock(seed), new RandomGenerator(seed));
        World.Logged += Note;
        World.Provide<Animator.UnknownStateHandler>(
            (animator, state) => UnknownStates.Add($"{state} of {animator.SceneObject.Parent?.Name}/{animator.SceneObject.Name}"));
        prepare?.Invoke(World);
        Launcher.Start(scene);
        WaitUntil(ExternalCall.Active, "the game has started");
    }

    public World World { get; }

    /// <summary>Each error that the game has logged, once.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>The animation states that were asked of an object without them.</summary>
    public SortedSet<string> UnknownStates { get; } = [];

    public Buttons Held { get; private set; }

    public MainDirecter Directer => ExternalCall.Directer ?? throw new InvalidOperationException("The scene has no director.");

    public ScreenManager Screens => World.Service<ScreenManager>() ?? throw new InvalidOperationException("The scene has no menus.");

    public GameController Game => Directer.Game ?? throw new InvalidOperationException($"No game is being played in {Directer.State}.");

    public Model.Player Player => Game.Field.Player ?? throw new InvalidOperationException("The player is dead.");

    /// <summary>A map is loaded and the player has the controls.</summary>
    public bool IsPlaying => Directer.Game is { IsLoaded: true, Status: GameController.GameStatus.Play, Field.Player: not null };

    public float Seconds => World.TickCount * Time.TICK;

    /// <summary>Holds exactly these controls from the next tick on, by their keys.</summary>
    public void Hold(Buttons buttons)
    {
        Held = buttons;
        foreach ((Buttons button, Key key) in KEYS)
        {
            World.Input.Report(key, (buttons & button) != 0);
        }
    }

    /// <summary>Presses a key for one tick and lets go of it for the next.</summary>
    public void Tap(Key key)
    {
        World.Input.Report(key, true);
        Tick();
        World.Input.Report(key, false);
        Tick();
    }

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            World.Tick();
        }
    }

    public void Wait(float seconds) => Tick(Maths.RoundToInt(seconds * Time.TICKS_PER_SECOND));

    /// <summary>Ticks until the condition holds.</summary>
    /// <param name="what">The condition in words.</param>
    /// <param name="step">Takes the place of a plain tick, for one who plays meanwhile.</param>
    /// <exception cref="TimeoutException">It did not hold within that many seconds of game time.</exception>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 30, Action? step = null)
    {
        float deadline = Seconds + seconds;
        while (!condition())
        {
            if (Seconds > deadline)
            {
                throw new TimeoutException(string.Join("\n", [$"Waited {seconds} s in vain until {what}.", .. errors]));
            }

            (step ?? World.Tick)();
        }
    }

    /// <summary>In the menu scene, confirms screen after screen until the menus have started a game.</summary>
    public void PassMenus() => WaitUntil(() => Directer.State != MainDirecter.Type.GameWait, "the menus start a game", 60, () =>
    {
        Tap(Key.Z);
        Wait(0.5f);
    });

    /// <summary>From the title, picks a character (1 to 4) and skips ahead until the first map is in play.</summary>
    public GameHost StartGame(int character = 1, bool isSuperMode = false)
    {
        if (isSuperMode || Directer.State == MainDirecter.Type.GameWait)
        {
            ExternalCall.SetSuperMode(isSuperMode);
            ExternalCall.Play();
        }

        TapUntil(Key.Enter, MainDirecter.Type.CharacterSelect);
        TapUntil(Key.Digit1 + character - 1, MainDirecter.Type.Wait);
        TapUntil(Key.Enter, MainDirecter.Type.Game);
        WaitUntil(() => IsPlaying, "the first map is in play");
        return this;
    }

    /// <summary>Confirms its way from the logo through the menus, and on until the first map is in play.</summary>
    public GameHost StartFromMenus()
    {
        WaitUntil(() => Screens.Back.Top is IngameManager, "the menus are left", step: () => Tap(Key.Enter));
        return StartGame();
    }

    /// <summary>Jumps to a map as the debug dialog does, and waits until it is in play.</summary>
    public GameHost JumpTo(uint mapId)
    {
        Hold(Buttons.None);
        WaitUntil(() => IsPlaying, "the game is in play");
        LeaveFor(mapId);
        WaitUntil(() => IsPlaying, $"map {mapId} is in play");
        return this;
    }

    /// <summary>Begins the jump to a map, which the following ticks carry out.</summary>
    public void LeaveFor(uint mapId)
    {
        Master.Tables tables = Master.Tables.Current;
        Master.Record.MapGroup group = tables.MapGroup.Find(tables.Map.Find(mapId)?.MapGroupId ?? 0)
            ?? throw new ArgumentException($"There is no map {mapId}.", nameof(mapId));
        Game.TranslationRound(group.RoundId, group.Id, mapId);
    }

    /// <summary>Puts up a locked gate to round 1, which ends the game a few seconds later unless all four big keys are held.</summary>
    public void ShowLockedGate() => Game.Field.CreateRoundDoor(
        new Model.Export.RoundDoor(LOCKED_GATE_ID, LockedGatePlace, 1, 0, 0, -1, default, default, false, 0, 0),
        Game.UiModel.GetBigKeyFlags());

    /// <summary>The gate has tried the keys and stays shut: once the map is cleared, the game would end.</summary>
    public bool HasLockedGateFailed() => Game.Field.RoundDoors.CountOf(static door => door.IsUnlockFailure()) > 0;

    /// <summary>Drops an item on the player.</summary>
    public void Give(uint itemId) => Game.Field.CreateItem(new Model.Export.Item(itemId, Player.HitBox.Position, 0));

    /// <summary>Switches on the debug dialog's invincibility, which lasts as long as this life.</summary>
    public GameHost MakeInvincible()
    {
        if (!Player.IsDebugMuteki)
        {
            Player.DebugMuteki();
        }

        return this;
    }

    public void SaveScreenshot(string file) => QuadPainter.SaveScreenshot(World, file);

    private void TapUntil(Key key, MainDirecter.Type state) =>
        WaitUntil(() => Directer.State == state, $"the scene is {state}", step: () => Tap(key));

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error && !errors.Contains(message))
        {
            errors.Add(message);
        }
    }
}
