namespace Quor.Models;

/// <summary>A clan's display name.</summary>
public sealed class FunctionGetClanDisplayNameResult
{
    /// <summary>The display name.</summary>
    public string? DisplayName;
}
