/*
 * Names the effect numbers that item records carry, so that code can choose by name what a
 * collected item does.
 */
namespace Frothwick.Model;

public sealed partial class Item
{
    /// <summary>What collecting an item does. The numbers are those of the Item table.</summary>
    public enum EffectType
    {
        /// <summary>
        /// The values are written out because they have to match the table. Moving or inserting a
        /// name must not shift the others.
        /// </summary>
        None = 0,
        BubbleChange = 1,
        NotePanel = 2,
        BigKey = 3,
        BonusRound = 4,
        AddShotRange = 5,
        AddShotSpeed = 6,
        AddShotInterval = 7,
        AddSpeed = 8,
        Summon = 9,
        TimeStop = 10,
        Dynamite = 11,
        Muteki = 12,
        AddWalkScore = 13,
        AddJumpScore = 14,
        AddShotScore = 15,
        ClossOfWater = 16,
        ClossOfThunder = 17,
        ClossOfFire = 18,
        StartTiara = 19,
        EnergyBall = 20,
        BonusFood = 21,
        BookOfDeath = 22,
        AddFullSpeed = 23,
        MoonTiara = 24,
        OneUp = 25,
        GoldSkull = 26,
        SilverSkull = 27,
        DoublePoint = 28,
        AirSpeedDown = 29,
        TimeSpeedDown = 30,
        HolyCup = 31,
        ChangePilvet = 32,
        AttackItemAlert = 33,
        ViewSecretBox = 34,
        BubbleBrakeFood = 35,
        LargeThunderBubble = 36,
        FullCandy = 37,
        /// <summary>
        /// 38 has no name, so code that runs through the numbers must not expect an unbroken row.
        /// </summary>
        ExportExtendBubble = 39,
    }
}
