namespace Frothwick;

/// <summary>A service wrapper that is made on first use, on an object named after its class. A second one is never used.</summary>
public abstract class Service<T> : Requester
    where T : Service<T>, new()
{
    public static T Instance => World.Current.Service<T>().Alive() ?? new SceneObject(typeof(T).Name).AddComponent<T>();

    /// <summary>Whether a second one destroys its own object.</summary>
    protected virtual bool RemovesRival => true;

    protected override void OnCreate()
    {
        if (World.Service<T>().Alive() is null)
        {
            World.Provide((T)this);
        }
        else if (RemovesRival)
        {
            SceneObject.Destroy();
        }
    }
}
