namespace Frothwick.Tools.Pilot;

/// <summary>How a trial went.</summary>
/// <param name="Seconds">Of game time.</param>
/// <param name="Failure">An account of what went wrong, or null.</param>
/// <param name="Errors">What the game logged or lacked on the way.</param>
internal sealed record Outcome(Trial Trial, float Seconds, string? Failure, string[] Errors);
