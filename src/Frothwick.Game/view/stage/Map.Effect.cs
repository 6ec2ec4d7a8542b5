namespace Frothwick.View;

public sealed partial class Map
{
    /// <summary>The one-shot animations that can be asked of the map's picture.</summary>
    public enum Effect
    {
        None,
        Earthquake,
        BookOFDeath,
    }
}
