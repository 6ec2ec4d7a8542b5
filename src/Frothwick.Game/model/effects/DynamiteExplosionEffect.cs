namespace Frothwick.Model.Effects;

/// <summary>An enemy going up in the blast of the dynamite.</summary>
public sealed class DynamiteExplosionEffect(uint uniqId, Export.Effect request) : OneShotEffect(uniqId, request, PREFAB_NAME, WIDTH, HEIGHT)
{
    public const string PREFAB_NAME = "DynamiteExplosionEffect";
    public const float WIDTH = 2f;
    public const float HEIGHT = 2f;
}
