namespace Quor.Models;

/// <summary>A profile as a chat shows it.</summary>
public sealed class ChatMember
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The avatar.</summary>
    public AvatarInfo? Avatar;
}
