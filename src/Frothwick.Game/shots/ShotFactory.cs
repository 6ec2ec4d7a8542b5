/*
 * Turns a row of the shot table into a live shot by matching its move type to a class and handing
 * the constructor the unique id, the request and the row unchanged. The shot's position, facing
 * and owner then come from the request, while its speed, times and pass-through flags are read
 * from the row. An unmatched move type yields null and a log entry, so callers must be ready for
 * no shot.
 */
using static Frothwick.Master.Shot;

namespace Frothwick.Model.Shots;

/// <summary>Builds the shot class that a row's move type names.</summary>
public static class ShotFactory
{
    public static Base.Shot? Create(uint uniqId, Export.Shot request, Master.Record.Shot row)
    {
        // Only the matching arm runs, which matters because a constructor can have effects of its
        // own: GreatBrannocShot may play its charge sound there. The declared type on the left is
        // needed, since the arms have no common type among themselves.
        Base.Shot? shot = row.MoveType switch
        {
            MoveType.StraightShot => new StraightShot(uniqId, request, row),
            MoveType.BoomerangShot => new BoomerangShot(uniqId, request, row),
            MoveType.Hat => new Hat(uniqId, request, row),
            MoveType.Ball => new Ball(uniqId, request, row),
            MoveType.BoundShot => new BoundShot(uniqId, request, row),
            MoveType.ElectricalDischarge => new ElectricalDischarge(uniqId, request, row),
            MoveType.WaveShot => new WaveShot(uniqId, request, row),
            MoveType.Nyoro => new Nyoro(uniqId, request, row),
            MoveType.Bomb => new Bomb(uniqId, request, row),
            MoveType.GreatBrannoc => new GreatBrannocShot(uniqId, request, row),
            MoveType.GiantCorrantBigBeam => new GiantCorrantBigBeam(uniqId, request, row),
            MoveType.CurveShot => new CurveShot(uniqId, request, row),
            MoveType.LoopShot => new LoopShot(uniqId, request, row),
            MoveType.TobbishBoundShot => new TobbishBoundShot(uniqId, request, row),
            MoveType.KelvaraRocketShot => new KelvaraRocketShot(uniqId, request, row),
            MoveType.KelvaraZeroFighterShot => new KelvaraZeroFighterShot(uniqId, request, row),
            MoveType.KelvaraEnergyBallShot => new KelvaraEnergyBallShot(uniqId, request, row),
            MoveType.HyperGrallowBeam => new HyperGrallowBeam(uniqId, request, row),
            MoveType.HyperGrallowGroundFire => new HyperGrallowGroundFire(uniqId, request, row),
            MoveType.HyperGrallowBottle => new HyperGrallowBottle(uniqId, request, row),
            MoveType.ObstacleShot => new ObstacleShot(uniqId, request, row),
            MoveType.LurrinShot => new LurrinShot(uniqId, request, row),
            MoveType.VoskHumer => new VoskHumer(uniqId, request, row),
            MoveType.NoxelShot => new NoxelShot(uniqId, request, row),
            MoveType.FimbroShot => new FimbroShot(uniqId, request, row),
            MoveType.PellacreBom => new PellacreBom(uniqId, request, row),
            MoveType.EnergyBall => new EnergyBall(uniqId, request, row),
            MoveType.GroundFire => new GroundFire(uniqId, request, row),
            MoveType.Thunder => new Thunder(uniqId, request, row),
            MoveType.Water => new Water(uniqId, request, row),
            MoveType.Rainbow => new Rainbow(uniqId, request, row),
            MoveType.Cycron => new Cycron(uniqId, request, row),
            MoveType.Note => new Note(uniqId, request, row),
            _ => null,
        };
        // A new move type needs its own arm above; without one, each request for it ends here and
        // produces no shot.
        if (shot is null)
        {
            Log.Error("[ERROR] Shot Move Type Not Found");
        }

        return shot;
    }
}
