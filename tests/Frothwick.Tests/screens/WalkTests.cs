/*
 * Walks through the whole game as a player would: once along a fixed path, then by seeded random
 * input, and last over each button of the screens by keys and pad. The walks compare the gem total
 * with the analytics events that Visitor records, and check that the game stands still behind
 * menus. ActAtRandom makes one random move, while HeadForPlay takes the plain way towards play
 * from whatever screen is on top. All of them go through the same host, so screens, saved data and
 * game time carry over from step to step.
 */
using System.Globalization;
using Frothwick.Tools.Headless;

namespace Frothwick.Tests.ScreenTests;

public sealed class WalkTests
{
    [Fact]
    public void FromTheLogoThroughAWholeGameAndIntoTheNext()
    {
        var visitor = new Visitor(prepare: _ => Backends.Current.Addresses = new Addresses { Store = "https://store.example" });
        GameHost host = visitor.Host;
        Assert.IsType<LogoManager>(visitor.Top);
        visitor.ToMenu().Click("normal");
        visitor.Await<StartManager>();
        visitor.Click("powerup");
        visitor.Await<IngameManager>();
        host.StartGame();
        // Starting with the power-up costs 30, which leaves 470. The continue below costs another
        // 30, leaves 440 and takes the power-up away.
        Assert.Equal((470, true), (Gems.Total, host.Game.IsPowerUp));

        host.Tap(Key.Escape);
        visitor.Await<PauseManager>();
        Assert.True(ExternalCall.IsPause(), "The game is not paused.");
        visitor.Click("manual", "next", "close", "continue");
        Assert.False(ExternalCall.IsPause(), "The game is still paused.");

        Assert.Equal("-30", visitor.Await<ResultManager>(Visitor.TIME_TO_LOSE).ContinueDia.Text);
        visitor.Click("continue");
        Assert.Equal((440, false), (Gems.Total, host.Game.IsPowerUp));

        Assert.Equal("-100", visitor.Await<ResultManager>(Visitor.TIME_TO_LOSE).PowerUpDia.Text);
        // One gem short of the price of 100, so "powerup" leads by way of a question to the shop.
        // The pack adds 300 to the 99, and nothing is spent until the player chooses again, hence
        // 399.
        Visitor.Saved.DiaNum = 99;
        visitor.Click("powerup", "yes", "pack_0", "yes", "close");
        Assert.Equal(399, Gems.Total);
        // The 30 paid at the start are missing from this list because that payment sends no event.
        // The random walk below has to count such payments itself for the same reason.
        Assert.Equal(
            ["currency_spent dia 30 continue_normal_value continue", "currency_earned dia 300 shop_power_continue iap"], visitor.Events);
        visitor.Await<ResultManager>();
        visitor.Click("result");

        visitor.Await<ReviewManager>();
        visitor.Click("review");
        Assert.Equal("https://store.example/store/apps/details?id=com.zorvane.jp.frothwick2", $"{Assert.Single(visitor.OpenedPages)}");
        host.Tap(Key.Escape);
        Assert.Equal("NORMAL", visitor.Await<ScoreManager>().Level.Text);
        visitor.Click("menu");
        visitor.Await<MenuManager>();
        visitor.Click("shop", "pack_5", "no", "close");
        Assert.Equal(399, Gems.Total);

        visitor.Click("normal");
        host.StartFromMenus();
        // The new game asks 30 for a continue again, although one was already bought in the game
        // before.
        Assert.Equal(30, host.Screens.GetResultManager()?.GetContinueDiaNum());
        host.Tap(Key.Escape);
        Assert.IsType<PauseManager>(visitor.Top);
        visitor.Click("continue", "pause");
        Assert.IsType<PauseManager>(visitor.Top);
        Assert.True(ExternalCall.IsPause(), "The game is not paused.");
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The seed fixes both the host and the random moves, so a walk that fails can be repeated with
    /// the same number.
    /// </summary>
    [Theory]
    [InlineData(1, "en", "")]
    [InlineData(2, "th", "")]
    [InlineData(3, "de", "de")]
    [InlineData(4, "ko", "fr")]
    public void RandomPressesAndClicksLeaveTheScreensAndTheGemsInOrder(int seed, string language, string country)
    {
        var visitor = new Visitor(language, seed, _ =>
        {
            Backends.Current.NetworkCountry = country;
            Backends.Current.Addresses = new Addresses { Store = "https://store.example", ContentHost = "nowhere" };
        });
        GameHost host = visitor.Host;
        ScreenBase[] screens = [.. host.World.Root.AllComponents<ScreenBase>()];
        HashSet<ScreenBase> visited = [];
        var random = new Random(seed);
        int plays = 0;
        int paidForStarts = 0;

        for (int step = 0; step < 4000; step++)
        {
            ActAtRandom(visitor, random);
            visitor.AssertStackInStep(screens);
            visited.Add(visitor.Top);
            // Time must stand still exactly while the exit dialog shows: neither may hold without
            // the other.
            Assert.Equal(host.Screens.IsActive(ScreenManager.SCREEN_ID.CLOSE), Time.Scale == 0);
            // While the controls are locked a change of screen is under way, and gems, counts and
            // play may be halfway through their change. They are compared again at the next step
            // without a lock.
            if (host.World.Controls.IsLocked)
            {
                continue;
            }

            int playsNow = Visitor.Saved.GamesData[0].TotalPlayCount;
            // A start is recognised by the play count going up since the last comparison, and it
            // costs 30 only in power-up mode.
            paidForStarts += playsNow > plays && ExternalCall.IsPowerUpMode() ? 30 : 0;
            plays = playsNow;
            // For example, a paid start, one continue at 30 and a pack of 300 give 500 + 300 - 30
            // - 30 = 740. Any gem that moves without an event or a counted start breaks the
            // equation.
            Assert.Equal(500 + Sum("currency_earned") - Sum("currency_spent") - paidForStarts, Gems.Total);
            // Continues are the only purchase that sends currency_spent, so the two counts must
            // agree.
            Assert.Equal(Visitor.Saved.GamesData[0].TotalContinueCount, Amounts("currency_spent").Count());
            bool isBehindAMenu = visitor.Top is not IngameManager && !ExternalCall.IsContinueView();
            Assert.False(isBehindAMenu && IsRunning(host), $"{host.Directer.State} runs on behind {visitor.Top.GetType().Name}");
        }

        Assert.True(visited.Count >= 14, string.Join(' ', visited.Select(screen => screen.GetType().Name)));
        host.WaitUntil(() => host.IsPlaying && visitor.Top is IngameManager, "play goes on", 120, () => HeadForPlay(visitor));
        Assert.True(IsRunning(host), "The game does not run.");
        Assert.Empty(host.Errors);

        // An event reads like "currency_spent dia 30 continue_normal_value continue", so the
        // amount is the third word.
        IEnumerable<int> Amounts(string name) => visitor.Events.Select(line => line.Split(' ')).Where(words => words[0] == name)
            .Select(words => int.Parse(words[2], CultureInfo.InvariantCulture));
        int Sum(string name) => Amounts(name).Sum();
    }

    [Fact]
    public void EveryButtonOfEveryScreenCanBeReachedByKeysAndByPad()
    {
        // Any text will do as an address. Buttons that need one can be used only when it is set,
        // and would otherwise drop out of the check.
        var everywhere = new Addresses { Store = "-", RewardServer = "-", SocialPage = "-", VideoChannel = "-", ContentHost = "-" };
        Visitor visitor = new Visitor(prepare: _ => Backends.Current.Addresses = everywhere).ToMenu();
        GameHost host = visitor.Host;
        ScreenBase[] screens = [.. host.World.Root.AllComponents<ScreenBase>()];
        GoogleplayserviceManager.Instance.ShowAchievements();

        foreach (ScreenBase screen in screens.Where(screen => screen is not (LogoManager or IngameManager or ConfirmSceneManager)))
        {
            host.Screens.SetActive(screen, true);
            host.Wait(1);
            Surface surface = Assert.IsType<Surface>(host.World.Controls.Reachable);
            List<Button> reached = [Assert.IsType<Button>(surface.Focus)];
            // The list grows while the loop runs: each button reached for the first time is added
            // at the end and later tried in all four directions. The loop ends when no direction
            // leads to a new button, so the list then holds all that can be reached from the first
            // focus.
            for (int i = 0; i < reached.Count; i++)
            {
                foreach (Key key in new[] { Key.Up, Key.PadDown, Key.Left, Key.PadRight })
                {
                    // The focus is put back before each key, since the key before may have moved
                    // it away.
                    surface.Focus = reached[i];
                    host.Tap(key);
                    reached.AddRange(reached.Contains(surface.Focus) ? [] : [surface.Focus]);
                }
            }

            IEnumerable<Button> missed = visitor.UsableButtons.Where(button => button.IsFocusable).Except(reached);
            Assert.Empty(missed.Select(button => $"{button.SceneObject}"));
            host.Screens.SetActive(screen, false);
        }
    }

    /// <summary>
    /// False when there is no current scene, as well as when it is paused.
    /// </summary>
    private static bool IsRunning(GameHost host) => host.Directer.Current is { IsPause: false };

    private static void ActAtRandom(Visitor visitor, Random random)
    {
        GameHost host = visitor.Host;
        Button[] buttons = [.. visitor.UsableButtons];
        // One draw from 0 to 99 picks the move, and a case whose condition fails passes the draw
        // on. Without buttons, draws below 35 become clicks at a random place; on a TipCard, draws
        // from 82 to 87 all wait five seconds.
        switch (random.Next(100))
        {
            case < 35 when buttons.Length > 0:
                visitor.ClickAt(buttons[random.Next(buttons.Length)].Area.Center);
                break;
            case < 40:
                visitor.ClickAt(new Vector2(random.Next(-24, 25), random.Next(-14, 15)));
                break;
            case < 80:
                // Often several keys in the same tick.
                Key[] keys = random.GetItems(Enum.GetValues<Key>(), random.Next(1, 4));
                // All the keys go down and up again before the next tick, so the game has to cope
                // with presses that start and end within one frame.
                Array.ForEach(keys, key => host.World.Input.Report(key, true));
                Array.ForEach(keys, key => host.World.Input.Report(key, false));
                host.Tick(2);
                break;
            case < 82:
                host.World.Suspend(true);
                host.World.Suspend(false);
                break;
            case < 86 when visitor.Top is IngameManager:
                host.WaitUntil(() => visitor.Top is not IngameManager, "it is lost", Visitor.TIME_TO_LOSE, () => HeadForPlay(visitor));
                break;
            case < 88 when visitor.Top is TipCard:
                host.Wait(5);
                break;
            default:
                host.Tick(random.Next(60));
                break;
        }
    }

    /// <summary>The plain way on from any screen.</summary>
    private static void HeadForPlay(Visitor visitor)
    {
        if (visitor.Top is IngameManager or LogoManager or TitleManager)
        {
            visitor.Host.Tap(Key.Enter);
        }
        else if (Array.Find(["all", "agree", "normal", "start"], visitor.CanClick) is { } name)
        {
            // The names are tried in the order of the list, so agreeing to all terms comes before
            // the other ways on. On a screen with none of them, Escape backs out.
            visitor.ClickAt(visitor.UsableButtons.First(button => button.SceneObject.Name == name).Area.Center);
            visitor.Host.Wait(1.1f);
        }
        else
        {
            visitor.Host.Tap(Key.Escape);
        }
    }
}
