/*
 * Checks what a player does besides moving: blowing and charging bubbles, being stunned, dying,
 * using doors, being carried and idling. Each test builds a Playground, feeds it input tick by
 * tick and reads the player's exported bubbles, shots, pose and sounds. Timed behaviour is
 * measured with Steps.AssertTakes, which counts from the moment it is called, so time already run
 * is subtracted or left out of the expected value.
 */
using Frothwick.Model;
using static Frothwick.Tests.ModelTests.Playground;
using ShotType = Frothwick.Master.Player.ShotType;

namespace Frothwick.Tests.ModelTests;

public sealed class PlayerActionTests
{
    /// <summary>
    /// Fire shortens the interval to 0.15 s only on a boss stage, and a boss stage does so only
    /// with Fire. Power-up mode shortens it with a Normal bubble too, and also raises range and
    /// speed.
    /// </summary>
    [Theory]
    [InlineData(false, false, Bubble.Type.Fire, 0.4f, 7.5f, 24.55f)]
    [InlineData(false, true, Bubble.Type.Normal, 0.4f, 7.5f, 24.55f)]
    [InlineData(false, true, Bubble.Type.Fire, 0.15f, 7.5f, 24.55f)]
    [InlineData(true, false, Bubble.Type.Normal, 0.15f, 12.75f, 34.37f)]
    public void AutoShotBlowsAsOftenAsItMay(bool isPowerUp, bool isBossStage, Bubble.Type type, float interval, float range, float speed)
    {
        var field = new Playground(isPowerUpMode: isPowerUp) { IsBossStage = isBossStage };
        var blown = field.Player.ExportBubbles;
        field.Player.SetBubbleType(type);

        // This tick blows the first bubble, so the wait below measures just the gap to the second.
        field.Run(1, new() { AutoShot = true });
        Steps.AssertTakes(interval, () => blown.Count == 2, () => field.Run(1, new() { AutoShot = true }));

        Assert.Equal((new Vector2(20.5f, 1.5f), type, range, "Shot"), (blown[0].Position, blown[0].Type, blown[0].ShotRange, field.Pose));
        Assert.Equal(speed, blown[0].ShotSpeed, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(ShotType.None, "")]
    [InlineData(ShotType.BurstShot, "(-1, 0) 13.25; (-1, 0) 13.25; (-1, 0) 13.25")]
    [InlineData(ShotType.FrontThreeWayShot, "(-1, 1) 6; (-1, 0) 12; (-1, -1) 6")]
    [InlineData(ShotType.DownwardThreeWayShot, "(-1, 0) 10; (0, -1) 4.5; (1, 0) 10.5")]
    [InlineData(ShotType.UpwardThreeWayShot, "(-1, 0) 10; (0, 1) 3.5; (1, 0) 10.5")]
    public void AFullChargeBlowsTheCharactersPattern(ShotType shotType, string pattern)
    {
        var field = new Playground(shotType: shotType);
        // Turning left first makes the patterns start with (-1, 0) or lean left, which shows that
        // they follow the player's facing.
        field.Run(1, Left);
        // The button arrives as HELD without a PRESSED before it, so no ordinary bubble is blown.
        // After 110 ticks the charge is still too short and a tick without the button leaves
        // nothing behind; 125 ticks are enough.
        field.Run(110, Charge);
        field.Run();
        Assert.Empty(field.Player.ExportBubbles);

        field.Run(125, Charge);
        Assert.Equal((0.025f, true), (field.Player.ExportAnimation.ChangeActiveTime, field.Player.ExportAnimation.SubSync));
        field.Run(1, new() { Shot = ButtonState.RELEASED });

        var blown = field.Player.ExportBubbles.Select(bubble => FormattableString.Invariant($"{bubble.Direction} {bubble.ShotRange}"));
        Assert.Equal(pattern, string.Join("; ", blown));
        // A whole volley makes one sound, and a character without a pattern makes none.
        Assert.Equal(pattern == "" ? [] : [1], field.Heard);
    }

    [Fact]
    public void TheCrossOfFireReplacesSixteenBubbles()
    {
        var field = new Playground { IsScoring = true };
        field.Player.GetClossOfFire();

        // Shoot is pressed in each tick until an ordinary bubble appears. By then all sixteen fire
        // shots have been exported, yet the score holds a single award of 100.
        field.RunUntil(() => field.Player.ExportBubbles.Count > 0, Shoot);

        Assert.Equal(Enumerable.Repeat(92u, 16), field.Player.ExportShots.Select(shot => shot.ShotId));
        Assert.Equal(100u, field.Score);
    }

    [Fact]
    public void WhereBubblesAreForbiddenAPuffStillScores()
    {
        var field = new Playground { IsScoring = true, IsBubbleGenerate = false };

        field.Run(1, Shoot);

        Assert.Equal((0, 0, 100u), (field.Player.ExportBubbles.Count, field.Heard.Count, field.Score));
    }

    [Fact]
    public void AStunHoldsThePlayerForASecondAndCannotFollowAtOnce()
    {
        var field = new Playground();
        field.Player.Incapacitated();
        // These 30 ticks are the first half of the stunned second. Walking and shooting are both
        // tried, and neither may have an effect.
        field.Run(30, Right with { Shot = ButtonState.PRESSED });
        Assert.Equal(("Stun", 20f, 0), (field.Pose, field.Position.X, field.Player.ExportBubbles.Count));

        Steps.AssertTakes(0.5f, () => field.Player.Status == Player.StatusType.Normal, () => field.Run());
        // The wait starts when the stun ends, so a new stun is possible 1.5 s after the first one
        // began.
        Steps.AssertTakes(0.5f, field.Player.CanIncapacitated, () => field.Run());
    }

    /// <summary>
    /// Muteki leaves CanEnemyHit and CanBossHit true and turns only CanShotHit false, unlike a
    /// respawn, which holds CanEnemyHit false for its four seconds.
    /// </summary>
    [Fact]
    public void ANewLifeIsSafeForFourSecondsAndTheInvincibilityItemOnlyStopsShots()
    {
        var field = new Playground(isRespawn: true);
        Steps.AssertTakes(4, field.Player.CanEnemyHit, () => field.Run());

        field.Player.Muteki();

        Assert.Equal((true, true, false), (field.Player.CanEnemyHit(), field.Player.CanBossHit(), field.Player.CanShotHit()));
    }

    /// <summary>
    /// Only the normal death falls to the floor; the others stay at height 8, where the player was
    /// placed.
    /// </summary>
    [Theory]
    [InlineData(Player.DieType.Normal, "Die", new[] { 16 }, GROUND)]
    [InlineData(Player.DieType.Fire, "DieFire", new[] { 14 }, 8f)]
    [InlineData(Player.DieType.Ice, "DieIce", new[] { 15 }, 8f)]
    [InlineData(Player.DieType.Ray, "DieRay", new int[0], 8f)]
    [InlineData(Player.DieType.Thunder, "DieThunder", new[] { 12 }, 8f)]
    public void ThePlayerDiesOnceAndLeavesWhenTheAnimationEnds(Player.DieType type, string pose, int[] sounds, float endY)
    {
        var field = new Playground();
        field.Place(20, 8);

        field.Player.DieAnimation(type);
        // The second call must change nothing: the pose and the sounds stay those of the first
        // death.
        field.Player.DieAnimation(Player.DieType.Fire);
        field.Run(90, Right);
        Assert.Equal((pose, new Vector2(20, endY), false), (field.Pose, field.Position, field.Player.CanRemove));
        Assert.Equal(sounds, field.Heard);

        // A Playground has no view to report the end of the animation, so the test does it.
        // CanRemove is read after one more step.
        field.Player.AnimationEnd();
        field.Run();
        Assert.True(field.Player.CanRemove, "The player is still there after its last animation.");
    }

    [Fact]
    public void ThePlayerVanishesIntoADoorAndIsThroughAfterFiveSeconds()
    {
        var field = new Playground();
        var player = field.Player;
        Assert.True(player.CanDoorIn(field.Map), "The player cannot go in at the door.");

        player.DoorIn(Player.Transition.Type.Round, 2, 3, 4, isDoorInBGM: true);
        Assert.Equal((false, false, true), (player.CanDoorIn(field.Map), player.CanEnemyHit(), player.IsDoorInBGM()));
        int ticks = field.RunUntil(() => player.ExportAnimation is { ChangeActiveTime: 0, SubSync: false });
        Assert.InRange(ticks, 120, 121);
        // The five seconds run from DoorIn, so the ticks spent vanishing are subtracted: 120 ticks
        // leave 3 s.
        Steps.AssertTakes(5 - ticks * Time.TICK, () => player.NowTransiiton.CanStart, () => field.Run());

        // Placing the player anew ends the passage, so both the transition and the door state are
        // reset.
        field.Place(4, 2.2f);
        Assert.Equal(("Carry", false, false), (field.Pose, player.NowTransiiton.CanStart, player.IsDoorIn()));
    }

    [Fact]
    public void ACarriedPlayerGoesWithTheShotUntilJumpingFreeOnAFloor()
    {
        var field = new Playground();
        var request = new Model.Export.Shot(1, new Vector2(10, 8), Vector2.Right, Vector2.Right, 0, false);
        var shot = Model.Shots.ShotFactory.Create(9, request, new() { MoveType = Master.Shot.MoveType.StraightShot });
        Assert.NotNull(shot);
        field.Shots.Add(shot);
        field.Place(10, 9);
        // The shot and the player each keep their own side of the carrying, so both have to be
        // told.
        shot.CarriedAwayPlayer();
        field.Player.CarriedAway();

        // The player snaps from height 9 to the shot's 8, and jumping in mid-air does not free
        // them.
        field.Run(3, Jump);
        Assert.Equal((new Vector2(10, 8), Player.StatusType.CarriedAway), (field.Position, field.Player.Status));

        // Playground.Run does not step shots, so the test moves this one to the floor itself.
        shot.HitBox.SetPosition(new Vector2(12, 1));
        field.Run(2, Jump);
        Assert.Equal((false, "Jump", false), (shot.IsPlayerCarriedAway, field.Pose, field.Player.CanCarriedAway()));

        field.RunUntil(field.Player.CanCarriedAway);
        Assert.Equal(new Vector2(12, GROUND), field.Position);
    }

    [Fact]
    public void ThePlayerWondersAtADoorThatStaysShut()
    {
        var field = new Playground();

        // Question is the step here: each call counts as one tick, and the eleven seconds pass
        // without any input being processed.
        Steps.AssertTakes(11.7f, () => field.Player.Options[0].ActiveFlag, field.Player.Question);
        field.Run(5, Right);

        Assert.Equal((20f, Config.Pause.PLAYER_QUESTION), (field.Position.X, field.Player.AnimationPauseValue));
    }

    [Fact]
    public void AnIdlePlayerDozesOffAndWakesAtATouch()
    {
        var field = new Playground();

        // The input tick that follows wakes the player, and the pose is checked after a further
        // tick without input.
        Steps.AssertTakes(4, () => field.Pose == "Sleep", () => field.Run());
        field.Run(1, Left);
        field.Run();

        Assert.Equal("Idle", field.Pose);
    }
}
