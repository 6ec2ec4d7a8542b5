namespace Frothwick.Model.Base;

/// <summary>What foods and items share: they fall on a thin foot box, ripen after a delay and may go up in smoke.</summary>
public abstract class Pickup : Object
{
    public const float FALL_SPEED = 15.666f;

    private readonly Vector2 moveBoxOffset;
    private float gettingTimer;
    private float autoRemoveTimer;

    /// <param name="moveBoxInput">The foot box, its position being the offset from the pick-up's own.</param>
    protected Pickup(Input objectInput, CheckBox.Input hitBoxInput, CheckBox.Input moveBoxInput, Vector2 force)
        : base(objectInput, hitBoxInput)
    {
        moveBoxOffset = moveBoxInput.Position;
        MoveBox = new CheckBox(moveBoxInput with { Position = hitBoxInput.Position + moveBoxOffset });
        HorizontalSpeed = force.X;
        VerticalSpeed = force.Y;
    }

    public List<Export.Effect> ExportEffects { get; } = [];

    protected CheckBox MoveBox { get; }

    protected float HorizontalSpeed { get; private set; }

    protected float VerticalSpeed { get; set; }

    protected bool IsGettingTimeOver { get; private set; }

    /// <summary>How far the present speeds carry it in this step.</summary>
    protected Vector2 Move => new(HorizontalSpeed * Time.Delta, VerticalSpeed * Time.Delta);

    protected void Stop()
    {
        HorizontalSpeed = 0f;
        VerticalSpeed = 0f;
    }

    protected void Place(float x, float y)
    {
        HitBox.SetPosition(new Vector2(x, y));
        MoveBox.SetPosition(HitBox.Position + moveBoxOffset);
    }

    protected void UpdateGetting(float gettingTime)
    {
        if (!IsGettingTimeOver)
        {
            gettingTimer += Time.Delta;
            IsGettingTimeOver = gettingTime <= gettingTimer;
        }
    }

    protected void UpdateAutoRemove(float lifeTime)
    {
        autoRemoveTimer += Time.Delta;
        if (autoRemoveTimer >= lifeTime)
        {
            ExportEffects.Add(new Export.Effect(Effect.Type.SmokeEffect_Item, HitBox.Position));
            Remove();
        }
    }
}
