using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>A store as listed: id, name and description.</summary>
public class QuorStoreTitle : ICustomData<QuorStoreCustomData>
{
    /// <summary>The store id.</summary>
    public string? ID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => false;

    /// <summary>The custom data read from plain JSON (stores never compress it).</summary>
    public T? GetCustomData<T>() where T : QuorStoreCustomData => CustomDataReader.Read<T>(CustomRawData, compressed: false);
}
