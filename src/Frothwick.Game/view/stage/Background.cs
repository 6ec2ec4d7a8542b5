namespace Frothwick.View;

/// <summary>The scenery behind a map.</summary>
public sealed class Background : Pausable
{
    protected override void OnStart() => SceneObject.Order = Config.ZOrder.BACKGROUND;
}
