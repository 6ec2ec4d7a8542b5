/*
 * Runs a pop-up through two phases on one timer: Rise until moveTime, then Shrink until
 * REMOVE_TIME, when the object is destroyed. Nothing moves until a subclass calls Begin.
 */
namespace Frothwick.View;

/// <summary>A score that rises from where it was won, shrinks away and destroys itself.</summary>
public abstract class ScorePopUp(float moveSpeed, float moveTime) : Pausable
{
    /// <summary>
    /// Over REMOVE_TIME this takes off 14.286 × 0.07, about 1, so an object at scale 1 has just
    /// vanished when it is destroyed.
    /// </summary>
    private const float SCALE_CHANGE_SPEED = 14.286f;
    private const float REMOVE_TIME = 0.07f;
    private const float RE_ENTRY_Y = -1;

    private Status status;
    private float timer;

    private enum Status
    {
        Unset,
        Move,
        Remove,
    }

    protected abstract SceneObject? ShrinkingObject { get; }

    protected void Begin() => (status, timer) = (Status.Move, 0);

    protected override void OnStart() => SceneObject.Order = Config.ZOrder.SCORE;

    protected override void Advance()
    {
        timer += Time.Delta;
        if (status == Status.Move)
        {
            Rise();
        }
        else if (status == Status.Remove)
        {
            Shrink();
        }
    }

    private void Rise()
    {
        (float x, float y) = SceneObject.LocalPosition;
        y += Time.Delta * moveSpeed;
        // At the top it comes in again from below at -1, whatever the overshoot.
        SceneObject.LocalPosition = new Vector2(x, y >= Config.MAX_Y_POSITION ? RE_ENTRY_Y : y);
        if (timer >= moveTime)
        {
            (status, timer) = (Status.Remove, 0);
        }
    }

    private void Shrink()
    {
        if (ShrinkingObject is { } shrinking)
        {
            Vector2 scale = shrinking.LocalScale - Vector2.One * (Time.Delta * SCALE_CHANGE_SPEED);
            // Stops at zero, since a negative scale would turn the picture over.
            shrinking.LocalScale = scale.X < 0 || scale.Y < 0 ? Vector2.Zero : scale;
        }

        if (timer >= REMOVE_TIME)
        {
            SceneObject.Destroy();
        }
    }
}
