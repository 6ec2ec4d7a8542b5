/*
 * Drives treasure boxes and the roulette box through their own Update, one tick at a time, and
 * checks when each stage comes and what is left in the export lists. NewBox writes the table rows
 * for the contents, builds the box from them and loads it, so a test starts with a box that has
 * not moved yet. The numbers gathered in field.Heard show which sounds were asked for, and in what
 * order.
 */
using Frothwick.Model;

namespace Frothwick.Tests.ModelTests;

public sealed class BoxTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so Heard starts afresh each time.
    /// </summary>
    private readonly Playground field = new();

    [Fact]
    public void AnAutomaticBoxLandsOpensAndThrowsOutItemsThenFoods()
    {
        var box = NewBox(isAutoOpen: true);

        // The box is made at y 30 and lands at y 20, a drop of 10, so the time expected is 10
        // divided by its speed.
        Steps.AssertTakes(10 / TreasureBox.SPEED, () => box.HitBox.Position == new Vector2(10, 20), box.Update);
        Assert.False(box.CanOpen(), "The box can open as soon as it lands.");
        Steps.AssertTakes(0.48f - Time.TICK, box.IsOpend, box.Update);
        // One update past the opening, the first item is out and the second is not, and no food
        // has come yet.
        box.Update();
        Assert.Equal((1, 0), (box.ExportItems.Count, box.ExportFoods.Count));

        // Its own time is shorter than its contents take, so it goes with the last of them.
        Steps.AssertTakes(0.134f - Time.TICK, () => box.CanRemove, box.Update);
        Assert.Equal([1u, 2u], box.ExportItems.Select(item => item.Id));
        // The food starts at the landing place (10, 20) plus the offset Vector2.Up, which gives
        // (10, 21), and keeps its PopForce as it is.
        Assert.Equal((new Vector2(10, 21), new Vector2(3, 20)), (Assert.Single(box.ExportFoods).Position, box.ExportFoods[0].Force));
        Assert.Equal([92, 82, 95, 95, 95], field.Heard);
    }

    [Fact]
    public void APlayerOpensABoxThatHasAllButArrivedAndTheContentsFlyThatWay()
    {
        var box = NewBox();

        Steps.Until(box.CanOpen, box.Update);
        // The landing place is y 20, so CanOpen turns true while the box is still a little above
        // it.
        Assert.InRange(box.HitBox.Position.Y, 20.1f, 20.5f);
        box.Open(Vector2.Left);
        Steps.Until(() => box.CanRemove, box.Update);

        // The row holds a force of (4, 10); opening towards the left turns only the sideways part
        // round.
        Assert.Equal(new Vector2(-4, 10), box.ExportItems[0].Force);
        Assert.Equal([92], field.Heard);
    }

    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(true, -1f, true)]
    public void ASecretBoxIsHiddenUnlessRevealed(bool isRevealed, float blinkTime, bool subSync)
    {
        var command = NewBox(isSecret: true, isRevealed: isRevealed).ExportAnimation;

        Assert.Equal(("Close", blinkTime, subSync), (command.StatusName, command.ChangeActiveTime, command.SubSync));
    }

    [Theory]
    [InlineData(0.4f, -1, 1u)]
    [InlineData(0.7f, 1, 3u)]
    [InlineData(1.2f, 2, 2u)]
    [InlineData(1.7f, 3, 4u)]
    [InlineData(2.2f, 0, 1u)]
    public void TheRouletteGivesTheItemShownAndLeapsAway(float stopTime, int picture, uint itemId)
    {
        var box = new RouletBox(9, new Vector2(36, 8), Vector2.Left);
        Steps.For(stopTime, box.Update);

        box.Stop();

        // The pictures are not in item order: picture 1 gives item 3, picture 2 gives item 2, and
        // both -1 and 0 give item 1.
        Assert.Equal((picture, itemId, 8), (box.HoldSpriteIndex, box.ExportItem?.Id, box.ExportItem?.SpecialSENumber));
        Assert.False(box.CanStop(), "The box can stop again.");
        Steps.For(0.2f, box.Update);
        // From (36, 8) the box must have moved more than 1 to the left and more than 1 up within
        // 0.2 seconds.
        Assert.True(box.HitBox.Position is ( < 35f, > 9f), $"The box is at {box.HitBox.Position}.");
        Steps.Until(() => box.CanRemove, box.Update);
        // The top edge is just below 0 at removal, so the box stays until it is wholly out of the
        // field.
        Assert.InRange(box.HitBox.MaxPositionY, -1f, 0f);
    }

    private static TreasureBox NewBox(bool isAutoOpen = false, bool isSecret = false, bool isRevealed = false)
    {
        var tables = Master.Tables.Current;
        // TreasureBoxId must equal the Id of 1 given to the box below, which is how the contents
        // are matched to it.
        tables.TreasureBoxFood.Add(new() { TreasureBoxId = 1, FoodId = 3, PopForce = new(3, 20) });
        tables.TreasureBoxItem.Add(new() { TreasureBoxId = 1, ItemId = 1, PopForce = new(4, 10) });
        tables.TreasureBoxItem.Add(new() { TreasureBoxId = 1, ItemId = 2 });
        var box = new TreasureBox(
            9,
            new(new() { GeneratePosition = new(10, 30), StartPosition = new(10, 20), IsAutoOpen = isAutoOpen }, isRevealed),
            new() { Id = 1, PopOffsetPosition = Vector2.Up, RemoveTime = 0.05f, IsSecretBox = isSecret });
        box.Load();
        return box;
    }
}
