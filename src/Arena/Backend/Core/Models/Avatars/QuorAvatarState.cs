namespace Quor.Models;

/// <summary>An avatar as one profile sees it.</summary>
public sealed class QuorAvatarState : QuorSpriteAvatar
{
    /// <summary>Whether the profile may choose it.</summary>
    public bool IsAvailable;
    /// <summary>Whether the profile bought it.</summary>
    public bool Purchased;
    /// <summary>Whether it is the profile's avatar.</summary>
    public bool Selected;
    /// <summary>Whether the profile's level keeps it locked.</summary>
    public bool LockedByLevel;
}
