namespace Frothwick.Tools;

/// <summary>Lets a reader go on after a mistake, so that one bake reports them all.</summary>
internal sealed class Mistakes
{
    private readonly List<ContentException> found = [];

    public void Try(Place place, Action read)
    {
        try
        {
            place.Blame(read);
        }
        catch (ContentException mistake)
        {
            found.Add(mistake);
        }
    }

    public void ThrowIfAny()
    {
        if (found.Count > 0)
        {
            throw new AggregateException(found);
        }
    }
}
