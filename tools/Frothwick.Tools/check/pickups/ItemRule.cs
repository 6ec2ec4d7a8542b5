/*
 * Checks the item table against what the game's code expects of it. CheckRow tests each row's
 * value and index, CheckCovered asks for an item for each effect and value, and CheckFixedRows
 * looks up the ids that the code names. VALUES drives the first two, so a value added there is
 * both allowed and demanded from then on.
 */
using Effect = Frothwick.Model.Item.EffectType;

namespace Frothwick.Tools.Check.PickUps;

/// <summary>There is an item for every effect and value, none has a value that the game ignores, and the fixed ids do their job.</summary>
internal sealed class ItemRule : IRule
{
    /// <summary>
    /// Static fields are set in the order of the text, so this must stay above VALUES, which would
    /// otherwise take in null.
    /// </summary>
    private static readonly int[] COLOURS = [.. Enumerable.Range(0, Model.Ui.BIG_KEY_COUNT)];

    /// <summary>The effects that choose by their value, and what they choose from.</summary>
    private static readonly Dictionary<Effect, int[]> VALUES = new()
    {
        [Effect.BubbleChange] = [.. OneTo((int)Model.Bubble.Type.Melody), (int)Model.Bubble.Type.SuperThunder],
        [Effect.NotePanel] = COLOURS,
        [Effect.BigKey] = COLOURS,
        [Effect.BonusRound] = OneTo((int)(View.BonusEffect.FOOD_CLOWN_CARD_ID - View.BonusEffect.FOOD_HART_CARD_ID) + 1),
        [Effect.Summon] = OneTo(Controller.GameController.SUMMONED_HELPER_IDS.Length),
        [Effect.BonusFood] = OneTo(Controller.GameController.BONUS_FOOD_IDS.Length),
        [Effect.BubbleBrakeFood] = OneTo(Controller.GameController.MAX_BUBBLE_BRAKE_FOOD_ID),
    };

    /// <summary>
    /// The place in the list is the colour's number, from green at 0 to red at 3. CheckFixedRows
    /// indexes it with each of COLOURS, so it needs an entry for every one.
    /// </summary>
    private static readonly uint[] KEY_IDS_BY_COLOUR =
        [Model.Ui.BIG_KEY_GREEN_ITEM_ID, Model.Ui.BIG_KEY_BLUE_ITEM_ID, Model.Ui.BIG_KEY_YELLOW_ITEM_ID, Model.Ui.BIG_KEY_RED_ITEM_ID];

    public void Check(Inspection game)
    {
        List<Master.Record.Item> items = game.Tables.Item.FindAll();
        items.ForEach(item => CheckRow(game, item, items));
        foreach (Effect effect in Enum.GetValues<Effect>().Where(effect => effect != Effect.None))
        {
            CheckCovered(game, effect, [.. items.Where(item => item.EffectType == effect).Select(item => item.EffectValue)]);
        }

        CheckFixedRows(game);
    }

    private static int[] OneTo(int last) => [.. Enumerable.Range(1, last)];

    private static void CheckRow(Inspection game, Master.Record.Item item, List<Master.Record.Item> items)
    {
        // An effect without an entry in VALUES may have any value as far as this test goes.
        if (VALUES.TryGetValue(item.EffectType, out int[]? values) && !values.Contains(item.EffectValue))
        {
            game.Fault(item, $"{item.EffectType} has no value {item.EffectValue}", $"use one of {string.Join(' ', values)}");
        }

        if (item is { EffectType: Effect.ExportExtendBubble, EffectValue: < 1 })
        {
            game.Fault(item, "it lets out no letters", "give their number as its effectValue");
        }

        // The count includes the item itself, hence more than 1. The other holder of the index
        // clashes even if it is not a counted item.
        if (item.IsCountItem && (item.Index < 0 || items.Count(other => other.Index == item.Index) > 1))
        {
            game.Fault(item, "a counted item needs an index of its own", "leave the index to the baker");
        }
    }

    private static void CheckCovered(Inspection game, Effect effect, int[] present)
    {
        // If VALUES asks for 1, 2 and 3 and the items have 1 and 3, the fault names 2. For an
        // effect outside VALUES nothing can be missing, and one item with any value is enough.
        int[] missing = [.. VALUES.GetValueOrDefault(effect, []).Except(present)];
        if (present is [] || missing is not [])
        {
            game.Fault(Inspection.TABLES, $"no item has the effect {effect} {string.Join(", ", missing)}".TrimEnd(), "add one");
        }
    }

    private static void CheckFixedRows(Inspection game)
    {
        foreach (uint id in Model.RouletBox.EXPORT_ITEM_IDS)
        {
            game.Require(game.Tables.Item, id, "a prize of the roulette");
        }

        foreach (int colour in COLOURS)
        {
            Require(KEY_IDS_BY_COLOUR[colour], $"the key of colour {colour}", Effect.BigKey, colour);
        }

        // Both ends belong to the range. No value is given, so any bubble will do as long as the
        // effect is BubbleChange.
        for (uint id = Model.Export.Item.FIRST_BUBBLE_CHANGE_ID; id <= Model.Export.Item.LAST_BUBBLE_CHANGE_ID; id++)
        {
            Require(id, "a special bubble that large thunder replaces", Effect.BubbleChange);
        }

        Require(Model.Export.Item.SUPER_THUNDER_ID, "large thunder", Effect.BubbleChange, (int)Model.Bubble.Type.SuperThunder);

        void Require(uint id, string use, Effect effect, int? value = null)
        {
            // An id without a usable row ends here, as Require then gives null. When no value is
            // asked for, the item's own stands in, so the second comparison cannot differ and the
            // effect alone decides.
            if (game.Require(game.Tables.Item, id, use) is { } item
                && (item.EffectType != effect || item.EffectValue != (value ?? item.EffectValue)))
            {
                game.Fault(item, $"item {id} is taken for {use}", $"give it the effect {effect} {value}".TrimEnd());
            }
        }
    }
}
