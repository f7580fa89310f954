namespace Quor.Models;

/// <summary>The avatar table.</summary>
public sealed class QuorGetProfileAvatarTableResult : QuorBaseResult
{
    /// <summary>The table.</summary>
    public AvatarsTable? Table;
}
