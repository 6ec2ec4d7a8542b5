namespace Frothwick.Master;

/// <summary>The hold shots, keyed by their helper. File order gives each its index.</summary>
public sealed class HelperShot() : KeyedTable<Record.HelperShot>(row => row.HelperId);
