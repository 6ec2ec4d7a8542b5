/*
 * Keeps the glow on the player, at the same offset that the constructor used, so it does not jump
 * in the first step. When TrackingPlayer fails, the glow is removed at once, with no closing
 * animation.
 */
using Order = Frothwick.Config.ZOrder.Object.Effect.RodChangeEffect;

namespace Frothwick.Model.Effects;

/// <summary>The glow around the player while the rod turns it human.</summary>
public sealed class RodChangeEffect : Base.Effect
{
    public const string PREFAB_NAME = "RodChangeEffect_Pr";
    public const float WIDTH = 6f;
    public const float HEIGHT = 6f;

    public static readonly Vector2 RELATED_FIX_POSITION = new(0f, -2f);

    public RodChangeEffect(uint uniqId, Export.Effect request)
        : base(request, PREFAB_NAME, new(uniqId, Order.MAIN, Order.SUB), new(request.Position + RELATED_FIX_POSITION, WIDTH, HEIGHT))
    {
        SetRelationUniqId(request.TrackingUniqId);
    }

    public override void Update(Player? player, IReadOnlyList<Item> items)
    {
        if (!TrackingPlayer(player, RELATED_FIX_POSITION))
        {
            Remove();
        }
    }
}
