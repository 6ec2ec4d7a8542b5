/*
 * Runs overlay prefabs in an otherwise empty world and checks their flashing, pausing, timing and
 * results. A test makes an overlay with Make and drives it through its own methods, mostly with
 * Wait ticking the world in between. It then reads either the overlay's objects and exported shots
 * or Picture, which collects what the whole world would draw. Since Picture starts at the world's
 * root, anything an overlay leaves visible elsewhere in the tree is caught too.
 */
using Frothwick.View;
using static Frothwick.Config.PrefabName;

namespace Frothwick.Tests.ViewTests;

public sealed class OverlayTests : ViewTest
{
    public static TheoryData<string> Overlays =>
    [
        HURRY_UP, ROD_COMPLETE, ROD_EFFECT, EXTEND_EFFECT, NEXT_AREA_EFFECT, BONUS_EFFECT, GAME_CLEAR_EFFECT, SKULLTHRIMM_EFFECT,
        DYNAMITE_EFFECT, CLOSS_OF_WATER, CLOSS_OF_THUNDER, STAR_TIARA_EFFECT, BOOK_OF_DEATH, MOON_TIARA_EFFECT, GOLD_SKULL_EFFECT,
        SILVER_SKULL_EFFECT, HOLY_CUP_EFFECT, ATTACK_ITEM_ALERT_EFFECT,
    ];

    [Theory]
    [MemberData(nameof(Overlays))]
    public void NothingThatFillsTheViewFlashesMoreThanThreeTimesASecond(string prefab)
    {
        Make<Pausable>(prefab);
        List<long> peaks = [];
        (float last, bool isRising) = (0, false);
        Wait(11, () =>
        {
            float cover = Picture().Where(FillsHalfTheView).Sum(quad => quad.Color.A);
            // A peak is the first drop after a rise. Equal values leave isRising as it was, so a
            // plateau counts once: 0, 0.5, 0.5, 0.2 gives a single peak, at the fourth value.
            if (isRising && cover < last)
            {
                peaks.Add(World.TickCount);
            }

            (last, isRising) = (cover, cover == last ? isRising : cover > last);
        });

        // Pairs each peak with the third one after it: peaks a, b, c, d, e give (a, d) and (b, e).
        // If four peaks never fit into less than a second, no second holds more than three. With
        // fewer than four peaks there are no pairs and the check passes.
        Assert.All(peaks.Zip(peaks.Skip(3)), span => Assert.True(span.Second - span.First >= Time.TICKS_PER_SECOND, $"Peaks at ticks {span.First} and {span.Second}."));

        static bool FillsHalfTheView(Quad quad) => quad.Bounds.Transformed(quad.Transform) is { Width: > 28, Height: > 20 };
    }

    [Theory]
    [MemberData(nameof(Overlays))]
    public void APauseStopsEverythingThatMoves(string prefab)
    {
        var overlay = Make<Pausable>(prefab);
        Wait(1.3f);
        overlay.Pause(Config.Pause.SYSTEM);
        Quad[] frozen = Picture();

        Wait(0.3f);
        Assert.Equal(frozen, Picture());
        overlay.UnPause(Config.Pause.SYSTEM);
        Wait(0.7f);
        // Shows that the overlay really was in motion; without this, one that never changes would
        // pass the frozen check above.
        Assert.NotEqual(frozen, Picture());
    }

    [Theory]
    [InlineData(HURRY_UP, Config.Pause.HURRY_UP, false)]
    [InlineData(ROD_COMPLETE, Config.Pause.ROD, false)]
    [InlineData(ROD_EFFECT, Config.Pause.ROD, false)]
    [InlineData(EXTEND_EFFECT, Config.Pause.EXTEND, false)]
    [InlineData(HURRY_UP, Config.Pause.ROD, true)]
    [InlineData(DYNAMITE_EFFECT, Config.Pause.HURRY_UP, true)]
    public void ATokenGivenBeforeTheStartHoldsUnlessItIsTheOverlaysOwn(string prefab, int token, bool isHeld)
    {
        // The token is given before the first tick, and the ticks that follow let the overlay
        // start. HURRY_UP drops the HURRY_UP token but keeps the ROD one, and DYNAMITE_EFFECT
        // keeps HURRY_UP.
        var overlay = Make<Pausable>(prefab);
        overlay.Pause(token);
        Wait(0.2f);

        Assert.Equal(isHeld, overlay.IsPaused);
    }

