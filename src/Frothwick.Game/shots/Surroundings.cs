namespace Frothwick.Model.Shots;

/// <summary>What a shot can see of the round during one step.</summary>
public readonly record struct Surroundings(
    Map Map,
    Player? Player,
    IReadOnlyList<Base.Enemy> Enemies,
    Base.Boss? Boss,
    IReadOnlyList<Base.Helper> Helpers,
    IReadOnlyList<Base.Shot> Shots,
    bool IsReady,
    bool IsGameEnd,
    bool IsBossStage)
{
    /// <summary>The point that shots aim at: the player, or the origin while there is none.</summary>
    public Vector2 PlayerPosition => Player?.HitBox.Position ?? Vector2.Zero;
}
