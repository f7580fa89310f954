namespace Quor.Models;

/// <summary>A profile's avatar.</summary>
public sealed class QuorGetProfileAvatarIDResult : QuorBaseResult
{
    /// <summary>The avatar ID.</summary>
    public string? AvatarID;
}
