namespace Quor.Models;

/// <summary>The profile's avatar chosen.</summary>
public sealed class QuorUpdateAvatarIDResult : QuorBaseResult
{
    /// <summary>The avatar ID.</summary>
    public string? AvatarID;
    /// <summary>The updated states.</summary>
    public AvatarsTableWithStates? UpdatedStates;
}
