namespace Frothwick.Model.Helpers;

/// <summary>A guest that falls at a steady speed, facing right, from the moment there is no floor under it.</summary>
public abstract class DroppingHelper(uint uniqId, Master.Record.Helper row, Export.Helper request, bool imageReverse, Gait gait)
    : JumpingHelper(uniqId, row, request, imageReverse, gait)
{
    protected override bool SlidesInsideWalls => false;

    public override void Update(Map map, Player? player, IReadOnlyList<Base.Enemy> enemies) => SetExportAnimation(MovementState);

    /// <summary>Walks, jumps or falls for one frame. True when it was a frame of falling.</summary>
    protected bool StepMovement(in InputController.InputObject input, Map map)
    {
        bool falls = !IsJump && !IsGrounded(map);
        if (falls)
        {
            HorizontalSpeed = GuestControls.HeldSideways(input).X * Gait.FallDrift;
            VerticalSpeed = -Gait.FallSpeed;
            SetImageDirection(Vector2.Right);
        }
        else if (IsJump)
        {
            StepJump(input, map);
        }
        else
        {
            StepOnGround(input);
        }

        Move(map);
        return falls;
    }
}
