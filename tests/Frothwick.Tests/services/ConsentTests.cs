/*
 * Checks when the terms and the consent screen appear, and what is stored after each answer. A
 * LoopbackServer plays the policy and address servers, and Visitor starts the game with a chosen
 * language, network country and clock. Preferences outlast a visitor within a test, so starting a
 * second one acts as starting the game again on a later day. Answers come from another thread,
 * which is why the tests wait for them with AwaitAnswer and not with game time.
 */
using System.Globalization;
using Frothwick.Tests.ScreenTests;
using Frothwick.Zorvane;

namespace Frothwick.Tests.ServiceTests;

public sealed class ConsentTests
{
    private const string POLICY = "/policy_ver_check/policy.json";

    [Fact]
    public void TheTermsAreAskedOnceAndAgainAfterThePolicyChanges()
    {
        using var server = new LoopbackServer();
        server.Set(POLICY, """{ "version": 5, "chkday": 2 }""");
        Visitor first = Start(day: 0);
        first.AwaitAnswer(() => Preferences.HasKey(AgreeManager.KEY_AGREE_SAVETIME));
        first.Click("all");
        first.Await<GdprSceneManager>();
        Assert.False(first.Host.Screens.IsActive(ScreenManager.SCREEN_ID.CONCENT), "The terms still show after the player agreed to all.");
        Assert.Equal((5, 2), (Preferences.GetInt(AgreeManager.KEY_POLICY_VER), Preferences.GetInt(AgreeManager.KEY_CDN_CHKDAY)));
        first.Click("agree");

        server.Set(POLICY, """{ "version": 6 }""");
        // The stored interval is two days, so on day 1 the server is not asked and version 5
        // stays. On day 3 it is asked, finds version 6 and sets the stored version to 0.
        Start(day: 1).ToMenu();
        Assert.Equal(5, Preferences.GetInt(AgreeManager.KEY_POLICY_VER));
        Visitor unaware = Start(day: 3);
        // The running game is not interrupted by the new policy. Only the next start reads the 0
        // and shows the terms again.
        Assert.IsType<LogoManager>(unaware.Top);
        unaware.AwaitAnswer(() => Preferences.GetInt(AgreeManager.KEY_POLICY_VER) == 0);
        Assert.Equal(2, server.Requests.Count(request => request == $"GET {POLICY}"));
        Assert.IsType<AgreeScene>(Start(day: 3).Top);

        Visitor Start(int day) => new("ko-KR", prepare: world =>
        {
            server.Connect(world);
            Backends.Current.NetworkCountry = "de";
            ((SimulatedClock)world.Clock).Now += TimeSpan.FromDays(day);
        });
    }

    /// <summary>
    /// With an interval of two days, a time three days back is simply due. The others are an hour,
    /// a day or 73 years ahead, and one so far back that now minus the stored time no longer fits
    /// in a long.
    /// </summary>
    [Theory]
    [InlineData(-3 * TimeSpan.SecondsPerDay)]
    [InlineData(TimeSpan.SecondsPerHour)]
    [InlineData(TimeSpan.SecondsPerDay)]
    [InlineData(73 * 365 * TimeSpan.SecondsPerDay)]
    [InlineData(long.MinValue)]
    public void AnAgreementTimeThatLiesAheadOfTheClockNeverHoldsBackThePolicyCheck(long secondsFromNow)
    {
        using var server = new LoopbackServer();
        server.Set(POLICY, """{ "version": 6 }""");
        long now = 0;
        var visitor = new Visitor("ko-KR", prepare: world =>
        {
            server.Connect(world);
            now = new DateTimeOffset(world.Clock.Now).ToUnixTimeSeconds();
            Preferences.SetString(AgreeManager.KEY_AGREE_SAVETIME, (now + secondsFromNow).ToString(CultureInfo.InvariantCulture));
            Preferences.SetInt(AgreeManager.KEY_POLICY_VER, 5);
            Preferences.SetInt(AgreeManager.KEY_CDN_CHKDAY, 2);
        });
        Assert.IsType<LogoManager>(visitor.Top);

        visitor.AwaitAnswer(() => Preferences.GetInt(AgreeManager.KEY_POLICY_VER) == 0);
        long stored = long.Parse(Preferences.GetString(AgreeManager.KEY_AGREE_SAVETIME), CultureInfo.InvariantCulture);
        // The check also replaces the bad time with the present one, so the interval counts
        // properly from here on.
        Assert.InRange(stored, now, now + TimeSpan.SecondsPerMinute);
    }

