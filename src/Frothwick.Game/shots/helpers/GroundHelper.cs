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

    private Vector2 Velocity => new(HorizontalSpeed, VerticalSpeed);

    protected bool IsGrounded(Map map) => new Shots.Probe(moveBox, map, Velocity).IsGrounded;

    protected void Move(Map map)
    {
        Vector2 next = HitBox.Position + Velocity * Time.Delta;
        var probe = new Shots.Probe(moveBox, map, Velocity);
        bool meetsWall = probe.WallSide(HorizontalSpeed) && (!SlidesInsideWalls || probe.IsInOpenCells);
        bool meetsLimit = HorizontalSpeed > 0f
            ? Field.ReachesRightLimit(next.X, moveBox.Width)
            : Field.ReachesLeftLimit(next.X, moveBox.Width);
        if (meetsWall || meetsLimit)
        {
            next.X = HitBox.Position.X;
        }

        SetPosition(next);
        moveBox.SetPosition(HitBox.Position + MOVE_BOX_OFFSET);
    }
}
