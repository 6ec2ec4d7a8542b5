namespace Frothwick;

/// <summary>The switches of a game, which pass from the menus through the title to the round.</summary>
public readonly record struct GameModes(bool IsSuperMode, bool IsHumanMode, bool IsClassicMode, bool IsPowerUp, bool IsOriginalMode);
