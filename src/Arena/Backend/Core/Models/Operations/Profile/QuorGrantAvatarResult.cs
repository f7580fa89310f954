namespace Quor.Models;

/// <summary>An avatar granted.</summary>
public sealed class QuorGrantAvatarResult : QuorBaseResult
{
    /// <summary>The granted avatar ID.</summary>
    public string? GrantedAvatarID;
    /// <summary>The updated states.</summary>
    public AvatarsTableWithStates? UpdatedStates;
}
