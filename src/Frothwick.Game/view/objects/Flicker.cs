namespace Frothwick.View;

/// <summary>Alternates between two phases, each <see cref="Time"/> seconds long: the timer of a blink or a colour change.</summary>
internal struct Flicker(float time)
{
    public const float OFF = -1;

    private float timer;

    public float Time { get; set; } = time;

    public bool IsFlipped { get; private set; }

    /// <summary>False while it is switched off, which also rewinds it.</summary>
    public bool Update(float seconds)
    {
        if (Time <= 0)
        {
            (timer, IsFlipped) = (0, false);
            return false;
        }

        timer += seconds;
        if (timer >= Time)
        {
            (timer, IsFlipped) = (0, !IsFlipped);
        }

        return true;
    }
}
