namespace Frothwick.Model.Enemies.Base;

/// <summary>A beat at which an enemy takes decisions: up for one step in every period, and never with a period of 0.</summary>
public sealed class Pulse(float period)
{
    private float timer;

    public bool IsUp { get; private set; }

    public void Update()
    {
        timer += Time.Delta;
        IsUp = period > 0 && timer >= period;
        if (IsUp)
        {
            timer = 0;
        }
    }

    /// <summary>Restarts at a random point of the period, so that enemies of one kind do not act in unison.</summary>
    public void Reset()
    {
        IsUp = false;
        timer = Rng.Range(0f, period);
    }
}
