/*
 * Holds each boss row to what its move type needs. Check tests the row's own values first, then
 * looks up its BossNeeds; a row without needs is reported and skipped, as there is nothing to
 * compare its templates with. For the others it probes an entrance template, a battle template and
 * the scenery effects. Faults gather in the Inspection, and probes of a missing template add
 * nothing beyond the fault for its absence.
 */
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Tools.Check.TemplateProbe;
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tools.Check.Bosses;

/// <summary>A boss's entrance ends, and its battle template has the states, options and parts that its class asks for.</summary>
internal sealed class BossTemplateRule : IRule
{
    private const uint KELVARA_ID = 8;

    /// <summary>A shorter entrance would let the boss loose while the hero still waits for the start.</summary>
    private const float SHORTEST_ENTRANCE = 4f;

    /// <summary>The last of its entrance's sounds comes this late.</summary>
    private const float SHORTEST_KELVARA_ENTRANCE = 20.7f;

    public void Check(Inspection game)
    {
        foreach (Master.Record.Boss boss in game.Tables.Boss.FindAll())
        {
            // Read from the left: (Id == 8) != (type is Kelvara). It holds for Kelvara at id 3 and
            // for another boss at id 8, but not for Kelvara at 8.
            if (boss.Id == KELVARA_ID != (boss.MoveType == MoveType.Kelvara))
            {
                game.Fault(boss, $"the music waits for the entrance of boss {KELVARA_ID}", "give that id to Kelvara, and Kelvara no other");
            }

            if (boss.DamageCount < 1)
            {
                game.Fault(boss, "a life point must cost some hits", "give it a damageCount");
            }

            if (BossNeeds.Of(boss.MoveType) is not { } needs)
            {
                game.Fault(boss, "it has no move type", "give it one");
                continue;
            }

            CheckEntrance(Template(game, boss, Model.Base.Boss.APPEARANCE_PREFAB_PREFIX), boss.MoveType);
            CheckBattle(Template(game, boss, Model.Base.Boss.BATTLE_PREFAB_PREFIX), needs);
            foreach (string effect in needs.Scenery)
            {
                game.Template($"BackgroundEffects/{effect}", boss).Is<View.BackgroudEffect>();
            }
        }
    }

    private static TemplateProbe Template(Inspection game, Master.Record.Boss boss, string prefix) =>
        game.Template(Config.FolderDirectoryName.BOSS_PREFABS + prefix + boss.PrefabName, boss).Is<View.Boss>().DoublesItsColours();

    private static void CheckEntrance(TemplateProbe entrance, MoveType type)
    {
        float shortest = type == MoveType.Kelvara ? SHORTEST_KELVARA_ENTRANCE : SHORTEST_ENTRANCE;
        // If the receiver is not wired, only that is reported, as the probe from Follow then
        // ignores the calls after it. A missing START clip has a null length, which fails the
        // comparison, so it brings the length fault as well.
        entrance.Follow(nameof(View.Object.ObjectReceiver))
            .HasEvents(START, MOTION_END)
            .Require(entrance.Clip(START)?.Length >= shortest, "the entrance is over too soon", $"let it last {shortest} s or more");
    }

    private static void CheckBattle(TemplateProbe battle, BossNeeds needs)
    {
        battle.HasCount(nameof(View.Object.OptionSceneNodes), needs.Options).HasCount(nameof(View.Boss.BossParts), needs.Parts.Length);
        TemplateProbe body = battle.Follow(nameof(View.Object.Animator)).HasStates(needs.States);
        if (needs.ExitState is { } exit)
        {
            battle.Follow(nameof(View.Object.ObjectReceiver));
            body.HasEvents(exit, MOTION_END).FiresOnlyIn(MOTION_END, exit);
        }

        if (needs.ExtraRenderers > 0)
        {
            battle.HasCount(nameof(View.Object.AddSpriteRenderers), needs.ExtraRenderers);
        }

        // Parts are matched by position, so the wired order must be that of BossNeeds.
        // GiantCorrant, for one, has 15: elements 0 to 13 need four states each, element 14 just
        // two.
        for (int i = 0; i < needs.Parts.Length; i++)
        {
            battle.Follow(nameof(View.Boss.BossParts), i).HasStates(needs.Parts[i]);
        }
    }
}
