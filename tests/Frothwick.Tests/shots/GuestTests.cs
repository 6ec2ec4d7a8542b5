/*
 * Plays summoned helpers frame by frame with chosen button states and checks their walking,
 * jumping, shooting and special behaviour. Summon fills the helper's shot rows, builds it through
 * HelperFactory and adds it to the range; Play then feeds it input and updates it, returning the
 * distance moved. Shots stay in the guest's ExportShots until a test drains them into the range.
 * Sixty frames make one second, and xUnit builds a new instance, and so a new range, for each test
 * case.
 */
using Frothwick.Model.Base;
using Frothwick.Model.Helpers;
using static Frothwick.ButtonState;
using static Frothwick.Master.Helper;
using static Frothwick.Tests.ShotTests.ShootingRange;
using Buttons = Frothwick.InputController.InputObject;

namespace Frothwick.Tests.ShotTests;

public sealed class GuestTests
{
    /// <summary>
    /// The id of the first hold shot; Summon numbers the following ones upwards from it, so the
    /// second is 301.
    /// </summary>
    private const uint FIRST_SHOT = 300;

    /// <summary>
    /// A platform at row 8 from column 10 to 20, with its top at y = 9. Tests that need open floor
    /// summon at x = 24 or 30, clear of it.
    /// </summary>
    private readonly ShootingRange range = new((10, 20, 8, 8));

    [Theory]
    [InlineData(MoveType.Zabb, 8.584f, 6.309f, true)]
    [InlineData(MoveType.Lurrin, 7.498f, 7.692f, false)]
    [InlineData(MoveType.Vosk, 7.385f, 15, true)]
    [InlineData(MoveType.Noxel, 7.496f, 14.286f, false)]
    [InlineData(MoveType.Rudmere, 8.136f, 16, true)]
    [InlineData(MoveType.Orrum, 7.742f, 14.641f, true)]
    [InlineData(MoveType.Dresk, 7.742f, 14.641f, true)]
    public void AWalkerFallsWalksAndJumpsAtItsOwnPace(MoveType type, float walkSpeed, float fallSpeed, bool hasShortJump)
    {
        Helper guest = Summon(type, new(30, 20));
        // Speeds are in cells per second and 30 frames are half a second, hence the division by
        // two. This must come first, while the guest is still in the air.
        AssertNear(new(0, -fallSpeed / 2), Play(guest, 30, new()));
        // Long enough to land: the slowest, at 6.309 cells a second, needs about 181 frames for
        // the 19 cells down to y = 1, and gets 230 in all.
        Play(guest, 200, new());

        AssertNear(new(-walkSpeed / 2, 0), Play(guest, 30, new() { Left = HELD }));
        Assert.Equal(("Move0", Vector2.Left), (guest.ExportAnimation.StatusName, guest.ImageDirection));
        Assert.Equal(6.2f, JumpHeight(guest, heldFrames: 12), 0.1f);
        // A guest with a short jump rises only 2 cells when the button is let go early; the others
        // reach the full 6.2 however briefly it is held.
        Assert.Equal(hasShortJump ? 2 : 6.2f, JumpHeight(guest, heldFrames: 1), 0.2f);

        Play(guest, 200, new() { Right = HELD });
        // The right wall stops the walk. The guest is 2 wide, so its middle halts about one cell
        // before the wall's side at 37.5.
        Assert.InRange(guest.HitBox.Position.X, 36, 37);
    }

    [Theory]
    [InlineData(MoveType.Vosk, 1.04f, -1)]
    [InlineData(MoveType.Noxel, 0.81f, -1)]
    [InlineData(MoveType.Rudmere, 0, 1)]
    public void OffALedgeSomeHopAndTheOthersDropFacingRight(MoveType type, float hop, float facing)
    {
        Helper guest = Summon(type, new(11, 9));
        float peak = 9;

        // One frame at a time, so that the peak of a small hop isn't missed. The loop ends a full
        // cell below the platform's top at y = 9, when the guest is surely off it.
        while (guest.HitBox.Position.Y > 8)
        {
            Play(guest, 1, new() { Left = HELD });
            peak = MathF.Max(peak, guest.HitBox.Position.Y);
        }

        Assert.Equal(hop, peak - 9, 0.03f);
        Assert.Equal(facing, guest.ImageDirection.X);
    }

