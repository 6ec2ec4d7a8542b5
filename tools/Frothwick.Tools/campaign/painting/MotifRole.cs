namespace Frothwick.Tools.Campaign;

/// <summary>Where on a material a motif is put.</summary>
internal enum MotifRole
{
    /// <summary>Repeated all over it.</summary>
    Tile,

    /// <summary>Repeated along its top edges, centred on them.</summary>
    Trim,

    /// <summary>Repeated below its bottom edges.</summary>
    Fringe,

    /// <summary>Hung here and there below it, where there is room.</summary>
    Hang,
}
