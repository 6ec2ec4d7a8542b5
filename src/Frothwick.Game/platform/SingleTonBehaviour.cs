namespace Frothwick;

/// <summary>A component of which one lives at a time and which the rest of the game reaches through <see cref="Instance"/>.</summary>
public abstract class SingleTonBehaviour<T> : Component
    where T : SingleTonBehaviour<T>
{
    /// <summary>The registered instance, or else one found in the scene. With none, this logs an error; it never makes one.</summary>
    public static T? Instance
    {
        get
        {
            Registration registration = World.Current.Shared<Registration>();
            registration.Instance = registration.Instance.Alive() ?? World.Current.FindComponent<T>();
            if (registration.Instance is null)
            {
                Log.Error("[ERROR] Not Found Singleton Instance. " + typeof(T).FullName?.Replace($"{nameof(Frothwick)}.", ""));
            }

            return registration.Instance;
        }
    }

    protected sealed override void OnCreate() => RegisterInstance();

    /// <summary>The creation step: the first instance registers itself, and a later one destroys its own object.</summary>
    protected virtual void RegisterInstance()
    {
        Registration registration = World.Shared<Registration>();
        registration.Instance = registration.Instance.Alive() ?? (T)this;
        if (registration.Instance != this)
        {
            SceneObject.Destroy();
        }
    }

    private sealed class Registration
    {
        public T? Instance { get; set; }
    }
}
