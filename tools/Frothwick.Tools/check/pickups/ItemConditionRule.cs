/*
 * Checks the table of item conditions as a whole and then row by row. The first pass looks for
 * types that no row uses; the second tests each row's value, its bounds and whether an earlier row
 * reads the same count. HasSoundValue knows what a value means for each type, and countsRead
 * carries the counts seen so far, so the later of two rows is blamed.
 */
using Counted = Frothwick.Master.ItemCondition.Type;

namespace Frothwick.Tools.Check.PickUps;

/// <summary>Every type of condition is used, and every condition can be met.</summary>
internal sealed class ItemConditionRule : IRule
{
    public void Check(Inspection game)
    {
        List<Master.Record.ItemCondition> conditions = game.Tables.ItemCondition.FindAll();
        foreach (Counted type in Enum.GetValues<Counted>().Except([Counted.None, .. conditions.Select(condition => condition.Type)]))
        {
            game.Fault(Inspection.TABLES, $"no item condition has the type {type}", "add one");
        }

        HashSet<(Counted, int)> countsRead = [];
        foreach (Master.Record.ItemCondition condition in conditions)
        {
            if (!HasSoundValue(game.Tables, condition))
            {
                game.Fault(condition, $"{condition.Type} counts nothing under the value {condition.Value}", "choose another value");
            }

            // A random condition has no count, so bounds and duplicates do not matter. Its odds
            // have been tested just above.
            if (condition.Type == Counted.Random)
            {
                continue;
            }

            if (condition.MinValue < 1 || condition.MaxValue < condition.MinValue)
            {
                game.Fault(condition, "its bounds hold always or never", "give a minValue from 1, and a maxValue that is no smaller");
            }

            // The bounds are not part of the key: two FoodCount rows with value -1 clash even if
            // one asks for 1 to 5 and the other for 6 to 9.
            if (!countsRead.Add((condition.Type, condition.Value)))
            {
                game.Fault(condition, "an earlier condition reads the same count, and either resets it for the other", "keep one of them");
            }
        }
    }

    /// <summary>
    /// The order of the arms matters. None and Random come before the -1 arm and so refuse -1,
    /// while every other type accepts it. A type without an arm of its own accepts nothing but -1.
    /// </summary>
    private static bool HasSoundValue(Master.Tables tables, Master.Record.ItemCondition row) => (row.Type, row.Value) switch
    {
        (Counted.None, _) => false,
        (Counted.Random, var odds) => odds >= 1,
        (_, -1) => true,
        (Counted.BubbleBrakeCount, var kind) => Enum.IsDefined((Model.Bubble.Type)kind),
        (Counted.BubbleShotHitCount, var kind) => (Model.Bubble.Type)kind is >= Model.Bubble.Type.Fire and <= Model.Bubble.Type.Cycron,
        (Counted.FoodCount, var origin) => Enum.IsDefined((Model.Food.Type)origin),
        (Counted.ItemCount, var id) => tables.Item.Find((uint)id) is { IsCountItem: true },
        _ => false,
    };
}
