/*
 * Foretells a bubble's path once, in the constructor, as 64 straight legs of 9 ticks each, 576
 * ticks in all. At then looks up a tick without replaying those before it. The air is asked for a
 * new heading only once a leg.
 */
using Frothwick.Tools.Campaign;

namespace Frothwick.Tools.Pilot;

/// <summary>Where the air will carry a bubble, if nothing else touches it.</summary>
internal sealed class Drift
{
    private const int TICKS_PER_LEG = 9;
    private const int LEG_COUNT = 64;
    private const float SIZE = Config.Object.Bubble.WIDTH;

    private static readonly Vector2 GONE = new(-100, -100);

    private readonly (Vector2 Start, Vector2 Step)[] legs = new (Vector2, Vector2)[LEG_COUNT];

    public Drift(Model.Map map, Model.Bubble bubble, bool isLoaded)
    {
        (Vector2 position, Vector2 direction) = (bubble.HitBox.Position, bubble.MoveDirection);
        float pace = map.GetAirFlowSpeed(0) * Time.TICK;
        Func<Vector2, Vector2> airAt = map.GetAirDirection;
        for (int i = 0; i < LEG_COUNT; i++)
        {
            Vector2 step = direction * pace;
            step.X = Model.Field.IsInsideSideLimits(position.X + step.X * TICKS_PER_LEG, SIZE) ? step.X : 0;
            legs[i] = (position, step);

            // The first leg is half as long, since the bubble is somewhere in the middle of one.
            direction = Air.Heading(airAt, position + step * (i == 0 ? TICKS_PER_LEG / 2 : TICKS_PER_LEG), direction);
            position += step * TICKS_PER_LEG;
            float wrapped = Model.Field.WrapY(position.Y, SIZE);
            if (wrapped != position.Y)
            {
                // Past the top or bottom the bubble is gone, comes in at the other side, or stays
                // at the height where the leg began.
                position = !isLoaded ? GONE : position with { Y = map.IsWarpBubble ? wrapped : legs[i].Start.Y };
            }
        }
    }

    /// <summary>
    /// Tick 20 is the start of leg 2 plus 2 steps; from tick 576 on the bubble rests at the end of
    /// the last leg.
    /// </summary>
    public Vector2 At(int tick)
    {
        int leg = Math.Min(tick / TICKS_PER_LEG, LEG_COUNT - 1);
        return legs[leg].Start + legs[leg].Step * Math.Min(tick - leg * TICKS_PER_LEG, TICKS_PER_LEG);
    }
}
