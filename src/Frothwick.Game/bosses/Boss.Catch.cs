namespace Frothwick.Model.Base;

// Capture: the bubble drifts to its catch point and circles there until the player touches it or the boss breaks out.
public abstract partial class Boss
{
    private const float CATCH_MOVE_SPEED = 10f;
    private const float CATCH_LOOP_MOVE_RANGE = 7.5f;
    private const float CATCH_LOOP_MOVE_TIME_CONF = 0.227f;
    private const float ESCAPE_SIGHT_TIME = 8f;
    private const float ESCAPE_TIME = 10f;
    private const float ESCAPE_SIGHT_BLINKING_TIME = 0.025f;

    /// <summary>Three quarters into a turn, so that the circle begins straight down.</summary>
    private const float CATCH_LOOP_START_TIME = 0.75f / CATCH_LOOP_MOVE_TIME_CONF;

    private readonly Vector2 catchPosition;
    private bool isCatchMoveLoop;
    private float catchLoopTimer;
    private float escapeTimer;

    private bool IsAboutToEscape => CanFlow() && escapeTimer >= ESCAPE_SIGHT_TIME;

    private void StartCatch()
    {
        Status = StatusType.Catch;
        isCatchMoveLoop = false;
        catchLoopTimer = CATCH_LOOP_START_TIME;
        escapeTimer = 0f;
    }

    private void UpdateCatch()
    {
        if (isCatchMoveLoop)
        {
            Motion.Elapse(ref catchLoopTimer, 1f / CATCH_LOOP_MOVE_TIME_CONF);
            Vector2 heading = Motion.Heading(catchLoopTimer * MathF.Tau * CATCH_LOOP_MOVE_TIME_CONF);
            HitBox.SetPosition(Position + heading * CATCH_LOOP_MOVE_RANGE * Time.Delta);
        }
        else
        {
            HitBox.SetPosition(Position + (catchPosition - Position).Normalized * CATCH_MOVE_SPEED * Time.Delta);
            isCatchMoveLoop = HasReached(catchPosition);
        }

        if (Motion.Elapse(ref escapeTimer, ESCAPE_TIME))
        {
            Status = StatusType.Normal;
            Life = MinLife;
        }
    }
}
