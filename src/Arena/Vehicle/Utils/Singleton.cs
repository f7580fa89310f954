using Engine;

namespace Tavro;

/// <summary>
/// A component of which one instance is registered at a time: the first one created becomes
/// <see cref="Instance"/>; a later one removes its own component (its object stays).
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Keeps the registered instance's object across scene loads.</summary>
    public bool dontDestroyOnLoad;

    private static T? s_instance;

    /// <summary>The registered instance, or none until one is created (or after it is destroyed).</summary>
    public static T? Instance => s_instance is { } i && !IsNull(i) ? i : null;

    protected override void OnCreated()
    {
        if (Instance is null)
        {
            s_instance = (T)this;
            if (dontDestroyOnLoad)
            {
                DontDestroyOnLoad(GameObject);
            }
            AwakeSingleton();
            return;
        }
        Destroy(this);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(s_instance, this))
        {
            s_instance = null;
        }
    }

    /// <summary>Runs once, when this component becomes the registered instance.</summary>
    protected virtual void AwakeSingleton()
    {
    }
}
