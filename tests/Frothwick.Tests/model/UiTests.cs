/*
 * Checks the score display's bookkeeping: collected notes, rewards, high score and lives. Each
 * case takes a fresh Ui from a new Playground, which also makes a new current world, so records
 * changed in one test do not carry over.
 */
namespace Frothwick.Tests.ModelTests;

public sealed class UiTests
{
    private readonly Model.Ui ui = new Playground().Ui;

    [Theory]
    [InlineData(0, 55u, 84u)]
    [InlineData(1, 54u, 83u)]
    [InlineData(2, 53u, 85u)]
    [InlineData(3, 52u, 86u)]
    public void ThreeNotesInARowGiveTheKeyOrADiamondOnceItIsHeld(int colour, uint keyId, uint diamondId)
    {
        // Another colour in between breaks the row, so two pairs give nothing until one more note
        // completes three.
        Collect(colour, colour, (colour + 1) % 4, colour, colour);
        Assert.Empty(ui.ExportItems);

        Collect(colour);
        // The key was only exported, not picked up, so the test adds it by hand. The next three
        // notes then give a diamond.
        ui.AddBigKey(colour);
        Collect(colour, colour, colour);

        Assert.Equal((keyId, diamondId), (Assert.Single(ui.ExportItems).Id, Assert.Single(ui.ExportFoods).FoodId));
        Assert.Equal([-1, -1, -1], ui.NotePanelIndexs);
        Assert.Equal(Enumerable.Range(0, 4).Select(key => key == colour), ui.GetBigKeyFlags());
    }

    [Fact]
    public void ThreeNotesOfAnUnknownColourOnlyClearTheSlots()
    {
        Collect(4, 4, 4);

        Assert.Equal([-1, -1, -1], ui.NotePanelIndexs);
        Assert.Equal(0, ui.ExportItems.Count + ui.ExportFoods.Count);
    }

    [Fact]
    public void TheHighScoreStartsFromTheModesRecordAndFollowsTheBetterSide()
    {
        BackUpDataCall.SystemBackupData.GamesData[Config.SaveData.SUPER_MODE_INDEX].HighScore = 500;
        // The record has to be written before this call, which takes it over as the starting high
        // score.
        ui.SetHiScore(isSuperMode: true);

        ui.AddScore(400, 0);
        Assert.Equal(500u, ui.HiScore);

        // The better side counts, not the sum: 400 and 600 give 600.
        ui.AddScore(600, 1);
        Assert.Equal(600u, ui.HiScore);
    }

    [Fact]
    public void LivesRunOutAtZero()
    {
        ui.RefillStock(0, playerId: 2);

        for (int i = 0; i < 5; i++)
        {
            ui.RemoveStock(0);
        }

        // Five removals stop at 0. The other side reads -1, which keeps it distinct from a side
        // that has run out of lives.
        Assert.Equal((0, -1), (ui.Players[0].Stock, ui.Players[1].Stock));
    }

    private void Collect(params int[] colours) => Array.ForEach(colours, colour => ui.AddNotePanel(colour, Vector2.Zero));
}
