/*
 * Hands shipped items to the player of a TestRound and follows each effect through the field, the
 * score, the music and the overlay. Most tests start a map, call Take, which creates the item on
 * the player and runs one tick, and then run the host until the effect shows or ends. Rows that a
 * test adds to the tables must be in place before the map is entered. Times and paces are measured
 * in host time, so they depend on the number of ticks run and not on the speed of the machine.
 */
using Frothwick.Tools.Headless;
using Effect = Frothwick.Model.Item.EffectType;
using EnemyStatus = Frothwick.Model.Base.Enemy.StatusType;
using Status = Frothwick.Controller.GameController.GameStatus;

namespace Frothwick.Tests.RoundTests;

/// <summary>Each item effect, with the shipped item and overlay, from the pick-up to its end.</summary>
public sealed class ItemEffectTests
{
    [Fact]
    public void EveryEffectHasAnItemAndEveryItemRunsWithoutAnError()
    {
        var round = new TestRound();
        List<Master.Record.Item> items = TestRound.Tables.Item.FindAll();
        // Except leaves the effects that no item row carries; None is taken out as well, since it
        // needs no item.
        Assert.Empty(Enum.GetValues<Effect>().Except([Effect.None, .. items.Select(item => item.EffectType)]));

        foreach (Master.Record.Item item in items)
        {
            // Entering the first map anew for each item keeps one item's effect from deciding how
            // the next one runs.
            round.Host.JumpTo(TestRound.FIRST).MakeInvincible();
            uint before = round.Game.GetScore();
            round.Take(item);
            // The check is a lower bound because an effect may add points of its own on top of the
            // item's score.
            Assert.True(round.Game.GetScore() >= before + item.Score, $"The score went from {before} to {round.Game.GetScore()}.");
            round.Host.Tap(Key.X);
            round.Host.Wait(4);
        }

        round.AssertSound();
    }

    [Theory]
    [InlineData(Effect.Dynamite, 82, true)]
    [InlineData(Effect.ClossOfWater, 81, true)]
    [InlineData(Effect.BookOfDeath, 79, false)]
    [InlineData(Effect.HolyCup, 57, false)]
    [InlineData(Effect.MoonTiara, 34, true)]
    public void SomeTreasuresTurnEveryEnemyIntoFood(Effect effect, uint foodId, bool endsItself)
    {
        TestRound round = new TestRound().Start(TestRound.LAST);

        round.Take(effect);

        round.WaitUntil(() => round.Field.Enemies.Count == 0, "the enemies are gone");
        // The map has two walkers, so two foods of the same kind are expected, one for each enemy.
        Assert.Equal([foodId, foodId], round.Field.Foods.Select(food => food.Id));

        // The show, its explosion and its puffs of smoke come to their end; the book and the cup stay, unseen, until the map changes.
        round.WaitUntil(
            () => round.Field.Effects.Count == 0 && (round.Host.World.FindComponent<View.Overlay>() is null) == endsItself,
            "the show is over",
            20);
        // The condition above may hold for just a moment; five more seconds show that the overlay
        // stays gone, or stays present, as endsItself says.
        round.Host.Wait(5);
        Assert.Equal(endsItself, round.Host.World.FindComponent<View.Overlay>() is null);
        round.AssertSound();
    }

    [Theory]
    [InlineData(Effect.TimeStop, EnemyStatus.TimeStop, 20.067f)]
    [InlineData(Effect.Muteki, EnemyStatus.Debuff, 20.183f)]
    public void EnemiesStayFrozenOrWeakForTheWholeTime(Effect effect, EnemyStatus status, float seconds)
    {
        TestRound round = new TestRound().Start();
        SoundJournal heard = SoundCall.Listen();
        round.Take(effect);
        // Take has already run a tick, so the expected lengths count from just after the pick-up.
        float start = round.Host.Seconds;
        // Without this tick the wait below could end at once, since it ends on any status other
        // than the expected one.
        round.Host.Tick();

        round.WaitUntil(() => round.Field.Enemies[0].Status != status, "the effect is over");

        Assert.Equal(seconds, round.Host.Seconds - start, 0.05f);
        // The first tune noted must belong to the effect, and the last one must be the map's own
        // again.
        Assert.NotEqual(round.Game.Map.BGMNumber, heard.Music[0]);
        Assert.Equal(round.Game.Map.BGMNumber, heard.CurrentMusic);
        Assert.False(round.Host.Player.IsMuteki, "The player is still invincible.");
    }

