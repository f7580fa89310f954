namespace Engine;

/// <summary>
/// Base of everything that lives in the engine's object world: game objects, components and shared assets.
/// A destroyed object compares equal to <c>null</c>, so game code can hold references across a destroy and test
/// them with a plain null check.
/// </summary>
public abstract class EngineObject
{
    private static int _nextInstanceId;

    /// <summary>Unique for the process; never reused.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _nextInstanceId);

    /// <summary>True once the object has actually been destroyed (at the end of the frame of its destroy call).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the destroy call until the object is destroyed.</summary>
    public bool IsDestroyPending { get; internal set; }

    public abstract string Name { get; set; }

    /// <summary>Destroys the object at the end of the current frame, or after <paramref name="delaySeconds"/> of game time.</summary>
    public static void Destroy(EngineObject? target, float delaySeconds = 0f)
    {
        if (IsNull(target))
        {
            return;
        }
        Runtime.Current.Destroyer.Schedule(target!, delaySeconds);
    }

    /// <summary>Destroys the object now. Prefer <see cref="Destroy"/> inside callbacks.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (IsNull(target))
        {
            return;
        }
        target!.DestroyNow();
    }

    /// <summary>Deep-clones a game object tree (or the object that owns a component) into the active scene.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : EngineObject
        => ObjectCloner.Instantiate(original, parent, null, null);

    /// <summary>Deep-clones and places the clone at a world pose.</summary>
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
        where T : EngineObject
        => ObjectCloner.Instantiate(original, parent, position, rotation);

    /// <summary>Every component of the type in the loaded scenes, in scene and tree order.</summary>
    public static T[] FindAll<T>(bool includeInactive = false) where T : class
        => Runtime.Current.Scenes.FindObjectsByType<T>(includeInactive);

    /// <summary>The first component of the type in the loaded scenes, in scene and tree order.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class
        => Runtime.Current.Scenes.FindFirstObjectByType<T>(includeInactive);

    /// <summary>Keeps the object's tree alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject target)
    {
        switch (target)
        {
            case GameObject go:
                Runtime.Current.Scenes.DontDestroyOnLoad(go);
                break;
            case Component c:
                Runtime.Current.Scenes.DontDestroyOnLoad(c.GameObject);
                break;
        }
    }

    internal abstract void DestroyNow();

    public static bool IsNull(EngineObject? o) => o is null || o.IsDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aNull = IsNull(a);
        var bNull = IsNull(b);
        if (aNull || bNull)
        {
            return aNull && bNull;
        }
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => !IsNull(o);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => InstanceId;

    public override string ToString() => IsDestroyed ? "null" : $"{Name} ({GetType().Name})";
}
