namespace Frothwick.Model;

public sealed partial class Bubble
{
    /// <summary>What a bubble carries: nothing, an attack, a rod letter or a letter of the bonus word.</summary>
    public enum Type
    {
        Normal,
        Fire,
        Thunder,
        Water,
        Rainbow,
        Cycron,
        Melody,
        RodOfR,
        RodOfO,
        RodOfD,
        Extend1,
        Extend2,
        Extend3,
        Extend4,
        Extend5,
        Extend6,
        SuperThunder,
    }
}
