/*
 * Searches all routes from the first map of round 1, carrying the prizes offered so far as bits of
 * an int. PrizesOn adds those of a map, CheckLockedDoors compares the sum with the full list at
 * the end of a group, and Exits.MapsAfter supplies the maps to go on to. Maps that the search
 * never met are reported afterwards, once per group.
 */
namespace Frothwick.Tools.Check.Stages;

/// <summary>Every map lies on a route from the first one, and every route offers all keys and rods before a locked door.</summary>
internal sealed class RouteRule : IRule
{
    private const int NOTES_FOR_A_KEY = Model.Ui.MAX_NOTE_PANEL_COUNT;
    private const int KEYS = Model.Ui.BIG_KEY_COUNT;

    /// <summary>
    /// The position of a name is its bit in the prizes, so the order must match PrizesOn: keys by
    /// colour, then rods.
    /// </summary>
    private static readonly string[] PRIZES = ["green key", "blue key", "yellow key", "red key", "rod R", "rod O", "rod D"];

    public void Check(Inspection game)
    {
        if (game.Stages.Count == 0)
        {
            return;
        }

        if (Exits.Target(game.Tables, 1, 1, 1) is not { } first)
        {
            game.Fault(game.Stages[0].Map, "a game cannot start, as there is no round 1", "add it");
            return;
        }

        Dictionary<uint, Stage> stages = game.Stages.ToDictionary(stage => stage.Map.Id);
        HashSet<(uint MapId, int Prizes)> walked = [];
        var open = new Stack<(Master.Record.Map Map, int Prizes)>([(first, 0)]);
        while (open.TryPop(out (Master.Record.Map Map, int Prizes) step))
        {
            // A map is walked again when reached with other prizes, as a poorer route may still
            // fail at a later door. Maps and sets of prizes are finite, so loops between groups
            // come to an end.
            if (walked.Add((step.Map.Id, step.Prizes)))
            {
                Stage stage = stages[step.Map.Id];
                int prizes = step.Prizes | PrizesOn(stage);
                CheckLockedDoors(game, stage, prizes);
                foreach (Master.Record.Map next in Exits.MapsAfter(game.Tables, stage))
                {
                    open.Push((next, prizes));
                }
            }
        }

        IEnumerable<Stage> unreached = game.Stages.ExceptBy(walked.Select(step => step.MapId), stage => stage.Map.Id);
        foreach (Stage stage in unreached.DistinctBy(stage => stage.Map.MapGroupId))
        {
            game.Fault(stage.Map, "no route from round 1 leads here", "add a door, a warp or an exit to its group");
        }
    }

    private static int PrizesOn(Stage stage)
    {
        int Count(Model.Item.EffectType effect, int colour) =>
            stage.Items.Count(item => item.EffectType == effect && item.EffectValue == colour);
        // A colour counts if the map has its big key or enough of its notes; notes are not added
        // up across maps. Colours 0 and 2 give 1 + 4 = 5.
        int keys = Enumerable.Range(0, KEYS)
            .Where(colour => Count(Model.Item.EffectType.BigKey, colour) > 0
                || Count(Model.Item.EffectType.NotePanel, colour) >= NOTES_FOR_A_KEY)
            .Sum(colour => 1 << colour);
        // The rod types count from 1 after None, hence the - 1: type 1 takes the first bit after
        // the keys.
        return stage.Map.RodBubbleType == Master.Map.RodBubbleType.None ? keys : keys | (1 << (KEYS + (int)stage.Map.RodBubbleType - 1));
    }

    private static void CheckLockedDoors(Inspection game, Stage stage, int prizes)
    {
        // Prizes of 5 hold bits 0 and 2, so the blue key, the red key and all three rods are
        // missing.
        string[] missing = [.. PRIZES.Where((_, bit) => (prizes & (1 << bit)) == 0)];
        if (stage.IsLastOfGroup && missing.Length > 0
            && Exits.ToRounds(game.Tables, stage.Map.MapGroupId).Find(exit => Exits.IsLocked(game.Tables, exit.DoorId)) is { } locked)
        {
            game.Fault(locked, $"a route comes to the locked door without offering: {string.Join(", ", missing)}",
                "place them on maps that every such route crosses");
        }
    }
}
