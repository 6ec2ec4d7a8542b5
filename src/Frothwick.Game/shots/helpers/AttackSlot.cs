namespace Frothwick.Model.Helpers;

/// <summary>One attack of a guest: a trigger starts it, the shot leaves after a wind-up, and an interval spaces the triggers.</summary>
public sealed class AttackSlot(float interval, float generateWaitTime, float animationTime)
{
    private float intervalTimer;
    private float generateWaitTimer;
    private float animationTimer;
    private bool isGenerated;

    public bool IsAttacking { get; private set; }

    public bool IsReady => intervalTimer <= 0f;

    public void CoolDown()
    {
        if (!IsReady)
        {
            intervalTimer -= Time.Delta;
        }
    }

    /// <summary>A press during the interval is lost. One during a running attack only restarts the interval.</summary>
    public void Trigger(bool isPressed)
    {
        if (isPressed && IsReady)
        {
            IsAttacking = true;
            intervalTimer = interval;
        }
    }

    /// <summary>Runs one frame of the attack. True in the one frame in which the shot leaves.</summary>
    public bool Advance()
    {
        if (!IsAttacking)
        {
            return false;
        }

        bool fires = !isGenerated && Motion.Elapse(ref generateWaitTimer, generateWaitTime);
        isGenerated |= fires;
        if (Motion.Elapse(ref animationTimer, animationTime))
        {
            IsAttacking = false;
            isGenerated = false;
            generateWaitTimer = 0f;
        }

        return fires;
    }
}
