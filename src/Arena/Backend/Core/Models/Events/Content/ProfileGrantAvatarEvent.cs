namespace Quor.Models;

/// <summary>Content of a profile event that grants an avatar.</summary>
public sealed class ProfileGrantAvatarEvent : ProfileEvent
{
    /// <summary>The avatar ID.</summary>
    public string? AvatarID;
}
