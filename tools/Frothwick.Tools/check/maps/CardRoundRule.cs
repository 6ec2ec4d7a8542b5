/*
 * Reports items that start a card round where the round would do harm. Check first goes through
 * the item table as a whole, then hands each stage to CheckPlacements, which looks at the stage's
 * own items and at what its clear boxes hold. StartsCardRound is the one test behind all three
 * searches. Each finding goes to Inspection.Fault and the walk goes on.
 */
namespace Frothwick.Tools.Check.Maps;

/// <summary>The card round sweeps the field, bosses and doors included, and those come only once.</summary>
internal sealed class CardRoundRule : IRule
{
    public void Check(Inspection game)
    {
        foreach (Master.Record.Item item in game.Tables.Item.FindAll().Where(item => StartsCardRound(item) && !item.IsRemoveMapClear))
        {
            game.Fault(item, "taken after the map is cleared, the item would sweep away the exit", "set isRemoveMapClear");
        }

        foreach (Stage stage in game.Stages)
        {
            CheckPlacements(game, stage);
        }
    }

    private static void CheckPlacements(Inspection game, Stage stage)
    {
        if (!stage.IsOrdinary && stage.Items.Any(StartsCardRound))
        {
            game.Fault(stage.Map, "a card-round item would sweep away the boss or the exit", "offer it on an ordinary map");
        }

        foreach (Master.Record.TreasureBoxMap box in game.Tables.TreasureBoxMap.FindAll(stage.Map.Id).Where(box => box.IsClearBox))
        {
            if (game.Tables.TreasureBoxItem.FindAll(box.TreasureBoxId).Exists(held => StartsCardRound(game.Tables.Item.Find(held.ItemId))))
            {
                game.Fault(box, "a card-round item from a clear box would sweep away the exit", "use a box that is there from the start");
            }
        }
    }

    /// <summary>
    /// A null item, as when a held ItemId finds no row, is unequal to BonusRound and so passes as
    /// harmless.
    /// </summary>
    private static bool StartsCardRound(Master.Record.Item? item) => item?.EffectType == Model.Item.EffectType.BonusRound;
}
