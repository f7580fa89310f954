using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>One title-data entry: its key and a custom-data record.</summary>
public sealed class QuorTitleData : ICustomData<TitleCustomData>
{
    /// <summary>The entry's title-data key.</summary>
    public string? DataKey;
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => false;

    /// <summary>The custom data read from plain JSON (title data never compresses it).</summary>
    public T? GetCustomData<T>() where T : TitleCustomData => CustomDataReader.Read<T>(CustomRawData, compressed: false);
}
