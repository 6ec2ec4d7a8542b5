namespace Frothwick.Tools.Pilot;

/// <summary>What a search looks for: any one of the targets, at the price of some ticks for each hazard touched on the way.</summary>
internal sealed record Quest(Target[] Targets, (Target Hazard, int Penalty)[] Hazards)
{
    public const int FORBIDDEN = 1_000_000;

    /// <summary>The bubbles that may be bounced on.</summary>
    public Drift[] Bubbles { get; init; } = [];

    /// <summary>Looks for the targets where they will be this many ticks later, to lie in wait for them.</summary>
    public int Delay { get; init; }
}
