namespace Frothwick.Tools.Pilot;

/// <summary>One thing worth doing now: meeting any of the targets.</summary>
/// <param name="Purpose">In words, for the account of a failure.</param>
/// <param name="Aims">A bubble is blown whenever the player meets one of these.</param>
internal sealed record Errand(string Purpose, Target[] Targets, Target[]? Aims = null)
{
    /// <summary>Once there, the player jumps up and down on the spot.</summary>
    public bool IsHopping { get; init; }

    public override string ToString() => $"{Purpose} at {string.Join(" ", Targets.Take(6).Select(target => target.At(0)))}";
}
