using Frothwick.Model.Enemies;
using static Frothwick.Config.Object.Enemy.AnimationName;
using static Frothwick.Tools.Check.TemplateProbe;
using Kind = Frothwick.Master.Enemy.MoveType;

namespace Frothwick.Tools.Check.Enemies;

/// <summary>
/// An enemy's template has every state that its behaviour asks for, twice: without a sub image an angry enemy is invisible.
/// It has the behaviour's extra sprite, and only the chaser's entrance and exit report their end. A hat thrower's two looks
/// start in the state that it is in when it changes look, since the new view does not hear a command that the old one played.
/// </summary>
internal sealed class EnemyTemplateRule : IRule
{
    private const string OPTIONS = nameof(View.Object.OptionSceneNodes);

    private static readonly Dictionary<string, string> HAT_LOOKS = new()
    {
        [WalkTypeA.PLOMBERG_ON_PREFAB_NAME] = MOVE_00,
        [WalkTypeA.PLOMBERG_OFF_PREFAB_NAME] = SHOT,
    };

    public void Check(Inspection game)
    {
        foreach (Master.Record.Enemy row in game.Tables.Enemy.FindAll())
        {
            string[] names = EnemyWeaponRule.IsHatThrower(row)
                ? [row.PrefabName, WalkTypeA.PLOMBERG_ON_PREFAB_NAME, WalkTypeA.PLOMBERG_OFF_PREFAB_NAME]
                : [row.PrefabName];
            string[] states = [.. StatesOf(row, isArmed: game.Tables.EnemyShot.FindAll(row.Id).Count > 0)];
            foreach (string name in names)
            {
                TemplateProbe template = game.Template(Config.FolderDirectoryName.ENEMY_PREFABS + name, row).Is<View.Object>();
                Check(template, row, states);
                if (names.Length > 1 && HAT_LOOKS.TryGetValue(name, out string? first))
                {
                    StartsIn(template, first);
                }
            }
        }
    }

    private static void Check(TemplateProbe template, Master.Record.Enemy row, string[] states)
    {
        template.Follow(nameof(View.Object.SpriteRenderer));
        template.Follow(nameof(View.Object.SubSpriteRenderer));
        template.DoublesItsColours();
        TemplateProbe calm = template.Follow(nameof(View.Object.Animator)).HasStates(states);
        template.Follow(nameof(View.Object.SubAnimator)).HasStates(states);
        if (row.MoveType == Kind.FlyingTypeI)
        {
            template.FiresOnlyIn(MOTION_END, ACTION_00, ACTION_01).Follow(nameof(View.Object.ObjectReceiver));
            calm.HasEvents(ACTION_00, MOTION_END).HasEvents(ACTION_01, MOTION_END);
        }

        string[]? extraStates = ExtraStatesOf(row);
        template.HasCount(OPTIONS, extraStates is null ? 0 : 1);
        if (extraStates is not null)
        {
            template.Follow(OPTIONS).HasStates(extraStates);
        }
    }

    private static void StartsIn(TemplateProbe template, string state)
    {
        foreach (string animator in new[] { nameof(View.Object.Animator), nameof(View.Object.SubAnimator) })
        {
            TemplateProbe look = template.Follow(animator);
            string? plays = look.DefaultClip?.Name;
            look.Require(plays == state, $"its look is put on in {state}, and it plays {plays}", $"make {state} its default clip");
        }
    }

    /// <summary>Those of every enemy, those of its behaviour and those of its attack: all that the code may ask of the view.</summary>
    internal static IEnumerable<string> StatesOf(Master.Record.Enemy row, bool isArmed)
    {
        string[] attack = isArmed ? [SHOT] : row.MoveType == Kind.WalkingTypeC ? [ATTACK_00] : [];
        string[] sinking = (row.MoveType, row.Id) is (Kind.FlyingTypeA, FlyingTypeA.THRIMM_ID) or (Kind.FlyingTypeC, FlyingTypeC.GLIMMOT_ID)
            ? [MOVE_01]
            : [];
        return [START, MOVE_00, CARRY, FLOW, DEBUFF, .. Behaviour.Of(row)?.States ?? [], .. attack, .. sinking];
    }

    /// <summary>Null for an enemy without an extra sprite.</summary>
    private static string[]? ExtraStatesOf(Master.Record.Enemy row) => (row.MoveType, row.Id) switch
    {
        (Kind.WalkingTypeA, WalkTypeA.GRUMMEL_ID) or (Kind.WalkingTypeG, _) => [Model.Base.Enemy.EXTRA_ON, Model.Base.Enemy.EXTRA_OFF],
        (Kind.WalkingTypeK, WalkTypeK.VOLKIR_ID) or (Kind.FlyingTypeD, FlyingTypeD.MERODUS_ID) => [],
        _ => null,
    };
}
