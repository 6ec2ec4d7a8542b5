/*
 * Turns an enemy row and its export data into the matching behaviour object, choosing the class by
 * the row's move type alone. Data that is missing or of an unknown type goes through Refuse, which
 * logs the reason and gives null instead of throwing, so callers have to check the result.
 */
using MoveType = Frothwick.Master.Enemy.MoveType;

namespace Frothwick.Model.Enemies;

/// <summary>Builds the behaviour that an enemy row's move type names.</summary>
public static class EnemyFactory
{
    public static Model.Base.Enemy? Create(uint uniqId, Master.Record.Enemy? enemy, Export.Enemy? exportEnemy)
    {
        // Tested before the switch, which reads the row; either argument being null is enough to
        // refuse.
        if (enemy is null || exportEnemy is null)
        {
            return Refuse("[ERROR] Enemy Data not found.");
        }

        // A new move type needs an arm of its own here. Without one it still compiles, but falls
        // through to the last arm and gives an error in the log and no enemy.
        return enemy.MoveType switch
        {
            MoveType.WalkingTypeA => new WalkTypeA(uniqId, enemy, exportEnemy),
            MoveType.WalkingTypeB => new WalkTypeB(uniqId, enemy, exportEnemy),
            MoveType.WalkingTypeC => new WalkTypeC(uniqId, enemy, exportEnemy),
            MoveType.WalkingTypeD => new WalkTypeD(uniqId, enemy, exportEnemy),
            MoveType.WalkingTypeE => new WalkTypeE(uniqId, enemy, exportEnemy),
            MoveType.WalkingTypeF => new WalkTypeF(uniqId, enemy, exportEnemy),
            MoveType.WalkingTypeG => new WalkTypeG(uniqId, enemy, exportEnemy),
            MoveType.WalkingTypeH => new WalkTypeH(uniqId, enemy, exportEnemy),
            MoveType.WalkingTypeI => new WalkTypeI(uniqId, enemy, exportEnemy),
            MoveType.WalkingTypeJ => new WalkTypeJ(uniqId, enemy, exportEnemy),
            MoveType.WalkingTypeK => new WalkTypeK(uniqId, enemy, exportEnemy),
            MoveType.FlyingTypeA => new FlyingTypeA(uniqId, enemy, exportEnemy),
            MoveType.FlyingTypeB => new FlyingTypeB(uniqId, enemy, exportEnemy),
            MoveType.FlyingTypeC => new FlyingTypeC(uniqId, enemy, exportEnemy),
            MoveType.FlyingTypeD => new FlyingTypeD(uniqId, enemy, exportEnemy),
            MoveType.FlyingTypeE => new FlyingTypeE(uniqId, enemy, exportEnemy),
            MoveType.FlyingTypeF => new FlyingTypeF(uniqId, enemy, exportEnemy),
            MoveType.FlyingTypeG => new FlyingTypeG(uniqId, enemy, exportEnemy),
            MoveType.FlyingTypeH => new FlyingTypeH(uniqId, enemy, exportEnemy),
            MoveType.FlyingTypeI => new FlyingTypeI(uniqId, enemy, exportEnemy),
            _ => Refuse("[ERROR] Enemy Move Type Not Found"),
        };
    }

    /// <summary>
    /// Returns null so that a failure can stand as an expression, both after return and as an arm
    /// of the switch.
    /// </summary>
    private static Model.Base.Enemy? Refuse(string message)
    {
        Log.Error(message);
        return null;
    }
}
