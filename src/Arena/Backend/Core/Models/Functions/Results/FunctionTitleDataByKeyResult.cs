namespace Quor.Models;

/// <summary>One title-data entry as stored.</summary>
public sealed class FunctionTitleDataByKeyResult
{
    /// <summary>The key.</summary>
    public string? Key;
    /// <summary>The raw data.</summary>
    public string? RawData;
}
