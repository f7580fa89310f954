namespace Quor.Models;

/// <summary>The profile's picture address changed.</summary>
public sealed class QuorUpdateAvatarUrlResult : QuorBaseResult
{
    /// <summary>The url.</summary>
    public string? Url;
}