    [Fact]
    public void SlowedTimeHalvesTheEnemiesPaceAndLowersTheMusic()
    {
        TestRound round = new TestRound().Start();
        SoundJournal heard = SoundCall.Listen();
        float pace = Pace(round);

        round.Take(Effect.TimeSpeedDown);
        Assert.Equal(pace / 2, Pace(round), 0.001f);
        Assert.Equal(Config.Sound.BGM.Pitch.SPEED_DOWN, heard.Pitch);

        // Fifteen seconds must outlast the effect, because pace and pitch are then expected to be
        // back at their first values.
        round.Host.Wait(15);
        Assert.Equal(pace, Pace(round), 0.001f);
        Assert.Equal(Config.Sound.BGM.Pitch.DEFAULT, heard.Pitch);
    }

    [Theory]
    [InlineData(Effect.AddWalkScore, (int)Buttons.Right, 10)]
    [InlineData(Effect.AddJumpScore, (int)Buttons.Jump, 500)]
    [InlineData(Effect.AddShotScore, (int)Buttons.Bubble, 100)]
    public void ARingPaysForAnActionUntilThePlayerDies(Effect effect, int button, uint points)
    {
        TestRound round = new TestRound().Start();
        round.Take(effect);
        Assert.Equal(points, Earned());

        round.Kill();
        // Kill stops at an empty field, so a second is given for the next life to begin before the
        // button is tried again.
        round.Host.Wait(1);
        Assert.Equal(0u, Earned());

        // Holds the button for exactly one tick and returns the points gained in it. The
        // difference is unsigned, so it relies on the score not falling in that tick.
        uint Earned()
        {
            uint before = round.Game.GetScore();
            round.Host.Hold((Buttons)button);
            round.Host.Tick();
            round.Host.Hold(Buttons.None);
            return round.Game.GetScore() - before;
        }
    }

    [Theory]
    [InlineData(Effect.ClossOfThunder)]
    [InlineData(Effect.StartTiara)]
    public void ARainOfShotsRestsDuringTheContinueWaitAndEndsWithTheEnemies(Effect effect)
    {
        TestRound round = new TestRound(enemies: 0);
        // JumpTo replaces Start, whose 1.5 seconds would pass on a map without a single enemy.
        round.Host.JumpTo(TestRound.FIRST);
        // This is the only enemy on the map; it keeps the round going, and removing it later
        // leaves none.
        Model.Base.Enemy outOfReach = round.AddCaught(new Vector2(20, 28)).Enemy;
        round.Take(effect);
        View.ShotRainEffect rain = round.Host.World.FindComponent<View.ShotRainEffect>() ?? throw new InvalidOperationException();
        round.WaitUntil(() => round.Field.Shots.Count > 0, "the rain has begun");

        // The stock is emptied first, so that removing the player leads to the continue wait and
        // not to another life.
        while (round.Lives > 0)
        {
            round.Ui.RemoveStock(0);
        }

        round.Host.Player.Remove();
        round.WaitFor(Status.ContinueWait);
        round.Host.Wait(20);
        Assert.Empty(rain.ExportShots);

        // Play resumes before the last enemy is removed, so the empty field at the end is owed to
        // the missing enemy and not to the wait.
        round.Game.Continue();
        outOfReach.Remove();
        round.Host.Wait(5);
        Assert.Empty(round.Field.Shots);
    }

    [Fact]
    public void TheGoldSkullBringsTheHurryUp()
    {
        TestRound round = new TestRound().Start();

        round.Take(Effect.GoldSkull);

        round.WaitFor(Status.HurryUpWait);
    }

