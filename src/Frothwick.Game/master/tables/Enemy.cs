/*
 * Keeps the enemy rows in a table without a grouping key and numbers their behaviour classes.
 */
namespace Frothwick.Master;

/// <summary>The kinds of enemy.</summary>
public sealed class Enemy : Table<Record.Enemy>
{
    /// <summary>The behaviour class.</summary>
    public enum MoveType
    {
        None = 0,
        WalkingTypeA = 1,
        WalkingTypeB = 2,
        WalkingTypeC = 3,
        WalkingTypeD = 4,
        WalkingTypeE = 5,
        WalkingTypeF = 6,
        WalkingTypeG = 7,
        WalkingTypeH = 8,
        WalkingTypeI = 9,
        WalkingTypeJ = 10,
        WalkingTypeK = 11,
        /// <summary>
        /// Flying values follow the walking ones without a gap, so a further walking type numbered
        /// 12 would equal this one.
        /// </summary>
        FlyingTypeA = 12,
        FlyingTypeB = 13,
        FlyingTypeC = 14,
        FlyingTypeD = 15,
        FlyingTypeE = 16,
        FlyingTypeF = 17,
        FlyingTypeG = 18,
        FlyingTypeH = 19,
        FlyingTypeI = 20,
    }
}
