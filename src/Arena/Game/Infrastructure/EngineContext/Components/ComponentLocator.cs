using Engine;

namespace Infrastructure.EngineContext.Components;

/// <summary>A per-scene cache of components found by type: a hit is kept for the rest of the scene, a miss is
/// searched for again on the next call.</summary>
public sealed class ComponentLocator : Component
{
    public const string LOCATOR_NAME = "[ComponentLocator]";

    private static ComponentLocator? s_current;

    /// <summary>The components found so far, by type.</summary>
    public Dictionary<Type, Component> ComponentCache { get; } = new();

    /// <summary>The scene's locator, made on first need.</summary>
    public static ComponentLocator current
    {
        get
        {
            if (s_current is null || IsNull(s_current))
            {
                s_current = new GameObject(LOCATOR_NAME).AddComponent<ComponentLocator>();
            }
            return s_current;
        }
    }

    /// <summary>The first active <typeparamref name="TComponent"/> of the loaded scenes, or none.</summary>
    public static TComponent? Get<TComponent>() where TComponent : Component => current.Find<TComponent>();

    private TComponent? Find<TComponent>() where TComponent : Component
    {
        if (ComponentCache.TryGetValue(typeof(TComponent), out var cached) && !IsNull(cached))
        {
            return (TComponent)cached;
        }
        var found = FindFirst<TComponent>();
        if (found is not null)
        {
            ComponentCache[typeof(TComponent)] = found;
        }
        return found;
    }
}
