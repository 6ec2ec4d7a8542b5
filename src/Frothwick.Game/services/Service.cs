namespace Frothwick;

/// <summary>A service wrapper that is made on first use, on an object named after its class. A second one is never used.</summary>
public abstract class Service<T> : Requester
    where T : Service<T>, new()
{
    public static T Instance => World.Current.Service<T>().Alive() ?? new SceneObject(typeof(T).Name).AddComponent<T>();

    protected override void OnCreate() => World.Provide(World.Service<T>().Alive() ?? (T)this);
}
