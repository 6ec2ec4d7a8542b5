/*
 * Finds move types that no shot in the campaign uses. Check gathers the ids of the enemies, bosses
 * and guests who turn up, follows their rows to shots, adds the shots fired by bubbles and items,
 * and reports each move type left over. The fires and spills listed in FoeShotRule.LEFT_BEHIND
 * have no holder, so they are added separately.
 */
using static Frothwick.Master.Shot;

namespace Frothwick.Tools.Check.Shots;

/// <summary>Every kind of shot is fired in the campaign: by the code itself, or held by an enemy, a boss or a guest who turns up.</summary>
internal sealed class ShotKindRule : IRule
{
    public void Check(Inspection game)
    {
        Master.Tables tables = game.Tables;
        // An enemy counts if it is placed on a map, replaces a placed one in super mode, or comes
        // when a stage's time runs out.
        IEnumerable<uint> met = tables.EnemyMap.FindAll()
            .SelectMany(placed => new[] { placed.EnemyId, placed.SuperModeEnemyId })
            .Concat(game.Stages.Select(stage => stage.Map.TimeLimitEnemyId));
        IEnumerable<uint> fought = tables.BossMap.FindAll().Select(placed => placed.BossId);
        IEnumerable<uint> invited = Controller.GameController.SUMMONED_HELPER_IDS.SelectMany(pair => new[] { pair.First, pair.Second });
        IEnumerable<uint> held =
        [
            .. met.Distinct().SelectMany(tables.EnemyShot.FindAll).Select(row => row.ShotId),
            .. fought.Distinct().SelectMany(tables.BossShot.FindAll).Select(row => row.ShotId),
            .. invited.Distinct().SelectMany(tables.HelperShot.FindAll).Select(row => row.ShotId),
            .. FixedShotRule.BUBBLE_SHOTS.Concat(FixedShotRule.ITEM_SHOTS).SelectMany(kind => kind.Ids),
        ];
        List<Master.Record.Shot> fired = [.. held.Distinct().Select(tables.Shot.Find).OfType<Master.Record.Shot>()];
        // Leftovers count only when a beam or bottle is itself fired; otherwise their kinds would
        // look used with nobody to bring them about.
        if (fired.Exists(shot => shot.MoveType is MoveType.HyperGrallowBeam or MoveType.HyperGrallowBottle))
        {
            fired.AddRange(FoeShotRule.LEFT_BEHIND.Select(tables.Shot.Find).OfType<Master.Record.Shot>());
        }

        // None is excluded because it is no kind of shot. Except also removes repeats, so a kind
        // is reported once.
        foreach (MoveType kind in Enum.GetValues<MoveType>().Except([MoveType.None, .. fired.Select(shot => shot.MoveType)]))
        {
            game.Fault(Inspection.CAMPAIGN, $"no shot of the kind {kind} is ever fired", "give a row of it to someone who turns up");
        }
    }
}
