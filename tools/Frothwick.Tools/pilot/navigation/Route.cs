namespace Frothwick.Tools.Pilot;

/// <summary>The start of a way to a target.</summary>
/// <param name="IsDirect">That flight is the whole way.</param>
internal sealed record Route(Flight First, int Cost, bool IsDirect);
