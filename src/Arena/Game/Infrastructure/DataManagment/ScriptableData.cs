using Engine;

namespace Infrastructure.Data.Scriptable;

/// <summary>
/// Base of the game's own data assets. Each type is loaded once from its <see cref="DataPath"/> on the first
/// <see cref="Get{T}"/> and then served from the engine runtime's cache by type; a missing asset is remembered as missing.
/// </summary>
public abstract class ScriptableData : DataAsset
{
    private static readonly Engine.RuntimeLocal<Dictionary<Type, ScriptableData?>> Caches = new(() => new());
    private static IDataProvider<EngineObject>? s_dataProvider;

    /// <summary>The loaded assets by type; an entry without an asset records one that was not found.</summary>
    public static IReadOnlyDictionary<Type, ScriptableData?> Cache => Caches.Value;

    /// <summary>The resource path the asset of this type is loaded from.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public abstract string DataPath { get; }

    private static IDataProvider<EngineObject> DataProvider
        => s_dataProvider ??= new DataProviderFactory().GetScriptableDataProvider();

    /// <summary>The asset of type <typeparamref name="T"/>: the cached one, else loaded from its
    /// <see cref="DataPath"/> and cached, found or not. The same object on every call.</summary>
    public static T? Get<T>() where T : ScriptableData, new()
    {
        var cache = Caches.Value;
        if (cache.TryGetValue(typeof(T), out var cached))
        {
            return (T?)cached;
        }
        var loaded = new T().Load<T>();
        cache[typeof(T)] = loaded;
        return loaded;
    }

    /// <summary>Loads the asset of type <typeparamref name="T"/> from <see cref="DataPath"/> through the data
    /// provider; none when there is no such asset.</summary>
    public virtual T? Load<T>() where T : ScriptableData => DataProvider.Load<T>(DataPath);

    /// <summary>Authoring hook of the editor; assets are never written at run time, so this does nothing.</summary>
    public void Save()
    {
    }
}
