using Engine;

namespace Infrastructure.Data;

/// <summary>Makes the data providers of the shell.</summary>
public sealed class DataProviderFactory
{
    /// <summary>A new provider of window templates.</summary>
    public IDataProvider<EngineObject> GetPrefabsDataProvider() => new ResourcesDataProvider();

    /// <summary>A new provider of the game's data assets.</summary>
    public IDataProvider<EngineObject> GetScriptableDataProvider() => new ResourcesDataProvider();
}
