/*
 * Checks what the bosses have in common, with a DummyBoss that adds nothing but its flight:
 * entrance, hits, capture and escape, flight, hold shots and repeated sounds. Time passes only
 * through Step or Update, so the step counts in the tests are exact. The ShootingRange field is
 * made anew for each test and gathers the sounds and log lines that the tests compare.
 */
using Frothwick.Model.Base;
using Frothwick.Tests.ShotTests;

namespace Frothwick.Tests.BossTests;

public sealed class BossBaseTests
{
    private readonly ShootingRange range = new();

    [Fact]
    public void TheBossStaysOutOfPlayUntilItsEntranceEnds()
    {
        var boss = new DummyBoss(new(20, 10));
        boss.Step(100);
        Assert.Equal(("A_Dummy", Vector2.Zero), (boss.GetPrefabName(), boss.HitBox.Position));
        Assert.Equal((false, false), (boss.CanShowHP(), boss.CanAttack()));

        // A hundred steps alone do not end the entrance; the call to AnimationEnd and one more
        // step do. The part then sits at its offset (5, 1), mirrored for a boss facing left: 20 -
        // 5 = 15 and 10 + 1 = 11.
        boss.AnimationEnd();
        boss.Step();

        Assert.Equal(("B_Dummy", new Vector2(20, 10), true), (boss.ChangePrefabName, boss.HitBox.Position, boss.CanAttack()));
        Assert.Equal(new Vector2(15, 11), boss.Parts[0].HitBox.Position);
    }

    [Fact]
    public void HitsCountOnlyBetweenFlashesAndTheLastOneCatchesTheBoss()
    {
        DummyBoss boss = DummyBoss.InBattle(new(20, 10));
        int steps = 0;

        for (; !boss.CanFlow(); steps++)
        {
            if (boss.CanDamage())
            {
                boss.Damage(boss);
            }

            boss.Step();
        }

        // 3 life at 2 hits a point take 6 hits. With the hits 5 steps apart, the sixth falls in
        // pass 5 x 5 + 1 = 26. The extra hit after it must make no seventh sound.
        Assert.Equal(26, steps);
        boss.Damage(boss);
        Assert.Equal(Enumerable.Repeat(93, 6), range.Heard.Effects);
    }

    [Fact]
    public void ACaughtBossCirclesBlinksAndEscapesAfterTenSeconds()
    {
        DummyBoss boss = DummyBoss.InBattle(new(20, 10));
        Enemy atThePart = range.AddEnemy(boss.Parts[0].HitBox.Position);
        Assert.True(boss.IsObjectOverlappings(atThePart), "The part does not touch the enemy on it.");
        boss.Dead();
        boss.Step(2);
        Assert.False(boss.IsObjectOverlappings(atThePart), "The dead boss still touches the enemy.");

        boss.Step(60);
        for (int i = 0; i < 4; i++)
        {
            boss.Step(100);
            Assert.Equal(5.26f, Vector2.Distance(new(21.5f, 17), boss.HitBox.CenterMiddlePosition), 0.7f);
            Assert.Equal(-1, boss.ExportAnimation.ChangeActiveTime);
        }

        // The steps since the capture now add up to 2 + 60 + 4 x 100 + 138 = 600, ten seconds at
        // 60 a second. The boss still blinks and can be caught; two steps later it fights again
        // with its MinLife of 1.
        boss.Step(138);
        Assert.Equal(("Carry", 0.025f, true), (boss.ExportAnimation.StatusName, boss.ExportAnimation.ChangeActiveTime, boss.CanFlow()));
        boss.Step(2);
        Assert.Equal((true, 1u), (boss.CanAttack(), boss.Life));
    }

    /// <summary>
    /// The circle's radius is 5.26. From x 20 the first flight ends at 20 - 5.26 = 14.74 and peaks
    /// at 10 + 2 x 5.26 = 20.52. With the player at 30 it turns the other way, ends at 25.26 and
    /// does not rise above its start.
    /// </summary>
    [Theory]
    [InlineData(true, 20, 20, 14.74f, 20.52f)]
    [InlineData(true, 20, 30, 25.26f, 10)]
    [InlineData(false, 10, 10, 25.4f, 15.4f)]
    public void BothFlightsEndBelowTheScreen(bool circles, float x, float playerX, float endX, float peak)
    {
        DummyBoss boss = DummyBoss.InBattle(new(x, 10));
        boss.FliesInACircle = circles;
        boss.Flow(new(playerX, 1), Vector2.Right);
        float highest = 10;

        for (int i = 0; i < 300; i++)
        {
            boss.Step();
            highest = MathF.Max(highest, boss.HitBox.Position.Y);
        }

        Assert.True(boss.HitBox.MaxPositionY < 0, $"The boss reaches up to {boss.HitBox.MaxPositionY}.");
        Assert.Equal(endX, boss.HitBox.Position.X, 0.3f);
        Assert.Equal(peak, highest, 0.3f);
    }

    [Fact]
    public void AHoldShotIsMirroredAndAMissingOneIsLoggedOnce()
    {
        DummyBoss boss = DummyBoss.InBattle(new(20, 10));

        boss.Shoot(1);
        boss.Shoot(0);
        boss.Shoot(1);

        Model.Export.Shot shot = Assert.Single(boss.ExportShots);
        // The offset (2, 3) is mirrored for a boss facing left: 20 - 2 = 18, 10 + 3 = 13.
        Assert.Equal((DummyBoss.SHOT_ID, new Vector2(18, 13)), (shot.ShotId, shot.Position));
        Assert.Equal(["[ERROR] Boss 1 has no hold shot 1."], range.Logged);
    }

    /// <summary>
    /// At 60 steps a second, 0.09 s is 5.4 steps and 0.19 s is 11.4. Rounded up, with one step
    /// more, they give gaps of 7 and 13, hence 0, 7 and 20.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 7, 20 }, 0)]
    [InlineData(false, new[] { 0, 7 }, 1)]
    public void ARepeatedSoundPlaysAtItsIntervals(bool openEnd, int[] playedAt, int stops)
    {
        var sound = new Boss.RepeatedSE(134, 2, [0.09f, 0.19f], openEnd);
        List<int> steps = [];

        for (int step = 0; step < 60; step++)
        {
            sound.Update();
            // Skipping the sounds already noted leaves those of this step, which are entered under
            // its number.
            steps.AddRange(range.Heard.Effects.Skip(steps.Count).Select(_ => step).ToList());
        }

        Assert.Equal(playedAt, steps);
        Assert.Equal(stops, range.Heard.StoppedTracks.Count);
    }
}
