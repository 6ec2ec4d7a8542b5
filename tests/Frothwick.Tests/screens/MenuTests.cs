/*
 * Drives the real menus through Visitor and checks gems, dialogs, timers, transitions and
 * language. Most tests build a visitor, bring it to the menu with ToMenu, click buttons by object
 * name and let game time run through the host. The expected totals rest on a new player having 500
 * gems. Some tests write the saved record or move the simulated clock directly, then tick the host
 * so that the menu reads the change.
 */
using Frothwick.Tools.Headless;

namespace Frothwick.Tests.ScreenTests;

public sealed class MenuTests
{
    [Fact]
    public void TheVideoPaysOnceAndOnlyWhenWatchedToItsEnd()
    {
        Visitor visitor = new Visitor().ToMenu();
        visitor.Click("advert", "yes");
        // Closing after four seconds, before the video's end, pays nothing, so the total is still
        // 500. The second viewing is left to run out and pays 30, and the single event shows that
        // the first one was not reported as earned.
        visitor.Host.Wait(4);
        visitor.Click("close");
        visitor.Host.Wait(2);
        Assert.Equal(500, Gems.Total);

        visitor.Click("advert", "yes");
        visitor.Host.Wait(10);
        Assert.Equal(("Get\n30\nDia", 530), (visitor.DialogText, Gems.Total));
        Assert.Equal(["currency_earned dia 30 ad_reward_main iap"], visitor.Events);
    }

    /// <summary>
    /// A grant that would pass 999,999 is refused whole and not cut down: 999,969 + 30 just fits,
    /// while 999,970 + 30 would make 1,000,000 and credits 0. The dialog must then say 0 as well.
    /// </summary>
    [Theory]
    [InlineData(500, 30)]
    [InlineData(999_969, 30)]
    [InlineData(999_970, 0)]
    public void TheBonusReportsWhatWasCreditedAndComesBackAfterHalfAnHour(int gems, int credited)
    {
        Visitor visitor = new Visitor().ToMenu();
        var menu = (MenuManager)visitor.Top;
        Visitor.Saved.DiaNum = gems;
        visitor.Click("bonus");
        Assert.Equal(($"Get\n{credited}\nDia", gems + credited), (visitor.DialogText, Gems.Total));

        (double, string, bool)[] moments = [(0.2, "30:00", false), (61, "28:59", false), (1800.1, "00:00", true)];
        foreach ((double seconds, string timer, bool isReady) in moments)
        {
            // Moving the saved time back stands for waiting. After 61 seconds, 1800 - 61 = 1739
            // seconds are left, shown as 28:59. After 0.2 seconds the timer still reads 30:00, so
            // part seconds are rounded up.
            Visitor.Saved.DateTimeInterval = Time.Now.AddSeconds(-seconds);
            visitor.Host.Tick();
            Assert.Equal((timer, isReady), (menu.Timer.Text, menu.Bonus.Interactable));
        }
    }

    /// <summary>
    /// Negative minutes lie in the past: ten minutes ago leaves 20:00. A time in the future counts
    /// as taken just now, whether it is five minutes or 73 years ahead.
    /// </summary>
    [Theory]
    [InlineData(-40.0, "00:00", true)]
    [InlineData(-10.0, "20:00", false)]
    [InlineData(0.0, "30:00", false)]
    [InlineData(5.0, "30:00", false)]
    [InlineData(73 * 365.25 * 24 * 60, "30:00", false)]
    public void ABonusTakenByAClockThatRanAheadWaitsNoMoreThanItsHalfHour(double minutesFromNow, string timer, bool isDue)
    {
        Visitor visitor = new Visitor().ToMenu();
        var menu = (MenuManager)visitor.Top;
        visitor.Click("bonus");
        Visitor.Saved.DateTimeInterval = Time.Now.AddMinutes(minutesFromNow);
        visitor.Host.Tick();
        Assert.Equal((timer, isDue), (menu.Timer.Text, menu.Bonus.Interactable));
        // The saved time itself must be pulled back to the present, not just the display.
        // Otherwise the bonus would stay away until the clock caught up with the record.
        Assert.True(Visitor.Saved.DateTimeInterval <= Time.Now, $"The record still holds {Visitor.Saved.DateTimeInterval} at {Time.Now}.");

        // The clock goes on from where it stands, and the bonus comes all the same.
        ((SimulatedClock)visitor.Host.World.Clock).Now += TimeSpan.FromMinutes(30);
        visitor.Host.Tick();
        Assert.Equal(("00:00", true), (menu.Timer.Text, menu.Bonus.Interactable));
    }

