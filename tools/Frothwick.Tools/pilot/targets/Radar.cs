namespace Frothwick.Tools.Pilot;

/// <summary>Tells how objects move by comparing one tick with the last.</summary>
internal sealed class Radar
{
    /// <summary>A longer move is a wrap or a leap, and says nothing about the next.</summary>
    private const float LONGEST_STEP = 1;

    private readonly Dictionary<Model.Base.Object, (long Tick, Sighting Sighting)> seen = [];

    public Sighting See(Model.Base.Object model)
    {
        long now = World.Current.TickCount;
        if (seen.TryGetValue(model, out (long Tick, Sighting Sighting) last) && last.Tick == now)
        {
            return last.Sighting;
        }

        Vector2 position = model.HitBox.CenterBottomPosition;
        Vector2 step = (position - last.Sighting.Position) / (now - last.Tick);
        step = last.Tick > 0 && step.Length < LONGEST_STEP ? step : Vector2.Zero;
        var sighting = new Sighting(position, new Vector2(model.HitBox.Width, model.HitBox.Height), step);
        seen[model] = (now, sighting);
        return sighting;
    }
}
