namespace Frothwick.Zorvane.MoreGame;

/// <summary>A promoted app, ready to be shown.</summary>
public sealed record IconInfo(string Package, Sprite Icon, bool IsInstalled);
