namespace Frothwick.Tools.Pilot;

/// <summary>The start of a way to a target.</summary>
/// <param name="Stride">For how many ticks the way goes on as it begins, along a floor.</param>
/// <param name="IsDirect">That flight is the whole way.</param>
internal sealed record Route(Flight First, int Cost, int Stride, bool IsDirect);