    [Fact]
    public void WithoutAPolicyAgreeingStoresTheDefaultsAndRefusingQuits()
    {
        var visitor = new Visitor("ko");
        visitor.Click("agreeService");
        visitor.Host.Tap(Key.Escape);
        // Quitting is only requested, so the same visitor can go on and accept the remaining term
        // below.
        Assert.True(visitor.Host.World.IsQuitRequested, "Backing out of the terms did not quit the game.");

        visitor.Click("agreePersonal");
        visitor.Host.Wait(3);
        visitor.Click("start");
        visitor.Await<LogoManager>();
        Assert.Equal(20220101, Preferences.GetInt(AgreeManager.KEY_POLICY_VER));
    }

    /// <summary>
    /// Upper and lower case are treated alike, and a code that is too short or empty does not ask.
    /// </summary>
    [Theory]
    [InlineData("de", true)]
    [InlineData("GB", true)]
    [InlineData("ch", false)]
    [InlineData("d", false)]
    [InlineData("", false)]
    public void ConsentIsAskedOnEuropeanNetworksOnly(string country, bool isAsked) =>
        Assert.Equal(isAsked, new Visitor(prepare: _ => Backends.Current.NetworkCountry = country).Top is GdprSceneManager);

    [Fact]
    public void ConsentCanBeWithdrawnAndOnlyAgreeingLeadsOn()
    {
        var visitor = new Visitor(prepare: _ => Backends.Current.NetworkCountry = "fr");
        // Refusing leaves the consent screen open, otherwise "agree" could not be clicked next.
        visitor.Click("refuse", "agree");
        visitor.ToMenu().Click("option", "gdpr", "withdraw");
        // Escape dismisses the question without withdrawing anything, so "withdraw" has to be
        // clicked a second time and confirmed.
        visitor.Host.Tap(Key.Escape);
        visitor.Click("withdraw", "yes");
        Assert.Equal((1, 0), (Visitor.Saved.ZorvaneCheck.GDPRCheck, Visitor.Saved.ZorvaneCheck.GDPRConsent));

        visitor.Click("agree");
        // Agreeing after a withdrawal leads back to the logo, with no menu left beneath it but the
        // game screen.
        Assert.Equal([typeof(IngameManager), typeof(LogoManager)], visitor.Host.Screens.Back.GetViews().Select(view => view.GetType()));
        Assert.Equal((0, 1), (Visitor.Saved.ZorvaneCheck.GDPRCheck, Visitor.Saved.ZorvaneCheck.GDPRConsent));
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("N", false)]
    [InlineData(null, false)]
    public void TheServerCheckAsksForConsentOnlyOnAPromptYes(string? answer, bool isAsked)
    {
        using var server = new LoopbackServer();
        server.Set(answer is null ? "/elsewhere" : "/ip", answer ?? "");
        var visitor = new Visitor();
        ZK.GdprManager consent = ZK.GdprManager.Instance;

        consent.checkIp(server.Address + "/ip");
        // This wait must come first, because AwaitAnswer stops game time and a limit counted in it
        // could no longer run out. With no answer at the address, the check has to end within 3.1
        // seconds and count as a no.
        visitor.Host.Wait(answer is null ? 3.1f : 0);
        visitor.AwaitAnswer(() => !consent.IsGdprIpChecking);

        Assert.Equal((isAsked, isAsked), (consent.IsGdprPopOn, consent.IsGDPROptionBtnOn));
    }
}
