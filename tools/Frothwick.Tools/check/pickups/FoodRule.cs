namespace Frothwick.Tools.Check.PickUps;

/// <summary>The foods that the game names by id exist, and whatever hands out foods has some to give.</summary>
internal sealed class FoodRule : IRule
{
    // Effects, bosses, guests and the score's digits name ids all over this range.
    private const uint LAST_FIXED_ID = 99;

    public void Check(Inspection game)
    {
        Master.Tables tables = game.Tables;
        for (uint id = 1; id <= LAST_FIXED_ID; id++)
        {
            game.Require(tables.Food, id, "the game counts on all ids up to " + LAST_FIXED_ID);
        }

        if (tables.EnemyFood.FindAll() is [])
        {
            game.Fault(Inspection.TABLES, "burst enemies leave nothing", "add an EnemyFood row");
        }

        foreach (Master.Record.TreasureBox box in tables.TreasureBox.FindAll())
        {
            List<Master.Record.TreasureBoxFood> foods = tables.TreasureBoxFood.FindAll(box.Id);
            if (foods is [] && tables.TreasureBoxItem.FindAll(box.Id) is [])
            {
                game.Fault(box, "the box is empty", "list items or foods below its row");
            }

            foreach (Master.Record.TreasureBoxFood food in foods.Where(food => food.FoodType == Model.Food.Type.None))
            {
                game.Fault(food, "a food of type None pays nothing", "make it a Bounus food");
            }
        }
    }
}
