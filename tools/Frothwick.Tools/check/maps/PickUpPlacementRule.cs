/*
 * Checks that the map's own item, its items, foods, timed foods and boxes lie where the hero can
 * touch them. The local RequireReach makes that test and reports for all of them. The box loop
 * adds two tests on how clear boxes are set up, and a last test looks at the tiers that timed
 * foods depend on.
 */
namespace Frothwick.Tools.Check.Maps;

/// <summary>Whatever is placed for the hero to take can be reached. Some of it holds the exit shut until it is taken.</summary>
internal sealed class PickUpPlacementRule : MapRule
{
    protected override void Check(Inspection game, Stage stage)
    {
        Master.Tables tables = game.Tables;
        uint mapId = stage.Map.Id;
        void RequireReach(Master.Record.Row row, string what, Vector2 position)
        {
            if (!stage.Reach.CanTouch(position))
            {
                game.Fault(row, $"the {what} at {position} cannot be reached", "put it at most 7 above a floor in reach");
            }
        }

        RequireReach(stage.Map, "map's own item", stage.Map.ItemPopPosition);
        tables.MapItem.FindAll(mapId).ForEach(item => RequireReach(item, "item", item.Position));
        tables.MapFood.FindAll(mapId).ForEach(food => RequireReach(food, "food", food.Position));
        tables.MapTimer.FindAll(mapId).ForEach(timer => RequireReach(timer, "timed food", timer.Position));
        foreach (Master.Record.TreasureBoxMap box in tables.TreasureBoxMap.FindAll(mapId))
        {
            // A box that opens by itself need not be touched, so its place is not tested.
            if (!box.IsAutoOpen)
            {
                RequireReach(box, "box", box.StartPosition);
            }

            // A box id that finds no row fails the pattern and is passed over here.
            if (box.IsClearBox && tables.TreasureBox.Find(box.TreasureBoxId) is { IsSecretBox: true })
            {
                game.Fault(box, "the exit waits for a box that cannot be seen", "do not make a secret box a clear box");
            }

            if (stage.Map.IsBonusMap && !box.IsClearBox)
            {
                game.Fault(box, "a secret room removes its ordinary boxes at once", "make it a clear box");
            }
        }

        // The tiers are read without a map id, so one row with ClearTime 0 serves all maps. If it
        // is lacking, the fault comes up for each stage that has timed foods.
        if (tables.MapTimer.FindAll(mapId) is not [] && !tables.MapTimerFood.FindAll().Exists(tier => tier.ClearTime == 0f))
        {
            game.Fault(Inspection.TABLES, "after a quick clear a timed food has no kind", "add a MapTimerFood row with clearTime 0");
        }
    }
}
