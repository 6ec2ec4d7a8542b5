namespace Frothwick.Model.Helpers;

/// <summary>A guest that stands on floors and is stopped by walls, both felt through a thin box at its feet.</summary>
public abstract class GroundHelper : Base.Helper
{
    private const float MOVE_BOX_WIDTH = 2f;
    private const float MOVE_BOX_HEIGHT = 0.3f;

    private static readonly Vector2 MOVE_BOX_OFFSET = new(0f, 0.2f);

    private readonly Base.CheckBox moveBox;

    protected GroundHelper(
        uint uniqId, Master.Record.Helper row, Export.Helper request, bool imageReverse, float moveBoxWidth = MOVE_BOX_WIDTH)
        : base(uniqId, row, request, imageReverse)
    {
        moveBox = new Base.CheckBox(new Base.CheckBox.Input(request.Position + MOVE_BOX_OFFSET, moveBoxWidth, MOVE_BOX_HEIGHT));
    }

    protected float HorizontalSpeed { get; set; }

    protected float VerticalSpeed { get; set; }

    /// <summary>Whether the guest may move sideways while its feet are inside a wall, as when it jumps through a platform.</summary>
    protected virtual bool SlidesInsideWalls => true;

    private Vector2 Stride => new Vector2(HorizontalSpeed, VerticalSpeed) * Time.Delta;

    protected bool IsGrounded(Map map) => new Probe(moveBox, map, Stride).IsGrounded;

    protected void Move(Map map)
    {
        Vector2 next = HitBox.Position + Stride;
        var probe = new Probe(moveBox, map, Stride);
        bool meetsWall = SlidesInsideWalls ? probe.StopsSideways(HorizontalSpeed) : probe.WallSide(HorizontalSpeed);
        if (meetsWall || Field.ReachesLimitAhead(next.X, HorizontalSpeed, moveBox.Width))
        {
            next.X = HitBox.Position.X;
        }

        SetPosition(next);
        moveBox.SetPosition(HitBox.Position + MOVE_BOX_OFFSET);
    }
}
