/*
 * Turns an enemy row's move type and ability into the demands that the enemy rules check. Of tries
 * its arms from top to bottom, so an arm for one ability must stand above the broader arm for the
 * same kind, and WalkingTypeA goes on to OfAllRounder. EnemyRowRule tests the values in Uses,
 * EnemyTemplateRule looks for States in the template, and EnemyWeaponRule compares ShotCounts with
 * the shots held. An unknown pair gives null: EnemyRowRule reports it, while the other two carry
 * on without a behaviour.
 */
using Frothwick.Model.Enemies;
using static Frothwick.Config.Object.Enemy.AnimationName;
using Kind = Frothwick.Master.Enemy.MoveType;

namespace Frothwick.Tools.Check.Enemies;

/// <summary>What a behaviour with one ability asks of its row and its template.</summary>
/// <param name="Uses">The row's values that must be above 0.</param>
/// <param name="States">The states it shows, beyond those of every enemy and "Shot".</param>
/// <param name="ShotCounts">The numbers of hold shots that it can make use of.</param>
internal sealed record Behaviour(Behaviour.Values Uses, string[] States, int[] ShotCounts)
{
    /// <summary>
    /// Horizontal asks for a horizontalSpeed, MiniJump for both mini jump speeds, and Jump for a
    /// fallAcceleration and a jump that is high enough.
    /// </summary>
    private const Values WALKS = Values.Horizontal | Values.Jump | Values.MiniJump;
    /// <summary>
    /// Both times come from the row itself, so calm and angry share them.
    /// </summary>
    private const Values PULSES = Values.XTime | Values.YTime;
    /// <summary>
    /// Flying alone asks for no fallAcceleration. Joined with WALKS, the shared Horizontal bit
    /// counts once: 100 | 12 is 108.
    /// </summary>
    private const Values FLIES = Values.Horizontal | Values.Vertical;

    /// <summary>
    /// Arms that need more states spread this into a new array, so the shared one stays as it is.
    /// </summary>
    private static readonly string[] AIR = [FALL, JUMP, JUMP_FALL];
    /// <summary>
    /// This holds the count 0 and is not an empty list, which would match no number of shots and
    /// fault even an unarmed enemy.
    /// </summary>
    private static readonly int[] NONE = [0];
    private static readonly int[] OPTIONAL = [0, 1];
    private static readonly int[] ONE = [1];
    /// <summary>
    /// Four shots also bring in the demands of EnemyWeaponRule on a four-way discharge, which read
    /// them in the order up, right, down, left.
    /// </summary>
    private static readonly int[] FOUR = [4];

    /// <summary>
    /// Each value is a bit of its own, so that sets can be joined with | and tested with HasFlag. A
    /// further one would be 128, and it has no effect until EnemyRowRule.CheckMovement tests it.
    /// </summary>
    [Flags]
    internal enum Values
    {
        None = 0,
        XTime = 1,
        YTime = 2,
        Horizontal = 4,
        Vertical = 8,
        /// <summary>
        /// Asks for a fallAcceleration without the test of jump height that Jump brings.
        /// </summary>
        Gravity = 16,
        Jump = 32,
        MiniJump = 64,
    }

