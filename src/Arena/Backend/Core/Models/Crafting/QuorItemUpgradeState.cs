using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>One upgrade level of an item: what the next level costs and, in its custom data, this level's values.</summary>
public sealed class QuorItemUpgradeState : QuorItemDependency, ICustomData<QuorUpgradeItemCustomData>
{
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => false;

    /// <inheritdoc />
    public T? GetCustomData<T>() where T : QuorUpgradeItemCustomData => CustomDataReader.Read<T>(CustomRawData, CompressCustomData);
}
