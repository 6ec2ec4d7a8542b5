namespace Frothwick.Tools;

/// <summary>A line of a content file.</summary>
internal readonly record struct Place(string File, int Line)
{
    public ContentException Fault(string message) => new(this, message);

    /// <summary>Reads something, blaming this place if it is badly formed.</summary>
    public T Blame<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw Fault(exception.Message);
        }
    }

    /// <inheritdoc cref="Blame{T}"/>
    public void Blame(Action read) => Blame(() =>
    {
        read();
        return true;
    });

    public override string ToString() => $"{File}({Line})";
}