    [Fact]
    public void EveryScreenIsLoadedBeforeTheFirstOneOpens()
    {
        var visitor = new Visitor();

        Assert.IsType<LogoManager>(visitor.Top);
        // NONE is left out because it is the one id that stands for no screen.
        Assert.All(Enum.GetValues<ScreenManager.SCREEN_ID>().Where(id => id != ScreenManager.SCREEN_ID.NONE), id => Assert.NotNull(visitor.Host.Screens.GetScreen(id)));
    }

    [Fact]
    public void NothingCanBePressedDuringATransition()
    {
        Visitor visitor = new Visitor().ToMenu();
        visitor.Click("normal");
        visitor.Await<StartManager>();
        // The click on "back" starts the transition, so the click on "powerup" and the Escape key
        // fall into it. Had either been taken, gems would have been spent or another screen would
        // be on top at the end.
        visitor.Click("back", "powerup");
        visitor.Host.Tap(Key.Escape);
        visitor.Await<MenuManager>();
        visitor.Host.Wait(3);

        Assert.Equal((500, MainDirecter.Type.GameWait), (Gems.Total, visitor.Host.Directer.State));
        Assert.IsType<MenuManager>(visitor.Top);
        Assert.False(visitor.Host.Screens.FadeImage.IsActive, "The fade is still shown.");
    }

    [Fact]
    public void ANewFadeCancelsTheOneThatStillRuns()
    {
        Visitor visitor = new Visitor().ToMenu();

        // The menu is still being uncovered. Were that to go on, its end would pass for the end of the covering.
        visitor.Host.Tick(20);
        visitor.Host.Screens.CallFadeIn();
        visitor.Host.WaitUntil(() => !visitor.Host.Screens.IsFade, "the screen is covered");
        // Full opacity and an active image show that the new fade ran to its own end, with the
        // picture covered and not uncovered.
        Assert.Equal((true, 1f), (visitor.Host.Screens.FadeImage.IsActive, visitor.Host.Screens.FadeImage.Color.A));
    }

    [Fact]
    public void SuperModeOpensWithTheLastBossAndCostsMore()
    {
        Visitor visitor = new Visitor().ToMenu();
        Assert.False(visitor.CanClick("super"), "Super mode can be clicked while locked.");
        visitor.Click("lock", "close");

        // Earning this achievement is what unlocks the mode: the same "super" button that could
        // not be clicked above is clicked below.
        AchievementCall.Set(Config.Achievement.KILL_HYPER_GRALLOW_INDEX);
        visitor.Click("game", "achievement", "slot_24");
        var cabinet = (AchievementsView)visitor.Top;
        Assert.Equal(("1 of 26 earned", "The Final Trick", true), (cabinet.Count.Text, cabinet.Title.Text, cabinet.Earned.IsActive));
        visitor.Click("close", "close", "normal");
        visitor.Await<StartManager>().AndroidBack();
        visitor.Await<MenuManager>();
        visitor.Click("super");
        Assert.Equal("50", visitor.Await<StartManager>().PowerUpDisplay.Text);
    }

