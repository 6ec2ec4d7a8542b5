namespace Frothwick.Model.Effects;

/// <summary>An enemy going up in the light of the holy cup.</summary>
public sealed class HolyCupEffect(uint uniqId, Export.Effect request) : OneShotEffect(uniqId, request, PREFAB_NAME, WIDTH, HEIGHT)
{
    public const string PREFAB_NAME = "HolyCupExplosionEffect_Pr";
    public const float WIDTH = 2f;
    public const float HEIGHT = 2f;
}
