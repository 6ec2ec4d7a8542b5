namespace Frothwick.Model;

public sealed partial class Food
{
    /// <summary>Where a food came from, which decides what it is worth.</summary>
    public enum Type
    {
        None,
        Timer,
        Enemy,
        RoundClear,
        Bounus,
    }

    public enum MoveType
    {
        Hold,

        /// <summary>Sinks at a steady speed onto the next floor.</summary>
        Fall,

        /// <summary>Flies in an arc onto the next floor.</summary>
        GravityFall,

        /// <summary>Sinks through every floor to the bottom of the field.</summary>
        FallBottom,
    }
}
