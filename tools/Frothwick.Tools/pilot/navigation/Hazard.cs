namespace Frothwick.Tools.Pilot;

/// <summary>Something to keep clear of.</summary>
/// <param name="Penalty">The detour that is worth making for it, in ticks.</param>
internal readonly record struct Hazard(Target Target, int Penalty)
{
    public const int FORBIDDEN = 1_000_000;
}
