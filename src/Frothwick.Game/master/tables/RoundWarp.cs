namespace Frothwick.Master;

/// <summary>The exits of the rounds, keyed by the round they leave.</summary>
public sealed class RoundWarp() : KeyedTable<Record.RoundWarp>(row => row.FromRoundId);