    /// <summary>Null for a move type or an ability that the game does not know.</summary>
    public static Behaviour? Of(Master.Record.Enemy row) => (row.MoveType, row.AbilityTypeValue) switch
    {
        (Kind.WalkingTypeA, var ability) => OfAllRounder((WalkTypeA.AbilityType)ability),
        (Kind.WalkingTypeB, (int)WalkTypeB.AbilityType.None or (int)WalkTypeB.AbilityType.BoltJump) => new(WALKS, AIR, NONE),
        (Kind.WalkingTypeB, (int)WalkTypeB.AbilityType.PelsinFly) => new(WALKS | FLIES, AIR, NONE),
        (Kind.WalkingTypeC, _) => new(PULSES | Values.Horizontal | Values.Jump, AIR, [0, 1, 2]),
        (Kind.WalkingTypeD, _) => new(Values.XTime | Values.Horizontal, [FALL], ONE),
        (Kind.WalkingTypeE, _) => new(PULSES | WALKS, AIR, OPTIONAL),
        (Kind.WalkingTypeF, _) => new(Values.YTime | WALKS, AIR, NONE),
        (Kind.WalkingTypeG, _) => new(PULSES | WALKS, [.. AIR, ATTACK_00, ATTACK_01], NONE),
        (Kind.WalkingTypeH, _) => new(Values.Jump | Values.MiniJump, AIR, NONE),
        (Kind.WalkingTypeI, _) => new(WALKS, AIR, NONE),
        (Kind.WalkingTypeJ, (int)WalkTypeJ.AbilityType.Salute) => new(WALKS, [.. AIR, ACTION_00], OPTIONAL),
        (Kind.WalkingTypeJ, (int)WalkTypeJ.AbilityType.SearchKabuto) => new(WALKS, AIR, ONE),
        (Kind.WalkingTypeJ, var ability) when Enum.IsDefined((WalkTypeJ.AbilityType)ability) => new(WALKS, AIR, OPTIONAL),
        (Kind.WalkingTypeK, (int)WalkTypeK.AbilityType.None) => new(WALKS, AIR, OPTIONAL),
        (Kind.WalkingTypeK, (int)WalkTypeK.AbilityType.Walk) => new(WALKS, AIR, NONE),
        (Kind.WalkingTypeK, (int)WalkTypeK.AbilityType.RushShot) => new(WALKS, AIR, [WalkTypeK.RUSH_SHOT_MAX_COUNT]),
        (Kind.WalkingTypeK, (int)WalkTypeK.AbilityType.ElectricalDischarge) => new(WALKS, AIR, FOUR),
        (Kind.FlyingTypeA, (int)FlyingTypeA.AbilityType.None) => new(FLIES, [], NONE),
        (Kind.FlyingTypeA, var ability) when Enum.IsDefined((FlyingTypeA.AbilityType)ability) => new(FLIES, [], ONE),
        (Kind.FlyingTypeB, _) => new(PULSES, [], NONE),
        (Kind.FlyingTypeC, (int)FlyingTypeC.AbilityType.None) => new(FLIES, [], NONE),
        (Kind.FlyingTypeC, (int)FlyingTypeC.AbilityType.ShellAttack) => new(FLIES, [MOVE_01], ONE),
        (Kind.FlyingTypeD, (int)FlyingTypeD.AbilityType.ElectricalDischarge) => new(PULSES | FLIES, [], FOUR),
        (Kind.FlyingTypeD, var ability) when Enum.IsDefined((FlyingTypeD.AbilityType)ability) => new(PULSES | FLIES, [], OPTIONAL),
        (Kind.FlyingTypeE, _) => new(FLIES, [MOVE_01, ACTION_00, ACTION_01], NONE),
        (Kind.FlyingTypeF, _) => new(Values.Horizontal, [], NONE),
        (Kind.FlyingTypeG, _) => new(Values.YTime | Values.Vertical, [], OPTIONAL),
        (Kind.FlyingTypeH, _) => new(Values.XTime | FLIES | Values.Gravity, [MOVE_01, ATTACK_00, ATTACK_01, ACTION_00], ONE),
        (Kind.FlyingTypeI, _) => new(Values.None, [ACTION_00, ACTION_01], NONE),
        _ => null,
    };

    /// <summary>
    /// The row's number is cast to the enum unchecked, so a number without a name arrives here and
    /// ends in the null arm. The known abilities all move by the same values and differ only in
    /// states and shots.
    /// </summary>
    private static Behaviour? OfAllRounder(WalkTypeA.AbilityType ability) => ability switch
    {
        WalkTypeA.AbilityType.None => new(PULSES | WALKS, AIR, OPTIONAL),
        WalkTypeA.AbilityType.DashAttack => new(PULSES | WALKS, [.. AIR, MOVE_01, ATTACK_00, ATTACK_01], OPTIONAL),
        WalkTypeA.AbilityType.Dance => new(PULSES | WALKS, [.. AIR, ACTION_00], OPTIONAL),
        WalkTypeA.AbilityType.UpperBoost => new(PULSES | WALKS, [.. AIR, MOVE_01], OPTIONAL),
        WalkTypeA.AbilityType.SearchHat => new(PULSES | WALKS, AIR, ONE),
        WalkTypeA.AbilityType.WheelAttack => new(PULSES | WALKS, [.. AIR, ATTACK_00, ATTACK_01, ACTION_00], OPTIONAL),
        WalkTypeA.AbilityType.RollingAttack => new(PULSES | WALKS, [.. AIR, ATTACK_00, ACTION_00], NONE),
        _ => null,
    };
}
