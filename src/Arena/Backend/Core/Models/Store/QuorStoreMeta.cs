using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>The backend's settings of one store.</summary>
public sealed class QuorStoreMeta : ICustomData<QuorStoreCustomData>
{
    /// <summary>Whether the store is open.</summary>
    public bool Enable;
    /// <summary>Whether only clan members may buy.</summary>
    public bool HasClanLimit;
    /// <summary>Whether a level limit applies.</summary>
    public bool HasLevelLimit;
    /// <summary>The level limit.</summary>
    public int LevelLimit;
    /// <summary>How the level is compared with the limit.</summary>
    public IntFilter LevelFilter;
    /// <summary>Whether a statistic limit applies.</summary>
    public bool HasStatisticLimit;
    /// <summary>The statistic of the limit.</summary>
    public string? StatisticLimitName;
    /// <summary>The statistic's limit value.</summary>
    public int StatisticLimitValue;
    /// <summary>How the statistic is compared with the limit.</summary>
    public IntFilter StatisticFilter;
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => false;

    /// <summary>The custom data read from plain JSON.</summary>
    public T? GetCustomData<T>() where T : QuorStoreCustomData => CustomDataReader.Read<T>(CustomRawData, compressed: false);
}
