/*
 * Checks what follows when the player, enemies and bubbles meet: points, food, lives and bursting.
 * A test sets up its field through TestRound, placing bubbles or caught enemies by hand, then
 * ticks the host so that the game works out the hits, and compares the field and the score
 * afterwards.
 */
using Frothwick.Tools.Headless;
using EnemyStatus = Frothwick.Model.Base.Enemy.StatusType;

namespace Frothwick.Tests.RoundTests;

public sealed class HitTests
{
    /// <summary>
    /// The second and the third enemy add 3000 each to the first one's 1000. Doubling brings three
    /// enemies from 7000 to 11,000, not to twice the sum.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1000)]
    [InlineData(2, false, 4000)]
    [InlineData(3, false, 7000)]
    [InlineData(3, true, 11_000)]
    [InlineData(10, false, 266_000)]
    public void AChainPaysForItsEnemiesAndHandsOutFoodsInTurn(int count, bool isDoubled, uint points)
    {
        TestRound round = new TestRound().Start();
        if (isDoubled)
        {
            round.Take(Model.Item.EffectType.DoublePoint);
        }

        // Read after the item is taken, so that points for the item itself stay out of the
        // difference.
        uint before = round.Game.GetScore();
        Model.Base.Enemy[] enemies = [.. Enumerable.Range(0, count).Select(i => round.AddCaught(new Vector2(4 + 2 * i, 3)).Enemy)];
        round.Host.Tick();

        List<Master.Record.EnemyFood> foods = TestRound.Tables.EnemyFood.FindAll();
        Assert.Equal(points, round.Game.GetScore() - before);
        // Foods go by place in the chain, and the last row serves all enemies beyond the table's
        // end: with four rows, the fifth enemy would get the fourth food again.
        Assert.Equal(enemies.Select((_, i) => foods[Math.Min(i, foods.Count - 1)].FoodId), enemies.Select(enemy => enemy.ExportFoodId));
        round.AssertSound();
    }

    [Fact]
    public void AnEnemyFreedByABubbleBlownIntoAWallPaysLikeAnyOther()
    {
        TestRound round = new TestRound().Start();
        // The player is moved left first, so that the bubble is blown towards the wall and the
        // caught enemy.
        round.Host.Hold(Buttons.Left);
        round.Host.Wait(0.3f);
        Model.Base.Enemy enemy = round.AddCaught(new Vector2(3.1f, 3.7f)).Enemy;

        round.Host.Hold(Buttons.Bubble);
        round.Host.Tick(3);

        Assert.True(enemy.HasExportFoodId(), "The enemy left no food.");
        Assert.Equal(Config.ENEMY_FLOW_SCORE + Config.BUBBLE_BRAKE_SCORE, round.Game.GetScore());
    }

    [Fact]
    public void TouchingAnEnemyCostsALifeAndTheLastOneLeftIsAngry()
    {
        // The round starts with no enemies of its own, so the one placed here is also the last one
        // left and attacks from the start.
        TestRound round = new TestRound(enemies: 0);
        TestRound.PlaceEnemy(TestRound.FIRST, new Vector2(24, 1));
        int lives = round.Start().Lives;
        Assert.True(round.Field.Enemies[0].IsAttackMode, "The enemy does not attack.");

        round.WaitUntil(() => round.Field.Player is null, "the player has died");
        round.Host.Tick();

        Assert.Equal(lives - 1, round.Lives);
        Assert.False(round.Host.Player.CanEnemyHit(), "The player can be hit again at once.");
        Assert.Equal(EnemyStatus.Normal, round.Field.Enemies[0].Status);
    }

    [Fact]
    public void OneBubbleTooManyBurstsTheFiveNewestEmptyOnes()
    {
        TestRound round = new TestRound().Start();
        Model.Bubble[] plain = [.. Enumerable.Range(0, 18).Select(i => round.AddBubble(new Vector2(8 + i % 9 * 3, 8 + i / 9 * 4)))];
        // These two are newer than the 18 plain bubbles, so they would be the first to go if age
        // alone decided. One holds an enemy and the other is of fire, and neither counts as empty.
        Model.Bubble[] spared = [round.AddCaught(new Vector2(10, 16)).Bubble, round.AddBubble(new Vector2(14, 16), Model.Bubble.Type.Fire)];
        round.Host.Tick();
        Assert.DoesNotContain(round.Field.Bubbles, bubble => bubble.IsBraking());

        Model.Bubble newest = round.AddBubble(new Vector2(18, 16));
        round.Host.Tick();

        // The 19th plain bubble is one too many. It bursts together with the four plain ones added
        // before it, numbers 15 to 18.
        Assert.Equal([.. plain[^4..], newest], round.Field.Bubbles.Where(bubble => bubble.IsBraking()));
        Assert.All(spared, bubble => Assert.True(bubble.CanBrake(), $"A bubble at {bubble.HitBox.Position} cannot burst."));
    }

    /// <summary>
    /// Food comes where the tens and the hundreds are the same digit, and that digit picks it: 1330
    /// has 3 and 3 and gives food 32, while 1320 has 2 and 3 and gives none. A score of 0 gives
    /// none either, which the expected id 0 stands for.
    /// </summary>
    [Theory]
    [InlineData(1330, 32)]
    [InlineData(990, 22)]
    [InlineData(1000, 29)]
    [InlineData(1320, 0)]
    [InlineData(0, 0)]
    public void EqualDigitsInTheScoreTurnTheLastBubblesIntoFood(uint score, uint foodId)
    {
        TestRound round = new TestRound().Start();
        round.Ui.AddScore(score, 0);
        Model.Bubble bubble = round.AddBubble(new Vector2(20, 10));

        round.ClearMap();

        Assert.True(bubble.IsBraking(), "The bubble does not burst as the map is cleared.");
        Assert.Equal(foodId == 0 ? [] : [foodId], round.Field.Foods.Select(food => food.Id));
    }
}