    [Theory]
    [InlineData(MoveType.Zabb, 0.25f, 10, 1, 0)]
    [InlineData(MoveType.Zabb, 0.5f, 5, 1, 0)]
    [InlineData(MoveType.Lurrin, 0.25f, 4, 1, 0)]
    [InlineData(MoveType.Vosk, 0.25f, 9, 1, 0)]
    [InlineData(MoveType.CorrantCanon, 0.25f, 4, 0, 1)]
    [InlineData(MoveType.Fimbro, 0.25f, 1, -1, 0)]
    public void AutoShotFiresAtTheKindsIntervalUnlessTheAttackIsStillRunning(MoveType type, float attackTime, int shots, float x, float y)
    {
        Helper guest = Summon(type, new(30, 1), attackTime);

        // Zabb's ten shots in 178 frames are about 18 frames apart. An attack of 0.5 s lasts 30
        // frames and is still running at the next turn to fire, so every second turn is lost and
        // five remain.
        Play(guest, 178, new() { AutoShot = true });

        Assert.Equal(Enumerable.Repeat(new Vector2(x, y), shots), guest.ExportShots.Select(shot => shot.ShotDirection));
    }

    [Fact]
    public void AMissingHoldShotFiresNothingAndIsLoggedOnce()
    {
        Helper guest = Summon(MoveType.Pellacre, new(5, 14), holdShots: 1);

        Play(guest, 120, new() { Shot = PRESSED, Jump = PRESSED });

        // Both buttons count as newly pressed on each of the 120 frames, yet only the first slot
        // has a shot, and the empty one is logged a single time.
        Assert.Equal([FIRST_SHOT], guest.ExportShots.Select(shot => shot.ShotId).Distinct());
        Assert.Equal(["[ERROR] Helper 1 has no hold shot 1."], range.Logged);
    }

    [Fact]
    public void VoskStandsStillToSwingAndHisHammerStaysWithHim()
    {
        // The hammer needs a row under the id that Summon gives to the first hold shot, so that
        // draining the guest's shots can create it.
        Row(Master.Shot.MoveType.VoskHumer, FIRST_SHOT);
        Helper vosk = Summon(MoveType.Vosk, new(30, 1));
        Play(vosk, 1, new() { Left = HELD, Shot = PRESSED });

        // Left is still held, but the swing blocks walking.
        Assert.Equal(Vector2.Zero, Play(vosk, 5, new() { Left = HELD }));
        range.Drain(vosk.ExportShots);
        Play(vosk, 8, new() { Jump = PRESSED });
        // The range has to step after the guest has moved, for the hammer to catch up with him.
        range.Step();

        Assert.True(vosk.HitBox.Position.Y > 3, $"It is at {vosk.HitBox.Position}.");
        // Summon's offset is (1, 2); x is mirrored to -1 because he faces left.
        Assert.Equal(vosk.HitBox.Position + new Vector2(-1, 2), range.Shots[0].HitBox.Position);
    }

    [Fact]
    public void NoxelIgnoresEverythingUntilItsEntranceEnds()
    {
        Helper noxel = Summon(MoveType.Noxel, new(30, 14), skipsEntrance: false);

        // This guest keeps its entrance, so held and pressed buttons must neither move it nor make
        // it fire.
        Assert.Equal(Vector2.Zero, Play(noxel, 60, new() { Right = HELD, Shot = PRESSED }));

        Assert.Equal("Start", noxel.ExportAnimation.StatusName);
        Assert.Empty(noxel.ExportShots);
    }

    [Fact]
    public void FimbroMarchesOnAfterOnePressAndStopsAfterAFall()
    {
        Helper fimbro = Summon(MoveType.Fimbro, new(18, 9));

        Play(fimbro, 1, new() { Right = PRESSED, Jump = PRESSED, Shot = PRESSED });
        Play(fimbro, 200, new());

        // It keeps walking with no button held, goes over the edge on the right and stays near
        // where it lands. Had it marched on, 200 frames would have taken it well past x = 22.
        AssertNear(new(22, 1.2f), fimbro.HitBox.Position, 0.15f);
        // The two buttons fire different slots in opposite directions: the first shot to the
        // right, the second to the left.
        Assert.Equal([(FIRST_SHOT, 1f), (FIRST_SHOT + 1, -1f)], fimbro.ExportShots.Select(shot => (shot.ShotId, shot.ShotDirection.X)));
    }

