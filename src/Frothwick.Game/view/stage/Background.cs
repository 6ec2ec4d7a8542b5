namespace Frothwick.View;

/// <summary>The scenery behind a map. Only the scenery of the map in play is kept in memory, so it is read with the map.</summary>
public sealed class Background : Pausable
{
    private byte[]?[] heldPages = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        heldPages = HeldPages.Of(SceneObject, World.Resources);
    }

    protected override void OnStart() => SceneObject.Order = Config.ZOrder.BACKGROUND;
}
