using Frothwick.Model.Base;
using FlyBox = Frothwick.Config.Object.Enemy.MoveBox.FlyType;

namespace Frothwick.Model.Enemies.Base;

/// <summary>The base of the flyers: a move box about the middle of the body, which floors and ceilings stop as well as walls.</summary>
public abstract class FlyingType(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy, FlyingType.Facing facing)
    : Enemy(uniqId, enemy, exportEnemy, FlyBox.OFFSET, FlyBox.WIDTH, FlyBox.HEIGHT)
{
    /// <summary>What a flyer's picture turns toward.</summary>
    public enum Facing
    {
        /// <summary>It keeps the side it entered with.</summary>
        Fixed,

        /// <summary>The direction it means to fly in, even while something holds it.</summary>
        Heading,

        /// <summary>The way it really moved.</summary>
        Movement,
    }

    /// <summary>Whether a sinking move that ends on a floor is put onto the floor line.</summary>
    protected virtual bool SnapsToFloor => false;

    protected override void Move(Map map) => MoveBy(map, Stride);

    protected void MoveBy(Map map, Vector2 move)
    {
        if (IsHeldVertically(map, move))
        {
            move = new Vector2(move.X, 0);
        }

        Vector2 position = GetPosition(map, move, MoveBox.Width);
        MoveTo(SnapsToFloor ? SnapToFloor(map, position) : position);
    }

    protected void MoveTo(Vector2 position)
    {
        if (facing != Facing.Fixed)
        {
            SetImageDirection(facing == Facing.Heading ? MoveDirection : position - Position);
        }

        SetPosition(position);
    }

    protected virtual bool IsHeldVertically(Map map, Vector2 move) => Look(map, move).StopsVertically(move.Y);

    /// <summary>Turns round at a ceiling or floor on the side flown toward, and says whether it did.</summary>
    protected bool TurnAtCeilingOrFloor(Map map)
    {
        bool turns = Look(map).StopsVertically(MoveDirection.Y);
        if (turns)
        {
            ReverseY();
        }

        return turns;
    }

    protected override string ChooseAnimation() => Config.Object.Enemy.AnimationName.MOVE_00;
}
