namespace Frothwick.Master.Record;

/// <summary>A row of a master table. Its attributes say which cell each property comes from; it never changes once loaded.</summary>
public abstract class Row
{
    [Cell(0)] public uint Id { get; init; }

    /// <summary>The row is switched off, or its line could not be read. Lookups never return such a row.</summary>
    public bool Deleted { get; init; }

    /// <summary>The last step of loading a row whose cells were all read.</summary>
    internal virtual void OnLoaded()
    {
    }

    /// <summary>What the warning about a failed line adds, to tell the causes apart.</summary>
    internal virtual string FailureSuffix(string[]? cells) => "";
}
