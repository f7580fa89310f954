using Engine;

namespace Quor.Scriptable;

/// <summary>
/// Base of the backend's configuration assets: data assets loaded by resource path on the first <see cref="Get{T}"/>
/// and shared for the life of the engine runtime.
/// </summary>
public abstract class QuorScriptable : DataAsset
{
    private static readonly RuntimeLocal<Dictionary<Type, QuorScriptable>> Registries = new(() => new());

    /// <summary>The loaded assets by type.</summary>
    public static IReadOnlyDictionary<Type, QuorScriptable> Scribtables => Registries.Value;

    /// <summary>The resource path the asset of this type is loaded from.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public new abstract string ResourcePath { get; }

    /// <summary>The one asset of type <typeparamref name="T"/>, loaded and initialised on first request. A failed load
    /// is not remembered, so a later call tries again.</summary>
    /// <exception cref="InvalidOperationException">No asset of that type is at its resource path.</exception>
    public static T Get<T>() where T : QuorScriptable, new()
    {
        var registry = Registries.Value;
        if (registry.TryGetValue(typeof(T), out var cached))
        {
            return (T)cached;
        }
        var probe = new T();
        var asset = probe.Load<T>()
            ?? throw new InvalidOperationException($"No {typeof(T).Name} configuration asset at resource path '{probe.ResourcePath}'.");
        asset.Initialize();
        registry[typeof(T)] = asset;
        return asset;
    }

    /// <summary>The engine resource of type <typeparamref name="T"/> at <see cref="ResourcePath"/>, or none.</summary>
    public virtual T? Load<T>() where T : class => Engine.Resources.Load<T>(ResourcePath);

    /// <summary>Builds look-up tables after loading; runs once per loaded asset.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Authoring hook of the editor; assets are never written at run time, so this does nothing.</summary>
    public void Save()
    {
    }
}
