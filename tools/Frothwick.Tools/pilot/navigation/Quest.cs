namespace Frothwick.Tools.Pilot;

/// <summary>What a search looks for: any one of the targets, by a way that keeps clear of the hazards.</summary>
internal sealed record Quest(Target[] Targets, Hazard[] Hazards)
{
    /// <summary>The bubbles that may be bounced on.</summary>
    public Drift[] Bubbles { get; init; } = [];

    /// <summary>Looks for the targets where they will be this many ticks later, to lie in wait for them.</summary>
    public int Delay { get; init; }
}
