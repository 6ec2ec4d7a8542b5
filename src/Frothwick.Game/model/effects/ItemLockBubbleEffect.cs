/*
 * Keeps the bubble on the item whose id was given in the request, looking it up in the list in
 * each step. Once the item is missing, or RemoveAnimation is called, isBursting stays true and the
 * bubble remains at its last position until the burst animation ends.
 */
using AnimationName = Frothwick.Config.Object.Effect.ItemLockBubble.AnimationName;
using Order = Frothwick.Config.ZOrder.Object.Effect.ItemLockBubbleEffect;

namespace Frothwick.Model.Effects;

/// <summary>The bubble around an item that stays locked while there is food left to collect.</summary>
public sealed class ItemLockBubbleEffect : Base.Effect
{
    public const string PREFAB_NAME = "ItemLockBubble_Pr";
    public const float WIDTH = 2f;
    public const float HEIGHT = 2f;

    private bool isBursting;

    public ItemLockBubbleEffect(uint uniqId, Export.Effect request)
        : base(request, PREFAB_NAME, new(uniqId, Order.MAIN, Order.SUB), new(request.Position, WIDTH, HEIGHT))
    {
        SetRelationUniqId(request.TrackingUniqId);
    }

    public override void Update(Player? player, IReadOnlyList<Item> items)
    {
        // The step that finds the item gone only starts the burst. The end of the animation is
        // looked for from the next step on.
        if (!isBursting)
        {
            isBursting = !TrackingItem(items);
        }
        else if (ConsumeAnimationEnd())
        {
            Remove();
        }

        PlayState(isBursting ? AnimationName.REMOVE : AnimationName.IDLE);
    }

    public override void RemoveAnimation() => isBursting = true;

    /// <returns>False when the item is gone.</returns>
    private bool TrackingItem(IReadOnlyList<Item> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].UniqId == RelationUniqId)
            {
                HitBox.SetPosition(items[i].HitBox.Position);
                return true;
            }
        }

        // An empty list ends here too, and so starts the burst.
        return false;
    }
}