    [Fact]
    public void TheSilverSkullWaitsForAPlayerBeforeItCallsTheChaser()
    {
        TestRound round = new TestRound().Start();
        round.Take(Effect.SilverSkull);
        round.LeaveWithoutPlayer();

        round.WaitUntil(() => round.Game.Views.SilverSkull.View is { CanEffect: true }, "the cue has come");
        // The cue has come but there is no player, so after five ticks the field must still hold
        // just the two walkers.
        round.Host.Tick(5);
        Assert.Equal((null, 2), (round.Field.Player, round.Field.Enemies.Count));

        round.WaitUntil(() => round.Field.Enemies.Any(enemy => enemy.IsMuteki), "the chaser has come");
    }

    [Fact]
    public void BubblesBecomeFoodAndFreeOnlyTheEnemiesStillInThem()
    {
        TestRound round = new TestRound().Start();
        Model.Base.Enemy held = round.AddCaught(new Vector2(20, 10)).Enemy;
        // The two caught enemies differ only in their place. This one must already be beaten and
        // keep its Flow status, while the other is set free as Normal and not attacking.
        Model.Base.Enemy beaten = round.AddCaught(new Vector2(4, 3)).Enemy;
        round.Host.Tick();

        Master.Record.Item item = round.Take(Effect.BubbleBrakeFood);

        Assert.Equal((EnemyStatus.Normal, false, EnemyStatus.Flow), (held.Status, held.IsAttackMode, beaten.Status));
        // X is compared with 20 to tie the food to the bubble that was placed there; Y is left
        // open.
        Assert.Contains(round.Field.Foods, food => food.Id == item.EffectValue && food.HitBox.Position.X == 20);
    }

    [Fact]
    public void AFeastTurnsTheLastBubblesIntoItsFoodAndDropsABigOne()
    {
        TestRound round = new TestRound().Start();
        round.Take(Effect.BonusFood, 1);
        round.AddBubble(new Vector2(20, 10));

        round.ClearMap();

        // One bubble was on the field, so exactly two foods are expected: the one it became and
        // the big one. The comparison also fixes their order.
        Assert.Equal([22u, 88u], round.Field.Foods.Select(food => food.Id));
    }

    [Fact]
    public void ThreeNotesAlikeThrowOutTheirKey()
    {
        TestRound round = new TestRound().Start();

        for (int note = 0; note < 3; note++)
        {
            round.Take(Effect.NotePanel, 2);
        }

        // Notes of value 2 must set the flag at index 2, the third of four, and leave the others
        // unset.
        round.WaitUntil(() => round.Ui.GetBigKeyFlags().SequenceEqual([false, false, true, false]), "the key has fallen to the player", 3);
    }

    [Fact]
    public void ASummonsBringsAGuestThroughADoorThatThenLeaves()
    {
        TestRound round = new TestRound().Start();

        round.Take(Effect.Summon);

        round.WaitUntil(() => round.Field.Helpers.Count == 1 && round.Field.SummonDoors.Count == 0, "only the guest is there");
    }

    [Fact]
    public void AGuestFollowsTheControlsWhileThereIsNoPlayer()
    {
        TestRound round = new TestRound().Start();
        round.Take(Effect.Summon, 2);
        // The pattern asks for exactly one helper, and for one close to the floor, so that its
        // fall is over before it is steered.
        round.WaitUntil(() => round.Field.Helpers is [{ HitBox.Position.Y: < 2 }], "the guest has landed");
        round.LeaveWithoutPlayer();
        round.Host.Tick();
        float before = round.Field.Helpers[0].HitBox.Position.X;

        round.Host.Hold(Buttons.Left);
        round.Host.Wait(0.5f);

        Assert.Null(round.Field.Player);
        // Moving left lowers X, so the difference is positive: 3 to 5 units in half a second is a
        // pace of 6 to 10 units a second.
        Assert.InRange(before - round.Field.Helpers[0].HitBox.Position.X, 3, 5);
    }