    [Theory]
    [InlineData(HOLY_CUP_EFFECT)]
    [InlineData(BOOK_OF_DEATH)]
    public void AnOverlayThatStaysCuesOnceAndEndsUnseen(string prefab)
    {
        var overlay = Make<EnemyFlowEffect>(prefab);
        // Ticks until the overlay gives its cue, which is then answered by EnemyFlow and
        // OnEnemyFlow, in that order.
        ModelTests.Steps.Until(overlay.CanEnemyFlow, World.Tick);
        overlay.EnemyFlow();
        overlay.OnEnemyFlow();
        Wait(4);

        Assert.False(overlay.CanEnemyFlow(), "The overlay cues again.");
        Assert.Empty(Picture());
    }

    [Fact]
    public void ThunderRestsWhileSuspendedAndTakesItsFlashAwayAtTheEnd()
    {
        var thunder = Make<ClossOfThunderEffect>(CLOSS_OF_THUNDER);
        thunder.IsSuspended = true;
        Wait(3);
        Assert.Empty(thunder.ExportShots);

        thunder.IsSuspended = false;
        Wait(2.1f);
        Assert.True(thunder.BackgroundObject?.IsActive, "The thunder's background is not shown.");
        thunder.End();
        // No tick lies between End and this check, so End itself must hide the background.
        Assert.False(thunder.BackgroundObject?.IsActive, "The thunder's background is still shown.");
        Wait(2);

        // Read 2 seconds after End, so a further shot in that time would make the list longer than
        // two.
        Assert.Equal([91u, 91u], thunder.ExportShots.Select(shot => shot.ShotId));
    }

    [Fact]
    public void TwelveStarsOfAllSizesFallEachSecond()
    {
        var stars = Make<StartTiaraEffect>(STAR_TIARA_EFFECT);
        Wait(3);

        Assert.Equal(36, stars.ExportShots.Count);
        // Sorting the distinct ids makes the order of the shots irrelevant; each of the three must
        // occur at least once among the 36.
        Assert.Equal([95u, 96u, 97u], stars.ExportShots.Select(shot => shot.ShotId).Distinct().Order());
        Assert.All(stars.ExportShots, shot => Assert.True(shot.ShotDirection.Y < -0.7f && shot.Position is { X: >= 2 and <= 38, Y: 23 }, $"A shot flies {shot.ShotDirection} from {shot.Position}."));
    }

    [Fact]
    public void TheBonusResultCountsTheCardThatEndedTheRound()
    {
        var bonus = Make<BonusEffect>(BONUS_EFFECT);
        bonus.Initilize(2, 1, 0);
        bonus.AddFoodCount(0);
        Wait(20.5f);
        Assert.Equal(("TIME  9", false), (bonus.TimerText?.Value, bonus.IsFinised()));

        // The second count comes with no tick before ShowResult, and the result must still include
        // it: one from the start and this one make "2".
        bonus.AddFoodCount(0);
        bonus.ShowResult();
        Wait(2);

        Assert.Equal(("2", true), (bonus.Results[0].ScoreCountObject?.Value, bonus.Results[0].PerfectObject?.IsActiveInHierarchy));
        Assert.Empty(Shown(bonus.Results[1]));
        Wait(3);
        Assert.False(bonus.IsAlive, "The bonus is still shown.");
    }

    [Theory]
    [InlineData(false, false, "1,000,000")]
    [InlineData(false, true, "2,000,000")]
    [InlineData(true, false, "3,000,000")]
    [InlineData(true, true, "4,000,000")]
    public void TheTallyPaysByModeAndForEachLife(bool isSuper, bool isHuman, string bonus)
    {
        var tally = Make<GameClearEffect>(GAME_CLEAR_EFFECT);
        tally.SetParam(2, 0, 3, isSuper, isHuman);

        Assert.Equal((bonus, "300,000"), (tally.SpecialBonusPointView?.Value, tally.StockBonusPointView?.Value));
        // Single throws unless exactly one figure in both lists is active, and that one must be at
        // index 2, the first value given to SetParam, in the list for the mode.
        Assert.Same(
            (isHuman ? tally.HumanObjects : tally.DragonObjects)[2],
            tally.HumanObjects.Concat(tally.DragonObjects).Single(figure => figure.IsActive));
    }

    private Quad[] Picture()
    {
        // Builds a new list on each call and copies its quads into an array, so that an earlier
        // picture can be compared with a later one.
        DrawList list = new DrawList().Build(World.Root);
        return [.. Enumerable.Range(0, list.Count).Select(i => list[i])];
    }
}
