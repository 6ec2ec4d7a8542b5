using Frothwick.Tools.Headless;
using Frothwick.Tools.Pilot;

namespace Frothwick.Tools.Soak;

/// <summary>
/// A player with no plan. It presses any key and clicks anywhere, pauses, resizes the window and looks away. Chance alone would
/// never get far, so in play it also hands over to the pilot for a while, is given items, and jumps to any map.
/// </summary>
internal sealed class Monkey(GameHost host, int seed)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(640, 360), new(1024, 768), new(700, 1100), new(3440, 1440)];

    private readonly RandomGenerator random = new(seed);
    private AutoPilot? pilot;
    private bool isIdle;

    /// <summary>Chooses the input and runs the game for one tick.</summary>
    /// <param name="mayJump">Whether it may leave the map by a jump.</param>
    public void Step(bool mayJump)
    {
        // The game would close here; the soak carries on as if the question were still open.
        host.World.IsQuitRequested = false;
        bool isInRound = host.Screens.Back.Top is IngameManager && host.Directer.Game is { IsLoaded: true };
        Fidget(seconds: isInRound ? 6 : 0.15f);
        if (isInRound && host.IsPlaying && !host.Game.IsPause)
        {
            Meddle(mayJump);
        }

        if (isInRound && pilot is not null && host.Game.Field.Player is not null)
        {
            pilot.Step();
            return;
        }

        if (!isInRound || (isIdle && host.IsPlaying))
        {
            host.Hold(Buttons.None);
        }
        else if (Every(0.25f))
        {
            host.Hold((Buttons)random.Range(0, (int)Buttons.Skip * 2));
        }

        host.Tick();
    }

    /// <summary>True once in so many seconds, on average.</summary>
    private bool Every(float seconds) => random.Range(0f, seconds) < Time.TICK;

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];

    private void Fidget(float seconds)
    {
        Input input = host.World.Input;
        if (Every(seconds))
        {
            Tap(Any(AllKeys));
        }

        if (Every(seconds * 4))
        {
            Vector2 size = host.World.Viewport.Size;
            input.ReportPointer(new Vector2(random.Range(0f, size.X), random.Range(0f, size.Y)));
            Tap(Key.Pointer);
        }

        if (Every(120))
        {
            host.World.Viewport.Size = Any(WindowSizes);
        }

        if (Every(180))
        {
            host.World.Suspend(true);
            host.World.Suspend(false);
        }

        void Tap(Key key)
        {
            input.Report(key, true);
            input.Report(key, false);
        }
    }

    private void Meddle(bool mayJump)
    {
        Master.Tables tables = Master.Tables.Current;
        if (Every(20))
        {
            ChangeMood();
        }

        if (Every(25))
        {
            Master.Record.Item gift = Any(tables.Item.FindAll());

            // What the map's clear sweeps away can never be picked up after it, so it is not given then either.
            if (!(gift.IsRemoveMapClear && host.Game.IsGameEnd))
            {
                host.Give(gift.Id);
            }
        }

        if (Every(40))
        {
            host.Player.DebugMuteki();
        }

        bool isAtTheStart = host.Game.Stage.MapId == tables.Map.FindAll()[0].Id;
        if (Every(isAtTheStart ? 3 : 75) && mayJump && host.Player.Status == Model.Player.StatusType.Normal)
        {
            host.LeaveFor(Any(tables.Map.FindAll()).Id);
        }
    }

    private void ChangeMood()
    {
        int mood = random.Range(0, 10);
        var orders = new Orders { ChooseExit = Any, EntersSecretDoors = true, CollectsKeys = true };
        pilot = mood < 4 ? new AutoPilot(host, orders, random.Range(0, int.MaxValue)) : null;
        isIdle = mood == 4;
    }
}
