namespace Frothwick.Tools.Pilot;

/// <summary>
/// Fights with special bubbles, which hurt only once they are burst. Which way of bursting them works depends on the weapon,
/// the quarry and the arena, so it tries each for a while and then keeps to the one that has done the most harm of late.
/// </summary>
internal sealed class Gunner(Lookout lookout)
{
    private const int TICKS_PER_TRY = 6 * Time.TICKS_PER_SECOND;
    private const int MAX_WEAPONS_AFLOAT = 8;

    /// <summary>What a way that is not in use gains each try, so that it gets another chance.</summary>
    private const float CURIOSITY = 0.25f;

    /// <summary>The share of the way that the haunt moves toward the quarry each tick.</summary>
    private const float HAUNT_SHIFT = 0.002f;

    private static readonly Vector2 HAUNT_MARGIN = new(0, 3);

    private readonly float[] harm = [100, 99, 98, 97, 96];
    private Vector2? haunt;
    private Way way;
    private long tryEnd;
    private long strengthBefore;

    private enum Way
    {
        /// <summary>Stands at a wall from which the attacks sweep the quarry's haunt.</summary>
        FromAPost,

        /// <summary>Jumps there too, which gets an attack over a shield.</summary>
        HoppingAtAPost,
        OffAnyWall,
        AimedBursts,
        AnyBursts,
    }

    /// <param name="strength">What is left of the quarry: lives, or heads.</param>
    public IEnumerable<Errand> Errands(Model.Player player, Model.Base.Object[] quarry, long strength)
    {
        Review(strength);
        Terrain terrain = lookout.Terrain;
        var strike = new Strike(player.BubbleType, [.. quarry.Select(lookout.See)]);
        Sighting first = lookout.See(quarry[0]);
        Vector2 usual = Vector2.Lerp(haunt ?? first.Position, first.Position, HAUNT_SHIFT);
        haunt = usual;
        if (way is Way.FromAPost or Way.HoppingAtAPost)
        {
            var sweep = new Strike(player.BubbleType, [new Sighting(usual - HAUNT_MARGIN / 2, first.Size + HAUNT_MARGIN, Vector2.Zero)]);
            yield return new Errand("shooting from a post", [new WallShot(terrain, sweep, true)], [new WallShot(terrain, sweep, false)])
            {
                IsHopping = way == Way.HoppingAtAPost,
            };
        }
        else if (way == Way.OffAnyWall)
        {
            Target[] wall = [new WallShot(terrain, strike, false)];
            yield return new Errand("shooting off a wall", wall, wall);
        }

        Model.Bubble[] afloat = [.. lookout.Weapons];
        Target[] lines = lookout.LinesOfFire(quarry, player);
        bool isCrowded = afloat.Length >= MAX_WEAPONS_AFLOAT;
        Target[] aims = isCrowded ? [] : lines;
        yield return new Errand("bursting a weapon", lookout.Bursts(afloat, way == Way.AnyBursts ? null : strike), aims);
        yield return isCrowded ? new Errand("making room", lookout.Bursts(afloat)) : new Errand("blowing a weapon", lines, aims);
    }

    private void Review(long strength)
    {
        long now = World.Current.TickCount;
        if (now < tryEnd)
        {
            return;
        }

        for (int i = 0; tryEnd > 0 && i < harm.Length; i++)
        {
            harm[i] = i == (int)way ? Math.Max(strengthBefore - strength, 0) : harm[i] + CURIOSITY;
        }

        (way, tryEnd, strengthBefore) = ((Way)Array.IndexOf(harm, harm.Max()), now + TICKS_PER_TRY, strength);
    }
}
