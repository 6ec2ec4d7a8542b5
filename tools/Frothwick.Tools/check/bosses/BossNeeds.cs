using static Frothwick.Config.Object.Boss.AnimationName;
using MoveType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tools.Check.Bosses;

/// <summary>What a boss class asks of its battle template.</summary>
internal sealed record BossNeeds(string[] States, int Options = 0)
{
    private static readonly string[] BEATEN = [CARRY, FLOW];

    /// <summary>The states of each part, in the model's order.</summary>
    public string[][] Parts { get; init; } = [];

    /// <summary>The state whose end removes the boss, if it waits for one.</summary>
    public string? ExitState { get; init; }

    /// <summary>The renderers that the hit flash addresses one by one.</summary>
    public int ExtraRenderers { get; init; }

    /// <summary>The background effects that it calls for.</summary>
    public string[] Scenery { get; init; } = [];

    public static BossNeeds? Of(MoveType type) => type switch
    {
        MoveType.SuperGrallow => new([.. BEATEN, .. Moves(4), .. Actions(3)], Options: 2),
        MoveType.PuppetSuperGrallow => new([FLOW, MOVE_00, ACTION_00], Options: 1),
        MoveType.HyperGrallow => new([.. BEATEN, .. Moves(4), .. Shots(4), .. Actions(5)]),
        MoveType.GreatBrannoc => new([.. BEATEN, .. Moves(2), .. Shots(2), ACTION_00], Options: 1),
        MoveType.KingThrimm => new([.. BEATEN, MOVE_00], Options: 1),
        MoveType.Wendel => new([.. BEATEN, .. Moves(2), .. Shots(2), .. Actions(5)])
        {
            Parts = [[.. Moves(2), .. Shots(2), .. Actions(5), .. Numbered("Detach", 2), .. Numbered("Bound", 2)]],
        },
        MoveType.GiantCorrant => new([.. BEATEN, .. Moves(4)])
        {
            ExitState = ACTION_00,
            Parts =
            [
                // The escorts and the ranks: in the step of the change to the second form, every marcher still standing shows its look.
                .. Enumerable.Repeat<string[]>([.. Moves(3), ACTION_00], 14),
                [MOVE_00, ACTION_00],
            ],
        },
        MoveType.Tobbish => new([.. BEATEN, .. Moves(3), .. Shots(4), .. Actions(5)], Options: 2)
        {
            Scenery = [.. Numbered("TobbishWall_", 4).Select(wall => $"{wall}_Pr")],
        },
        MoveType.MechaPimmet => new([CARRY, WAIT, .. Moves(2)])
        {
            ExitState = FLOW,
            Parts =
            [
                [.. Numbered(WAIT, 3), .. Moves(2), .. Actions(3)],
                .. Enumerable.Repeat<string[]>([WAIT, "Shot", .. Numbered("Rolling", 2)], 2),
            ],
        },
        MoveType.Kelvara => new([.. BEATEN, .. Moves(6), .. Actions(6)])
        {
            Parts = [[]],
            ExtraRenderers = 2,
            Scenery = ["World_E_Boss_Pr"],
        },
        _ => null,
    };

    private static IEnumerable<string> Moves(int count) => Numbered("Move", count);

    private static IEnumerable<string> Shots(int count) => Numbered("Shot", count);

    private static IEnumerable<string> Actions(int count) => Numbered("Action", count);

    private static IEnumerable<string> Numbered(string stem, int count) => Enumerable.Range(0, count).Select(number => $"{stem}{number}");
}
