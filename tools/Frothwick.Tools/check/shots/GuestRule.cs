/*
 * Checks the guests in the helper table: their rows, their templates and the shots they hold.
 * KindOf turns a guest's move type into a Kind, which carries the states, the shots in order and
 * the interval that the guest's class works with. Check uses the states to probe the template,
 * then hands the same Kind to CheckShots, which compares the rows with the shots and the timing.
 * Findings go out through game.Fault, or through the probe and game.Require.
 */
using Frothwick.Model.Helpers;
using static Frothwick.Config.Object.Helper.AnimationName;
using static Frothwick.Master.Helper;
using ShotType = Frothwick.Master.Shot.MoveType;

namespace Frothwick.Tools.Check.Shots;

/// <summary>Every guest that an item summons exists, can fire its shots, and has the states that its class asks for.</summary>
internal sealed class GuestRule : IRule
{
    /// <summary>
    /// Ids run from 1 up to and including this number, so a gap among them is reported. The later
    /// loop visits the table's rows and could not notice one that is absent.
    /// </summary>
    private const uint SUMMONABLE_COUNT = 13;

    /// <summary>
    /// Shared by seven guests in KindOf; a state added here is demanded of all their templates.
    /// </summary>
    private static readonly string[] WALKING = [IDLE, MOVE_00, JUMP, JUMP_FALL, FALL];

    public void Check(Inspection game)
    {
        for (uint id = 1; id <= SUMMONABLE_COUNT; id++)
        {
            game.Require(game.Tables.Helper, id, "a summoned guest");
        }

        game.Require(game.Tables.Food, RammingHelper.FOOD_ID, "left by the enemies that a guest rams");
        game.Require(game.Tables.Food, Yumbril.FOOD_ID, "left by the enemies that Yumbril runs over");
        foreach (Master.Record.Helper guest in game.Tables.Helper.FindAll())
        {
            Kind kind = KindOf(guest.MoveType);
            TemplateProbe template = game.Template(Config.FolderDirectoryName.HELPER_PREFABS + guest.PrefabName, guest)
                .Is<View.Object>()
                .HasStates(kind.States);
            if (guest.MoveType == MoveType.Noxel)
            {
                // The motion-end event is asked of the START state, which stands apart from the
                // states listed in KindOf.
                template.HasEvents(START, TemplateProbe.MOTION_END);
            }

            if (guest.MoveType == MoveType.None || guest.Width <= 0f || guest.Height <= 0f)
            {
                game.Fault(guest, "it has no move type or no size", "give it a moveType, a width and a height");
            }

            CheckShots(game, guest, kind);
        }
    }

    /// <summary>
    /// A guest whose kind wants no shots skips the two timing checks, but any rows it does have are
    /// still tested for the floor and for their effects.
    /// </summary>
    private static void CheckShots(Inspection game, Master.Record.Helper guest, Kind kind)
    {
        ShotType[] wanted = kind.Shots;
        List<Master.Record.HelperShot> rows = game.Tables.HelperShot.FindAll(guest.Id);
        List<Master.Record.Shot> shots = HoldShots.Resolve(game, rows);
        HoldShots.Match(game, guest, shots, wanted);
        // Pellacre is the one guest exempt from the floor limit, so its StraightShot may have a
        // low offset.
        if (guest.MoveType != MoveType.Pellacre)
        {
            HoldShots.ClearTheFloor(game, guest, rows);
        }

        // With a wait of 0.5 s and an animation of 0.4 s the attack ends 0.1 s too early for its
        // shot. Equal times pass.
        if (wanted.Length > 0 && guest.ShotGenerateWaitTime > guest.ShotAnimationTime)
        {
            game.Fault(guest, "its attack is over before the shot leaves", "keep shotGenerateWaitTime within shotAnimationTime");
        }

        // A trigger that comes while the attack still runs only restarts the interval, so held fire would come at half the rate.
        if (wanted.Length > 0 && guest.ShotAnimationTime > kind.Interval)
        {
            game.Fault(guest, "its attack outlasts the interval between its shots", $"keep shotAnimationTime within {kind.Interval} s");
        }

        // One row with an x other than 0 is enough; y is left free.
        if (guest.MoveType == MoveType.Fimbro && rows.Exists(row => row.Offset.X != 0f))
        {
            game.Fault(guest, "offsets follow its facing, not the side it throws to", "give both shots an x of 0");
        }

        foreach (Master.Record.Shot shot in shots)
        {
            // Both halves of the pattern must hold: a shot with Flow that also affects the hero is
            // reported, and so is a harmless one that leaves enemies alone.
            if (shot is not { PlayerEffectType: Master.Shot.PlayerEffectType.None, EnemyEffectType: Master.Shot.EnemyEffectType.Flow })
            {
                game.Fault(shot, "a guest's shot must beat enemies and spare the hero", "set enemyEffectType=Flow and no player effect");
            }
        }
    }

    /// <summary>
    /// Unlisted move types, None among them, get a kind without demands; Check reports None by
    /// itself. For Pellacre the shorter of two intervals counts, since one animation time has to
    /// fit both: with 0.5 s and 2 s the limit would be 0.5 s.
    /// </summary>
    private static Kind KindOf(MoveType type) => type switch
    {
        MoveType.Sorwick => new([MOVE_00, MOVE_01, ACTION_00], []),
        MoveType.Zabb => new([.. WALKING, SHOT], [HoldShots.ANY], Zabb.SHOT_INTERVAL_TIME),
        MoveType.Rudmere => new([.. WALKING, SHOT], [HoldShots.ANY], Halwen.SHOT_INTERVAL_TIME),
        MoveType.Lurrin => new([.. WALKING, SHOT], [ShotType.LurrinShot], Lurrin.SHOT_INTERVAL_TIME),
        MoveType.Vosk => new([.. WALKING, ACTION_00], [ShotType.VoskHumer], Vosk.SHOT_INTERVAL_TIME),
        MoveType.Noxel => new([.. WALKING, SHOT], [ShotType.NoxelShot], Noxel.SHOT_INTERVAL_TIME),
        MoveType.CorrantCanon => new([], [ShotType.StraightShot], CorrantCanon.SHOT_INTERVAL_TIME),
        MoveType.Fimbro => new([MOVE_00, FALL], [ShotType.FimbroShot, ShotType.FimbroShot], Fimbro.SHOT_INTERVAL_TIME),
        MoveType.Orrum or MoveType.Dresk => new(WALKING, []),
        MoveType.Pellacre => new(
            [MOVE_00, MOVE_01, MOVE_02, MOVE_03, MOVE_04, MOVE_05, MOVE_06],
            [ShotType.StraightShot, ShotType.PellacreBom],
            MathF.Min(Pellacre.BEAM_SHOT_INTERVAL_TIME, Pellacre.BOM_SHOT_INTERVAL_TIME)),
        _ => new([], []),
    };

    /// <summary>
    /// The infinite default means no limit, as no animation time exceeds it. A kind with shots has
    /// to pass its interval, or the check against it can never fail.
    /// </summary>
    private sealed record Kind(string[] States, ShotType[] Shots, float Interval = float.PositiveInfinity);
}