    [Fact]
    public void PellacreFliesInThenThroughPlatformsBankingAsItGoes()
    {
        Helper ship = Summon(MoveType.Pellacre, new(3, 4));
        // Up is held but y doesn't change: the ship takes no steering while it flies in, 12 cells
        // in half a second.
        AssertNear(new(12, 0), Play(ship, 30, new() { Up = HELD }));
        List<string> states = [];

        foreach (Buttons buttons in new Buttons[] { new() { Up = HELD }, new() { Down = HELD }, new() })
        {
            for (int frame = 0; frame < 200; frame++)
            {
                Play(ship, 1, buttons);
                states.Add(ship.ExportAnimation.StatusName);
            }

            // The ship is at x = 15, below the platform, so reaching 23 and coming back to 1 means
            // passing through it twice. With no button held it stays at 1.
            Assert.Equal(buttons.Up == HELD ? 23 : 1, ship.HitBox.Position.Y);
        }

        // Distinct keeps the order of first appearance, so Move0 must not show up until the six
        // banking states have all been seen.
        Assert.Equal(["Move1", "Move2", "Move3", "Move4", "Move5", "Move6", "Move0"], states.Distinct());
    }

    [Theory]
    [InlineData(MoveType.Sorwick, 81)]
    [InlineData(MoveType.Orrum, 61)]
    [InlineData(MoveType.Dresk, 61)]
    public void SomeGuestsWashAwayWhatTheyTouch(MoveType type, uint food)
    {
        Enemy ahead = range.AddEnemy(new(28, 1));
        Enemy behind = range.AddEnemy(new(20, 1));

        Play(Summon(type, new(24, 1)), 30, new() { Right = HELD });

        // Only the enemy it walks into is washed away; the one behind, just as far off at the
        // start, must stay untouched.
        Assert.Equal((true, food, false), (ahead.IsFlow(), ahead.ExportFoodId, behind.IsFlow()));
    }

    [Fact]
    public void YumbrilStunsThePlayerBowsAndAfterALongWalkRisesToHim()
    {
        Model.Player player = range.PutPlayer(new(8, 1));
        Helper yumbril = Summon(MoveType.Sorwick, new(5, 1));

        Play(yumbril, 20, new());
        Assert.Equal(Model.Player.StatusType.Incapacitated, player.Status);
        // After stunning the player it stands still for these 220 frames.
        Assert.Equal(Vector2.Zero, Play(yumbril, 220, new()));

        // The player is moved high up, but the guest must stay on the ground for another 490
        // frames before it starts to rise.
        range.PutPlayer(new(4, 15));
        Assert.Equal(0, Play(yumbril, 490, new()).Y);
        Play(yumbril, 100, new());
        Assert.Equal("Move1", yumbril.ExportAnimation.StatusName);
        Assert.True(yumbril.HitBox.Position.Y > 9, $"It is at {yumbril.HitBox.Position}.");
    }

    private Helper Summon(MoveType type, Vector2 at, float attackTime = 0.25f, int holdShots = 2, bool skipsEntrance = true)
    {
        for (uint i = 0; i < holdShots; i++)
        {
            Master.Tables.Current.HelperShot.Add(new() { HelperId = 1, ShotId = FIRST_SHOT + i, Offset = new(1, 2) });
        }

        var row = new Master.Record.Helper { Id = 1, MoveType = type, Width = 2, Height = 2, ShotAnimationTime = attackTime };
        Helper? guest = HelperFactory.Create(50, row, new(row.Id, at, Vector2.Right));
        Assert.NotNull(guest);
        range.Helpers.Add(guest);
        // Noxel ignores input until its entrance animation is reported over and one more frame has
        // run, so tests of its movement need both done here.
        if (type == MoveType.Noxel && skipsEntrance)
        {
            guest.AnimationEnd();
            Play(guest, 1, new());
        }

        return guest;
    }

    /// <summary>Returns how far the guest has moved.</summary>
    private Vector2 Play(Helper guest, int frames, Buttons buttons)
    {
        Vector2 start = guest.HitBox.Position;
        for (int i = 0; i < frames; i++)
        {
            // Input goes in before the update of the same frame. The same button states are passed
            // each time, so PRESSED with several frames means a new press on each one.
            guest.UpdateInput(buttons, range.Map, range.Player, range.Enemies);
            guest.Update(range.Map, range.Player, range.Enemies);
        }

        return guest.HitBox.Position - start;
    }

    /// <summary>
    /// Adds up the vertical movement from the press until the guest leaves its Jump state. It has
    /// to stand on the ground at the start.
    /// </summary>
    private float JumpHeight(Helper guest, int heldFrames)
    {
        float height = Play(guest, 1, new() { Jump = PRESSED }).Y
            + Play(guest, heldFrames, new() { Jump = HELD }).Y
            + Play(guest, 1, new() { Jump = RELEASED }).Y;
        while (guest.ExportAnimation.StatusName == "Jump")
        {
            height += Play(guest, 1, new()).Y;
        }

        // Brings it back down for the next measurement: a fall of 6.2 cells at the slowest speed,
        // 6.309, takes 59 frames.
        Play(guest, 60, new());
        return height;
    }
}
