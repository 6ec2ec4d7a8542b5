/*
 * Puts GreatBrannoc and KingThrimm through sparring bouts and checks their paths, volleys, called
 * enemies and departures. The starting life picks the form under test, as with Brannoc's 20 and
 * 17. StepUntil runs the bout until a condition or state is met and returns the seconds it took,
 * while Hit returns the life points it cost, so 0 means that the boss was immune.
 */
using Frothwick.Model.Bosses;
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tests.BossTests;

public sealed class BrannocAndThrimmTests
{
    [Fact]
    public void BrannocLobsAsHeGoesAndClimbsInHisTurnAtTheRightWall()
    {
        var fight = new Sparring(MoveType.GreatBrannoc, new(20, 1), life: 20);

        fight.StepUntil(() => fight.Position.X >= 35);
        float bottom = fight.Position.Y;
        Assert.Equal(new Vector2(1, 1), Assert.Single(fight.NextVolley()).ShotDirection);

        // Held at the wall for the first quarter of the loop, he is at its top one radius away.
        const float RADIUS = 10 * 4.333f / MathF.Tau;
        // A loop 43.33 long has a radius of 43.33 / tau, about 6.9. He is therefore awaited left
        // of 28.1, and must then be about 13.8 above the bottom.
        fight.StepUntil(() => fight.Position.X < 35 - RADIUS);
        Assert.Equal(2 * RADIUS, fight.Position.Y - bottom, 0.2f);
    }

    [Fact]
    public void BrannocsSecondFormIsSafeWhileItMovesThenRainsCoalsAndCallsBrooms()
    {
        var fight = new Sparring(MoveType.GreatBrannoc, new(20, 4), life: 17);
        fight.Step();

        Assert.Equal(("Action0", false, 0u), (fight.State, fight.Boss.CanDamage(), fight.Hit()));
        // The position is compared exactly, so he has to come to rest on the point itself and not
        // just pass near it.
        Assert.Equal(1.525f, fight.StepUntil(() => fight.Position == new Vector2(19, 21)), 0.02f);
        for (int row = 0; row < 5; row++)
        {
            Model.Export.Shot[] coals = fight.NextVolley();
            Assert.InRange(coals.Length, 3, 4);
            Vector2 spacing = coals[0].ImageDirection * 10;
            // The coals of a row lie 10 apart, counted from the first one along its image
            // direction, and all at height 22.
            Assert.Equal(coals.Select((_, i) => new Vector2(coals[0].Position.X, 22) + spacing * i), coals.Select(coal => coal.Position));
        }

        Assert.Equal([GreatBrannoc.ENEMY_ID, GreatBrannoc.ENEMY_ID], fight.Boss.ExportEnemies.Select(enemy => enemy.EnemyId));
    }

    [Fact]
    public void ThrimmCallsAPairAtOnceAndNoMoreWhileTheRoomIsFull()
    {
        var fight = new Sparring(MoveType.KingThrimm, new(20, 9), life: 5);
        // The list is kept and its count read again later, so it must stay the one that the boss
        // adds to.
        List<Model.Export.Enemy> called = fight.Boss.ExportEnemies;

        Assert.Equal(2, called.Count);
        Assert.NotEqual(called[0].Direction, called[1].Direction);
        Assert.All(called, enemy => Assert.True(enemy.StartPosition is { X: >= 16 and <= 24, Y: >= 9 and <= 15 }, $"An enemy was called at {enemy.StartPosition}."));

        // Called enemies are only exported and do not enter the room by themselves, so the test
        // fills it by hand.
        for (int i = 0; i < 5; i++)
        {
            fight.Room.AddEnemy(new(10, 1));
        }

        // 900 steps are 15 s, longer than the 10 s between calls, and bring no one. Once a place
        // is free the full 10 s still have to pass, so time spent in a full room does not count.
        fight.Step(900);
        fight.Room.Enemies.RemoveAt(0);
        Assert.Equal(10f, fight.StepUntil(() => called.Count == 4), 0.05f);
    }

    [Fact]
    public void ThrimmShedsHisBubbleEvenWhenHeEscapesDownAndToTheLeft()
    {
        var fight = new Sparring(MoveType.KingThrimm, new(33, 18), life: 5);
        fight.Step(30);
        fight.Hit(5);
        fight.StepUntil("Carry");

        fight.StepUntil(fight.Boss.CanAttack);
        Vector2 before = fight.Position;
        fight.Step();

        // Makes sure that the bout really gave an escape down and to the left, without which the
        // state checked next would prove nothing.
        Assert.True(fight.Position - before is { X: < 0, Y: < 0 }, $"It moved by {fight.Position - before}.");
        Assert.Equal("Move0", fight.State);
    }

    [Fact]
    public void ThrimmShrinksAwayAndLeavesAFood()
    {
        var fight = new Sparring(MoveType.KingThrimm, new(20, 9), life: 5);
        fight.Hit(5);
        fight.Step(120);

        // The test sends him off itself, after 120 steps of being caught.
        fight.Boss.Flow(Vector2.Zero, Vector2.Left);
        fight.StepUntil(() => fight.Boss.CanRemove);

        // The box shrinks to 2 x 2 and its lower edge ends 4 above his position, while the food
        // lies at height 1 under him.
        Assert.Equal((2f, 2f, fight.Position.Y + 4), (fight.Boss.HitBox.Width, fight.Boss.HitBox.Height, fight.Boss.HitBox.MinPositionY));
        Model.Export.Food food = Assert.Single(fight.Boss.ExportFoods);
        Assert.Equal((KingThrimm.PIMAN_FOOD_ID, new Vector2(fight.Position.X, 1)), (food.FoodId, food.Position));
    }
}
