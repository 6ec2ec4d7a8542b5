namespace Frothwick.View;

/// <summary>Scenery that moves in front of the walls and behind the actors.</summary>
public sealed class MapEffect : Pausable
{
    protected override void OnStart() => SceneObject.Order = Config.ZOrder.MAP_EFFECT;
}
