namespace Frothwick.Engine;

/// <summary>Time in the current world. A tick is one fixed step and one frame, so both last <see cref="Delta"/>.</summary>
public static class Time
{
    public const int TICKS_PER_SECOND = 60;
    public const float TICK = 1f / TICKS_PER_SECOND;

    /// <summary>Seconds that this step or frame lasts, under the time scale.</summary>
    public static float Delta => TICK * World.Current.TimeScale;

    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }

    public static DateTime Now => World.Current.Clock.Now;
}
