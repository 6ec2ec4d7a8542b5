using SmokeOrder = Frothwick.Config.ZOrder.Object.Effect.SmokeEffect;

namespace Frothwick.Model.Effects;

/// <summary>An effect that stays where it is, in front of everything, and ends with its template's own animation.</summary>
public abstract class OneShotEffect(uint uniqId, Export.Effect request, string prefabName, float width, float height)
    : Base.Effect(request, prefabName, new(uniqId, SmokeOrder.MAIN, SmokeOrder.SUB), new(request.Position, width, height))
{
    public sealed override void Update(Player? player, IReadOnlyList<Item> items)
    {
        if (IsAnimationEnd)
        {
            Remove();
        }
    }
}
