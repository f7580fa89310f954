namespace Quor.Models;

/// <summary>Every title-data entry.</summary>
public sealed class QuorGetAllTitleDataResult : QuorBaseResult
{
    /// <summary>Key to entry.</summary>
    public Dictionary<string, QuorTitleData>? DataDictionary;
}
