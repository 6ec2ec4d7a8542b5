namespace Frothwick.Master;

/// <summary>The kinds of shot.</summary>
public sealed class Shot : Table<Record.Shot>
{
    /// <summary>The shot class.</summary>
    public enum MoveType
    {
        None = 0,
        StraightShot = 1,
        BoomerangShot = 2,
        Hat = 3,
        Ball = 4,
        BoundShot = 5,
        ElectricalDischarge = 6,
        WaveShot = 7,
        Nyoro = 8,
        Bomb = 9,
        GreatBrannoc = 10,
        GiantCorrantBigBeam = 11,
        CurveShot = 12,
        LoopShot = 13,
        TobbishBoundShot = 14,
        KelvaraRocketShot = 15,
        KelvaraZeroFighterShot = 16,
        KelvaraEnergyBallShot = 17,
        HyperGrallowBeam = 18,
        HyperGrallowGroundFire = 19,
        HyperGrallowBottle = 20,
        ObstacleShot = 21,
        LurrinShot = 22,
        VoskHumer = 23,
        NoxelShot = 24,
        FimbroShot = 25,
        PellacreBom = 26,
        EnergyBall = 27,
        GroundFire = 100,
        Thunder = 101,
        Water = 102,
        Rainbow = 103,
        Cycron = 104,
        Note = 105,
    }

    /// <summary>What a shot does to a player it hits.</summary>
    public enum PlayerEffectType
    {
        None = 0,
        Die = 1,
        DieFire = 2,
        DieIce = 3,
        DieRay = 4,
        DieThunder = 5,
        Incapacitated = 6,
        CarriedAway = 7,
    }

    /// <summary>What a shot does to an enemy it hits.</summary>
    public enum EnemyEffectType
    {
        None = 0,
        Flow = 1,
        CarriedAway = 2,
    }

    /// <summary>What a shot does to a boss it hits.</summary>
    public enum BossEffectType
    {
        None = 0,
        Damage = 1,
    }
}
