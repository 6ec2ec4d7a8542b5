using Frothwick.Model.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;
using GapProbe = Frothwick.Config.Object.Enemy.WalkType.MoveDestinationBox;
using LedgeProbe = Frothwick.Config.Object.Enemy.WalkType.JumpDestinationBox;
using WalkBox = Frothwick.Config.Object.Enemy.MoveBox.WalkType;

namespace Frothwick.Model.Enemies.Base;

/// <summary>The base of the walkers: a low move box at the feet, a probe for gaps and one for floors above, and the jumps.</summary>
public abstract partial class WalkType : Enemy
{
    private const float JUMP_SCAN_STEP = 0.1f;

    private readonly CheckBox moveDestinationBox = CreateProbe(GapProbe.WIDTH, GapProbe.HEIGHT);
    private readonly CheckBox jumpDestinationObject = CreateProbe(LedgeProbe.WIDTH, LedgeProbe.HEIGHT);

    protected WalkType(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy, WalkBox.OFFSET, WalkBox.WIDTH, WalkBox.HEIGHT)
    {
        // A walker may be handed a flyer's diagonal; only its sideways part means anything on a floor.
        MoveDirection = new Vector2(MathF.Sign(exportEnemy.Direction.X), 0);
        ImageDirection = MoveDirection.X < 0 ? Vector2.Left : Vector2.Right;
        PlaceProbes(exportEnemy.StartPosition);
    }

    protected string GroundAnimation => VerticalSpeed < 0 ? FALL : MOVE_00;

    protected static CheckBox CreateProbe(float width, float height) => new(new CheckBox.Input(Vector2.Zero, width, height));

    /// <summary>Mirrors an offset, given for a walker facing right, by the facing.</summary>
    protected Vector2 Ahead(Vector2 offset) => new(offset.X * ImageDirection.X, offset.Y);

    /// <summary>Whether the floor ends just ahead.</summary>
    protected bool IsPit(Map map) => moveDestinationBox.IsInFreeAir(map);

    /// <summary>Whether there is a floor within a jump above. The top row of the map is none.</summary>
    protected bool IsJump(Map map)
    {
        for (float height = HitBox.Height; height <= LedgeProbe.OFFSET.Y; height += JUMP_SCAN_STEP)
        {
            jumpDestinationObject.SetPosition(new Vector2(jumpDestinationObject.Position.X, Position.Y + height));
            if (jumpDestinationObject.CheckBottomChips(map, LedgeProbe.CheckChips.RANGE, Stride.X, Config.Object.Map.Chip.WALL_AND_FRAME)
                && jumpDestinationObject.IsInFreeAir(map))
            {
                return true;
            }
        }

        return false;
    }

    protected bool CanJumpUpTo(Player? player, Map map) => RowsTo(player) > 0 && IsJump(map);

    /// <summary>The ground test that opens every walking step: off the floor the walker drops, and the caller does no more.</summary>
    protected bool StandOrFall(Map map)
    {
        bool stands = IsOnFloor(map);
        if (!stands)
        {
            Fall();
        }

        return stands;
    }

    protected override void MoveOn(Player? player, Map map)
    {
        if (StandOrFall(map))
        {
            TurnAtWalls(map);
            Walk();
        }
    }

    protected override void Move(Map map) => SetPosition(SnapToFloor(map, GetPosition(map)));

    protected override void ResetParam()
    {
        ResetCrouch();
        IsRetrying = false;
        CancelJump(JumpKind.Own);
        ResetShotSequence();
        ResetXYTimer();
    }

    /// <summary>The probes are placed before the walker turns toward its move, so they change sides one step after it does.</summary>
    protected override void SetPosition(Vector2 position)
    {
        PlaceProbes(position);
        SetImageDirection(position - Position);
        base.SetPosition(position);
    }

    private void PlaceProbes(Vector2 position)
    {
        moveDestinationBox.SetPosition(position + Ahead(GapProbe.OFFSET));
        jumpDestinationObject.SetPosition(position + Ahead(LedgeProbe.OFFSET));
    }
}
