/*
 * Tests the rules for food, treasure boxes, items and the conditions under which items appear. The
 * same rules run twice over one Inspection: first on the shipped tables, which must pass, then
 * with faulty rows added.
 */
using Frothwick.Tools.Check;
using Frothwick.Tools.Check.PickUps;
using Counted = Frothwick.Master.ItemCondition.Type;
using Effect = Frothwick.Model.Item.EffectType;

namespace Frothwick.Tests.ToolTests;

public sealed class PickUpRuleTests
{
    [Fact]
    public void TheShippedPickUpsAreSoundAndFaultyOnesAreReported()
    {
        IRule[] rules = [new PickUpTemplateRule(), new FoodRule(), new ItemRule(), new ItemConditionRule()];
        Inspection game = Inspection.OfShippedData();
        // With no faults beforehand, all that is reported later comes from the rows added below.
        Assert.Empty(game.Run(rules));

        Master.Tables tables = game.Tables;
        tables.Food.Add(new() { Id = 900, PrefabName = "Pear_Pr" });
        tables.TreasureBox.Add(new() { Id = 900, PrefabName = "Missing_Pr" });
        tables.Item.Add(new() { Id = 900, EffectType = Effect.BigKey, EffectValue = 4, IsCountItem = true });
        // No count is both at least 9 and at most 3, so this condition could never hold.
        tables.ItemCondition.Add(new() { Type = Counted.JumpCount, MinValue = 9, MaxValue = 3 });
        tables.ItemCondition.Add(new() { Type = Counted.Random, Value = 0 });
        // The text expected below names 84, so it must change along with CAPTIVE_ID.
        tables.ItemCondition.Add(new() { Type = Counted.ItemCount, Value = (int)Model.Item.CAPTIVE_ID });
        string report = string.Join('\n', game.Run(rules));

        string[] expected =
        [
            "it cannot be touched",
            "there is no template Prefabs/TreasureBoxes/Missing_Pr",
            "the box is empty",
            "BigKey has no value 4",
            "needs an index of its own",
            "its bounds hold always or never",
            "an earlier condition reads the same count",
            "Random counts nothing under the value 0",
            "ItemCount counts nothing under the value 84",
        ];
        Assert.All(expected, problem => Assert.Contains(problem, report));
    }
}
