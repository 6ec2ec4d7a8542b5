using System.Collections.Immutable;

namespace Frothwick.Tools.Bake;

/// <summary>A template line with its parameters filled in. Those of the lines below it are still to be taken from its scope.</summary>
internal sealed record ScopedLine(Outline Source, string[] Words, ImmutableDictionary<string, string> Scope)
{
    public Place Place => Source.Place;
}
