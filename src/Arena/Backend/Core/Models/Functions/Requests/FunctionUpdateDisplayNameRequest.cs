namespace Quor.Models;

/// <summary>The profile's new display name.</summary>
public sealed class FunctionUpdateDisplayNameRequest : FunctionBaseRequest
{
    /// <summary>The display name.</summary>
    public string? DisplayName;
}
