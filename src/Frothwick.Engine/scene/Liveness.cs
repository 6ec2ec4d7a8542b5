namespace Frothwick.Engine;

/// <summary>Lets a reference to something destroyed read as absent: <c>overlay.Alive()?.Pause(token)</c>.</summary>
public static class Liveness
{
    public static T? Alive<T>(this T? component)
        where T : Component => component is { IsAlive: true } ? component : null;

    public static SceneObject? Alive(this SceneObject? sceneObject) => sceneObject is { IsAlive: true } ? sceneObject : null;
}
