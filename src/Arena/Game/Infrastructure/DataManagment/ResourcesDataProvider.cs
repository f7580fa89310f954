using Engine;

namespace Infrastructure.Data;

/// <summary>Loads engine objects (templates, data assets) synchronously from the engine's resources.</summary>
public sealed class ResourcesDataProvider : IDataProvider<EngineObject>
{
    /// <inheritdoc />
    public TData? Load<TData>(string path) where TData : EngineObject => Engine.Resources.Load<TData>(path);
}
