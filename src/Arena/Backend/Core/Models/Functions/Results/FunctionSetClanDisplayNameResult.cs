namespace Quor.Models;

/// <summary>A clan's new display name.</summary>
public sealed class FunctionSetClanDisplayNameResult
{
    /// <summary>The display name.</summary>
    public string? DisplayName;
}