    [Fact]
    public void AsShippedNoButtonLeadsOutOfTheMachine()
    {
        Visitor visitor = new Visitor().ToMenu();
        Assert.DoesNotContain(["share", "more"], visitor.CanClick);
        visitor.Click("option", "help");
        Assert.Equal(["sound", "help", "close"], visitor.UsableButtons.Select(button => button.SceneObject.Name));

        // Neither call may open anything. Assert.Single then finds just the page that "help"
        // opened, which must be a file on this machine.
        Pages.OpenWeb("file:///etc/passwd");
        Pages.OpenWeb("calc.exe");
        Assert.True(File.Exists(Assert.Single(visitor.OpenedPages).LocalPath), "The page opened is no file.");
    }

    [Fact]
    public void TheExitDialogStopsTimeAndItsPromotionListCanBeLeft()
    {
        // The content host has to be set before the screens are built, because without an address
        // the "more" button cannot be clicked.
        var visitor = new Visitor(prepare: _ => Backends.Current.Addresses = new Addresses { ContentHost = "nowhere" });
        visitor.Host.Tap(Key.Escape);
        // Ten seconds would carry the logo on to the title if time ran. The logo is still on top
        // after the dialog closes, so time stood still behind it.
        visitor.Host.Wait(10);
        visitor.Click("more", "close", "no");
        Assert.IsType<LogoManager>(visitor.Top);

        visitor.Await<TitleManager>();
        visitor.Host.Tap(Key.PadEast);
        visitor.Click("yes");
        Assert.True(visitor.Host.World.IsQuitRequested, "The game does not quit.");
    }

    /// <summary>
    /// Unstretched, the field keeps a ratio of 10 to 7 and fits inside the window: 720 * 10 / 7 =
    /// 1028.57 wide in the first case, 1024 * 7 / 10 = 716.8 high in the second. Stretched, it
    /// takes the whole window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false, 1028.57f, 720)]
    [InlineData(1024, 768, false, 1024, 716.8f)]
    [InlineData(2560, 1080, true, 2560, 1080)]
    public void TheFieldFollowsTheWindow(int width, int height, bool isStretched, float fieldWidth, float fieldHeight)
    {
        var host = new GameHost();
        SavedOptions.OriginalScreenRatio = isStretched;
        host.World.Viewport.Size = new Vector2(width, height);
        host.Tick();

        Assert.True(Vector2.Distance(new Vector2(fieldWidth, fieldHeight), host.World.Viewport.FieldPixels.Size) < 0.1f, $"The field is {host.World.Viewport.FieldPixels.Size} pixels.");
    }

    [Theory]
    [InlineData("ko-KR", "게임을 종료하시겠습니까?")]
    [InlineData("zh-TW", "是否退出遊戲？")]
    [InlineData("zh-Hans-HK", "是否退出游戏？")]
    [InlineData("pt-BR", "Tem certeza de que deseja fechar o jogo?")]
    [InlineData("xx", "Exit the game?")]
    [InlineData("", "Exit the game?")]
    public void MessagesComeInTheDevicesLanguageWhereThereIsAFontForIt(string locale, string expected)
    {
        var visitor = new Visitor(locale);
        Assert.Equal(expected, ZorvaneLocalize.Translate("Exit the game?"));
        Assert.Equal("No such key", ZorvaneLocalize.Translate("No such key"));

        visitor.Host.World.Provide<ITypesetter>(new NoFonts());
        // With no font at all, only translations in plain ASCII survive. The Portuguese line is
        // one of them and stays, while the Korean and Chinese ones fall back to the English key.
        Assert.Equal(expected.All(char.IsAscii) ? expected : "Exit the game?", ZorvaneLocalize.Translate("Exit the game?"));
    }

    /// <summary>
    /// A typesetter that can draw no text, used to force the fallback to English.
    /// </summary>
    private sealed class NoFonts : ITypesetter
    {
        public bool CanSet(string text) => false;

        public float Measure(string line) => 0;

        public IEnumerable<(Sprite Picture, float X)> Set(string line) => [];
    }
}
