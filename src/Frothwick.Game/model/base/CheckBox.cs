namespace Frothwick.Model.Base;

/// <summary>An upright box anchored at its bottom centre: the position and extent of everything on the field.</summary>
public partial class CheckBox
{
    private Vector2 offset;
    private float addWidth;
    private float addHeight;

    public CheckBox()
    {
    }

    public CheckBox(Input input)
    {
        Position = input.Position;
        OriginalWidth = input.Width;
        OriginalHeight = input.Height;
    }

    /// <summary>The anchor, without the temporary offset.</summary>
    public Vector2 Position { get; private set; }

    public float OriginalWidth { get; }

    public float OriginalHeight { get; }

    public float Width => OriginalWidth + addWidth;

    public float Height => OriginalHeight + addHeight;

    public float MinPositionX => CenterX - Width * 0.5f;

    public float MaxPositionX => CenterX + Width * 0.5f;

    public float MinPositionY => Position.Y + offset.Y;

    public float MaxPositionY => MinPositionY + Height;

    public Vector2 LeftBottomPosition => new(MinPositionX, MinPositionY);

    public Vector2 LeftMiddlePosition => new(MinPositionX, MiddleY);

    public Vector2 LeftTopPosition => new(MinPositionX, MaxPositionY);

    public Vector2 CenterBottomPosition => new(CenterX, MinPositionY);

    public Vector2 CenterMiddlePosition => new(CenterX, MiddleY);

    public Vector2 CenterTopPosition => new(CenterX, MaxPositionY);

    public Vector2 RightBottomPosition => new(MaxPositionX, MinPositionY);

    public Vector2 RightMiddlePosition => new(MaxPositionX, MiddleY);

    public Vector2 RightTopPosition => new(MaxPositionX, MaxPositionY);

    private float CenterX => Position.X + offset.X;

    private float MiddleY => MinPositionY + Height * 0.5f;

    public void SetPosition(Vector2 position) => Position = position;

    /// <summary>Resizes and displaces the box for a while. A second change replaces the first.</summary>
    public void ChangeSize(float addWidth, float addHeight, Vector2 offset)
    {
        this.addWidth = addWidth;
        this.addHeight = addHeight;
        this.offset = offset;
    }

    public void ResetSize() => ChangeSize(0f, 0f, Vector2.Zero);

    /// <summary>Boxes that only touch overlap too.</summary>
    public bool IsObjectOverlapping(CheckBox other) =>
        MinPositionX <= other.MaxPositionX
        && other.MinPositionX <= MaxPositionX
        && MinPositionY <= other.MaxPositionY
        && other.MinPositionY <= MaxPositionY;

    public readonly record struct Input(Vector2 Position, float Width, float Height);
}
