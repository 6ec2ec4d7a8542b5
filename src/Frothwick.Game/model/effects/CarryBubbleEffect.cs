/*
 * Follows the player while passing through three states: Show, Idle and Remove. The end of the
 * Show animation leads to Idle, which lasts until RemoveAnimation is called or the player can no
 * longer be tracked. The object itself goes only when an animation ends in the Remove state.
 */
using AnimationName = Frothwick.Config.Object.Effect.CarryBubbleEffect.AnimationName;
using Order = Frothwick.Config.ZOrder.Object.Effect.CarryBubbleEffect;

namespace Frothwick.Model.Effects;

/// <summary>The big bubble in which the player arrives on a map.</summary>
public sealed class CarryBubbleEffect : Base.Effect
{
    public const string PREFAB_NAME = "CarryBubbleEffect_Pr";
    public const float WIDTH = 6f;
    public const float HEIGHT = 6f;

    public static readonly Vector2 RELATED_FIX_POSITION = new(0f, -2f);

    private Status status = Status.Show;

    public CarryBubbleEffect(uint uniqId, Export.Effect request)
        : base(request, PREFAB_NAME, new(uniqId, Order.MAIN, Order.SUB), new(request.Position + RELATED_FIX_POSITION, WIDTH, HEIGHT))
    {
        SetRelationUniqId(request.TrackingUniqId);
    }

    private enum Status
    {
        Show,
        Idle,
        Remove,
    }

    public override void Update(Player? player, IReadOnlyList<Item> items)
    {
        // Repeating this call in later steps does no harm, since it only sets the same state
        // again.
        if (!TrackingPlayer(player, RELATED_FIX_POSITION))
        {
            RemoveAnimation();
        }

        if (status == Status.Show && ConsumeAnimationEnd())
        {
            status = Status.Idle;
        }
        else if (status == Status.Remove && ConsumeAnimationEnd())
        {
            Remove();
        }

        // Chosen after the transitions, so a new state is played in the same step.
        PlayState(status switch
        {
            Status.Show => AnimationName.SHOW,
            Status.Idle => AnimationName.IDLE,
            _ => AnimationName.REMOVE,
        });
    }

    public override void RemoveAnimation() => status = Status.Remove;
}
