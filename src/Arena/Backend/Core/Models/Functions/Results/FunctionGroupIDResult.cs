namespace Quor.Models;

/// <summary>A clan's backend group.</summary>
public sealed class FunctionGroupIDResult
{
    /// <summary>The group ID.</summary>
    public string? GroupID;
}
