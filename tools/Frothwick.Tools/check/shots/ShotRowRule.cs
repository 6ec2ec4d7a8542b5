/*
 * Tests every row of the shot table against a list of demands on its numbers and flags. Each
 * Demand pairs a condition with the texts for its fault, and Check runs all of them on each shot,
 * so a row with two mistakes gets two faults. Most demands first ask for the move type and let
 * other kinds through. The rule looks at one row at a time and needs to know neither who holds the
 * shot nor what its template looks like.
 */
using Frothwick.Model.Shots;
using static Frothwick.Master.Shot;

namespace Frothwick.Tools.Check.Shots;

/// <summary>Each shot's numbers and flags let its move type work as meant, and let the shot end.</summary>
internal sealed class ShotRowRule : IRule
{
    /// <summary>
    /// Applies to width and height separately, and the limit itself is allowed: 2 x 2 passes, 2.5 x
    /// 1 does not.
    /// </summary>
    private const float LANDING_BOX_SIZE = 2f;

    /// <summary>
    /// A condition describes the mistake, so it is true when the row is wrong. The bounds differ in
    /// whether they include their limit: a ground fire may have a speed of exactly 25 and a big
    /// beam a charge of exactly 2.36, but a discharge has to charge for longer than SIZE_UP_TIME.
    /// The order of the entries decides only the order of the faults.
    /// </summary>
    private static readonly Demand[] DEMANDS =
    [
        new(shot => shot.MoveType == MoveType.None, "it has no move type", "give it one"),
        new(shot => shot.Width <= 0f || shot.Height <= 0f, "it has no size", "give it a width and a height"),
        new(shot => shot.Speed <= 0f && NeedsSpeed(shot.MoveType), "it would never leave", "give it a speed"),
        new(
            shot => shot.EnemyEffectType != EnemyEffectType.None && shot.EnemyFoodId == 0,
            "the enemies it defeats leave nothing",
            "give it an enemyFood"),
        new(
            shot => !shot.IsSameTimeExist && (shot.EnemyEffectType != EnemyEffectType.None || IsBossKind(shot.MoveType)),
            "several are wanted at once, and all but the first would be dropped",
            "set isSameTimeExist=yes"),
        new(
            shot => shot.MoveType is MoveType.Ball or MoveType.Bomb or MoveType.LurrinShot or MoveType.FimbroShot or MoveType.GroundFire
                && (shot.Width > LANDING_BOX_SIZE || shot.Height > LANDING_BOX_SIZE),
            "it lands only while its whole box is in open cells",
            "make it 2 x 2 or smaller"),
        new(
            shot => shot.MoveType is MoveType.GroundFire or MoveType.HyperGrallowGroundFire && shot.Speed > 25f,
            "it falls too fast to come to rest on a floor",
            "keep its speed to 25"),
        new(
            shot => shot.MoveType == MoveType.Water && (shot.Width != 1f || shot.Height != 1f),
            "the stream is laid cell by cell",
            "make it 1 x 1"),
        new(shot => shot.MoveType == MoveType.Note && shot.IsEnemyThrough, "only a hit ends a note", "set isEnemyThrough=no"),
        new(
            shot => shot.MoveType == MoveType.ElectricalDischarge && shot.ChargeTime <= ElectricalDischarge.SIZE_UP_TIME,
            "it grows only while it charges",
            "give it a chargeTime of 0.3 or more"),
        new(
            shot => shot.MoveType is MoveType.Bomb or MoveType.FimbroShot or MoveType.ObstacleShot && shot.HitTime <= 0f,
            "its hitTime is how long it does harm",
            "give it one"),
        new(
            shot => shot.MoveType == MoveType.ObstacleShot && shot.ChargeTime <= 0f,
            "it would appear on the floor instead of falling",
            "give it a chargeTime, however short"),
        new(
            shot => shot.MoveType == MoveType.GiantCorrantBigBeam && shot.ChargeTime < 2.36f,
            "it would jump to its full length unannounced",
            "give it a chargeTime of 2.36 or more"),
        new(
            shot => shot.MoveType == MoveType.HyperGrallowGroundFire && shot.ChargeTime < 0.25f,
            "the fires of a burst are staggered by shortening their charge",
            "give it a chargeTime of 0.25 or more"),
        new(
            shot => shot.MoveType == MoveType.HyperGrallowBottle && !(shot.IsEnemyThrough && shot.IsBossThrough),
            "the bottle would break on itself",
            "set isEnemyThrough and isBossThrough"),
        new(
            shot => shot.MoveType == MoveType.TobbishBoundShot && !shot.IsWallThrough,
            "the floor would end it at its bounce",
            "set isWallThrough"),
        new(
            shot => shot.MoveType == MoveType.KelvaraEnergyBallShot && !shot.IsWallThrough,
            "a platform would end it while it hangs",
            "set isWallThrough"),
        new(
            shot => shot.MoveType is MoveType.LurrinShot or MoveType.EnergyBall && shot.IsFrameThrough,
            "the frame is what keeps it on the field",
            "set isFrameThrough=no"),
        new(shot => shot.MoveType == MoveType.EnergyBall && shot.IsWallThrough, "it would not ricochet", "set isWallThrough=no"),
    ];

    public void Check(Inspection game)
    {
        foreach (Master.Record.Shot shot in game.Tables.Shot.FindAll())
        {
            foreach (Demand demand in DEMANDS.Where(demand => demand.IsBroken(shot)))
            {
                game.Fault(shot, demand.Problem, demand.Remedy);
            }
        }
    }

    /// <summary>
    /// Lists the kinds that may have a speed of 0. None is among them because the first demand
    /// already reports it, and a second fault about speed would add nothing. A new kind needs a
    /// speed unless it is added here.
    /// </summary>
    private static bool NeedsSpeed(MoveType type) =>
        type is not (MoveType.None or MoveType.Water or MoveType.ElectricalDischarge or MoveType.GiantCorrantBigBeam or MoveType.VoskHumer);

    /// <summary>
    /// Compares enum values, so it covers whatever is declared from GreatBrannoc to
    /// HyperGrallowBottle. A member inserted between them becomes a boss kind, and moving either
    /// end shifts the range.
    /// </summary>
    private static bool IsBossKind(MoveType type) => type is >= MoveType.GreatBrannoc and <= MoveType.HyperGrallowBottle;

    /// <summary>
    /// IsBroken returns true for a fault; Problem and Remedy are passed to game.Fault as they are.
    /// </summary>
    private sealed record Demand(Func<Master.Record.Shot, bool> IsBroken, string Problem, string Remedy);
}
