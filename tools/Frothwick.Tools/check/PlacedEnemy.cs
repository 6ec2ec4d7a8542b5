namespace Frothwick.Tools.Check;

/// <summary>An enemy placement as one of the two modes reads it.</summary>
internal sealed record PlacedEnemy(Master.Record.EnemyMap Row, Master.Record.Enemy Kind, Vector2 Direction)
{
    public Vector2 Position => Row.StartPosition;

    public bool Walks => Kind.MoveType < Master.Enemy.MoveType.FlyingTypeA;
}