    [Fact]
    public void EveryEnemyCanBeMadeAWeakWalker()
    {
        TestRound round = new TestRound().Start();
        Model.Base.Enemy[] before = [.. round.Field.Enemies];

        round.Take(Effect.ChangePilvet);

        // Two enemies that were not there before, with none of the old ones left, mean that each
        // walker was replaced and not altered. The swap must not count as a cleared map either.
        Assert.Equal(2, round.Field.Enemies.Except(before).Count());
        Assert.Equal((false, false), (round.Field.Enemies.Intersect(before).Any(), round.Game.IsGameEnd));
    }

    [Fact]
    public void OwedLettersComeFromTheSourceSixAtATime()
    {
        var round = new TestRound();
        // The long interval keeps the source from adding bubbles by its own timer during the test.
        TestRound.Tables.BubbleMap.Add(new() { MapId = TestRound.FIRST, BubbleId = 1, IntervalTime = 999, Position = new Vector2(20, 10) });
        round.Start();

        // Items are taken until at least 7 letters are owed, one more than the 6 expected on the
        // field. With a value of 3 for each item, the loop would stop after three pick-ups with 9
        // owed.
        for (int owed = 0; owed < 7;)
        {
            owed += round.Take(Effect.ExportExtendBubble).EffectValue;
        }

        round.Host.Wait(3);
        Assert.Equal(6, round.Field.Bubbles.Count(bubble => Model.Bubble.IsExtend(bubble.BubbleType)));
    }

    [Fact]
    public void ALockedItemIsFreedByTheLastFood()
    {
        var round = new TestRound();
        uint oneUp = TestRound.Tables.Item.FindAll().First(item => item.EffectType == Effect.OneUp).Id;
        TestRound.Tables.MapItem.Add(
            new() { MapId = TestRound.FIRST, ItemId = oneUp, Position = new(4, 1), IsFoodLock = true, PlayerIndex = -1 });
        TestRound.Tables.MapFood.Add(new() { MapId = TestRound.FIRST, FoodId = 1, Position = new Vector2(20, 1) });
        int lives = round.Lives;
        // The lives are unchanged after Start, which shows that the lock holds while the food is
        // there.
        Assert.Equal(lives, round.Start().Lives);

        // No key is pressed after this, so the item has to reach the player by itself once the
        // lock is gone.
        round.Field.Foods.RemoveAll();

        round.WaitUntil(() => round.Lives == lives + 1, "the item is taken", 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBonusRoundPaysForAllCardsOrRunsOutAndThenTheNextMapFollows(bool takesAll)
    {
        TestRound round = new TestRound().Start();
        round.Take(Effect.BonusRound);
        Assert.Equal((0, 57), (round.Field.Enemies.Count, round.Field.Foods.Count));
        // The total is worked out before any card is taken: 57 times the score of one card plus
        // the perfect bonus, or no gain at all when the cards are left alone.
        uint expected = round.Game.GetScore() + (takesAll ? 57 * round.Field.Foods[0].Score + Config.BONUS_PERFECT_SCORE : 0);

        while (takesAll && round.Field.Foods.Count > 0)
        {
            // The first card is moved onto the player at each turn, so a tick of play collects it
            // and the list shrinks until the loop ends.
            round.Field.Foods[0].HitBox.SetPosition(round.Host.Player.HitBox.Position);
            round.Host.Tick();
        }

        // Taking all the cards ends the round early; otherwise its time has to run out, hence the
        // longer allowance.
        round.WaitUntil(() => round.Game.Stage.MapId == TestRound.LAST, "the next map comes", takesAll ? 15 : 45);
        Assert.Equal(expected, round.Game.GetScore());
        round.AssertSound();
    }

    /// <summary>
    /// Returns the largest horizontal step of the first enemy over 30 ticks. Taking the maximum
    /// keeps a turn or a short stop from lowering the result: steps of 0.1, 0 and 0.1 give 0.1.
    /// Each call moves the game on by 30 ticks.
    /// </summary>
    private static float Pace(TestRound round)
    {
        Model.Base.Enemy enemy = round.Field.Enemies[0];
        return Enumerable.Range(0, 30).Max(_ =>
        {
            float x = enemy.HitBox.Position.X;
            round.Host.Tick();
            return MathF.Abs(enemy.HitBox.Position.X - x);
        });
    }
}
