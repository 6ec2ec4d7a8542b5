namespace Frothwick.Tools;

/// <summary>A mistake in a content file. Its message has the form that builds and editors turn into a link.</summary>
internal sealed class ContentException(Place place, string problem) : Exception($"{place}: error CONTENT: {problem}")
{
    public Place Place { get; } = place;

    public string Problem { get; } = problem;
}
