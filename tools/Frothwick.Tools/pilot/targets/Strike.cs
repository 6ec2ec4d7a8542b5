using BubbleType = Frothwick.Model.Bubble.Type;

namespace Frothwick.Tools.Pilot;

/// <summary>Judges roughly whether a special bubble, burst at some place, would send its attack into one of the quarry.</summary>
internal sealed class Strike(BubbleType weapon, Sighting[] quarry)
{
    private const float SPREAD = 3;
    private const float BOLT_HEIGHT = 1.8f;

    public Vector2 Aim => quarry[0].Position;

    /// <param name="facing">The player's, at the burst. Bolts and water go the other way.</param>
    public bool Hurts(Vector2 burst, float facing)
    {
        foreach (Sighting each in quarry)
        {
            Vector2 offset = each.At(Time.TICKS_PER_SECOND) - burst;
            bool isBehind = offset.X * facing < each.Size.X / 2;
            bool isBelow = offset.Y < BOLT_HEIGHT;
            bool hurts = weapon switch
            {
                BubbleType.Melody => true,
                BubbleType.Thunder or BubbleType.SuperThunder => isBehind && isBelow && offset.Y > -each.Size.Y,
                BubbleType.Water => isBehind && isBelow,
                _ => isBelow && MathF.Abs(offset.X) < each.Size.X / 2 + SPREAD,
            };
            if (hurts)
            {
                return true;
            }
        }

        return false;
    }
}
