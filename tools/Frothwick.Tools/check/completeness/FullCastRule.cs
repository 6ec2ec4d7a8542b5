/*
 * Compares what the game defines with what the campaign uses, and reports what is left over.
 * CheckPlaced judges bosses, enemies and boxes by their placements. Effects, guests and bubbles
 * are judged by one list of offered items, which Check gathers first from the maps, their boxes
 * and the item conditions. A leftover enemy or box is blamed on its own row, the rest on the
 * campaign as a whole.
 */
using BubbleType = Frothwick.Model.Bubble.Type;
using Effect = Frothwick.Model.Item.EffectType;

namespace Frothwick.Tools.Check.Completeness;

/// <summary>Every boss, enemy, box, item effect, guest and special bubble turns up somewhere in the normal mode.</summary>
internal sealed class FullCastRule : IRule
{
    /// <summary>
    /// Share reads how much of a source's output is that kind. Melody has none, so only an item
    /// that changes the bubble can satisfy the rule for it.
    /// </summary>
    private static readonly (BubbleType Kind, Func<Master.Record.BubbleMap, float>? Share)[] SPECIAL_BUBBLES =
    [
        (BubbleType.Fire, source => source.FirePercent),
        (BubbleType.Thunder, source => source.ThunderPercent),
        (BubbleType.Water, source => source.WaterPercent),
        (BubbleType.Rainbow, source => source.RainbowPercent),
        (BubbleType.Cycron, source => source.CycronPercent),
        (BubbleType.Melody, null),
    ];

    public void Check(Inspection game)
    {
        CheckPlaced(game);
        // OfType drops the nulls that come from conditions naming an unknown item. Duplicates may
        // stay, as the checks only ask whether a fitting item is present.
        Master.Record.Item[] offered =
        [
            .. game.Stages.SelectMany(stage => stage.Items),
            .. game.Tables.ItemCondition.FindAll().Select(row => game.Tables.Item.Find(row.ItemId)).OfType<Master.Record.Item>(),
        ];
        CheckEffects(game, offered);
        CheckGuests(game, offered);
        CheckBubbles(game, offered);
    }

    private static void CheckPlaced(Inspection game)
    {
        Master.Tables tables = game.Tables;
        // A placement whose boss row is missing counts as None. None is also appended below, so
        // that it is not demanded as a boss when no placement yields it.
        IEnumerable<Master.Boss.MoveType> fought =
            tables.BossMap.FindAll().Select(placed => tables.Boss.Find(placed.BossId)?.MoveType ?? Master.Boss.MoveType.None);
        foreach (Master.Boss.MoveType boss in Enum.GetValues<Master.Boss.MoveType>().Except(fought.Append(Master.Boss.MoveType.None)))
        {
            game.Fault(Inspection.CAMPAIGN, $"the boss {boss} is never met", "give it an arena");
        }

        // Only EnemyId counts here, not SuperModeEnemyId, so an enemy that is placed for the super
        // mode alone is still reported. The enemy that a map names for its time limit counts as
        // met.
        IEnumerable<uint> met = tables.EnemyMap.FindAll().Select(placed => placed.EnemyId)
            .Concat(game.Stages.Select(stage => stage.Map.TimeLimitEnemyId));
        foreach (Master.Record.Enemy enemy in tables.Enemy.FindAll().ExceptBy(met, enemy => enemy.Id))
        {
            game.Fault(enemy, $"the enemy {enemy.Name} is never met", "place it in a map's normal line-up");
        }

        IEnumerable<uint> found = tables.TreasureBoxMap.FindAll().Select(placed => placed.TreasureBoxId);
        foreach (Master.Record.TreasureBox box in tables.TreasureBox.FindAll().ExceptBy(found, box => box.Id))
        {
            game.Fault(box, "the box is never found", "place it on a map");
        }
    }

    private static void CheckEffects(Inspection game, Master.Record.Item[] offered)
    {
        // Keys come out of their notes, which the rule about routes counts.
        Effect[] known = [Effect.None, Effect.BigKey, .. offered.Select(item => item.EffectType)];
        foreach (Effect effect in Enum.GetValues<Effect>().Except(known))
        {
            game.Fault(Inspection.CAMPAIGN, $"no item with the effect {effect} is offered", "place one, or let a condition pop it");
        }
    }

    private static void CheckGuests(Inspection game, Master.Record.Item[] offered)
    {
        // Guests are told apart by the item's EffectValue, which counts from 1: with three helper
        // ids, the values 1, 2 and 3 must each be offered.
        for (int value = 1; value <= Controller.GameController.SUMMONED_HELPER_IDS.Length; value++)
        {
            if (!Offers(offered, Effect.Summon, value))
            {
                game.Fault(Inspection.CAMPAIGN, $"the guest with summon value {value} is never invited", "place the invitation or its box");
            }
        }
    }

    private static void CheckBubbles(Inspection game, Master.Record.Item[] offered)
    {
        foreach ((BubbleType kind, Func<Master.Record.BubbleMap, float>? share) in SPECIAL_BUBBLES)
        {
            // One source with a share above zero is enough, whichever map it belongs to. Failing
            // that, an item must carry the kind's enum number as its EffectValue.
            bool hasSource = share is not null && game.Tables.BubbleMap.FindAll().Exists(source => share(source) > 0f);
            if (!hasSource && !Offers(offered, Effect.BubbleChange, (int)kind))
            {
                game.Fault(Inspection.CAMPAIGN, $"the special bubble {kind} never turns up", "add a source of it, or place its soap");
            }
        }
    }

    private static bool Offers(Master.Record.Item[] items, Effect effect, int value) =>
        items.Any(item => item.EffectType == effect && item.EffectValue == value);
}
