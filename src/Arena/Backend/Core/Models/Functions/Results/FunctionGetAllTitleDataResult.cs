namespace Quor.Models;

/// <summary>Every title-data entry as stored.</summary>
public sealed class FunctionGetAllTitleDataResult
{
    /// <summary>The data.</summary>
    public Dictionary<string, string>? Data;
}
