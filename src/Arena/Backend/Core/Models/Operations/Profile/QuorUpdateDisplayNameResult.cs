namespace Quor.Models;

/// <summary>The profile's display name changed.</summary>
public sealed class QuorUpdateDisplayNameResult : QuorBaseResult
{
    /// <summary>The display name.</summary>
    public string? DisplayName;
}
