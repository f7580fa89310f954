namespace Quor.Models;

/// <summary>A ban from one chat.</summary>
public sealed class ChatBanDetail
{
    /// <summary>The chat ID.</summary>
    public string? ChatID;
    /// <summary>When the ban ends.</summary>
    public DateTime BannedUntil;
    /// <summary>The banned by moderator ID.</summary>
    public string? BannedByModeratorID;
    /// <summary>The reason.</summary>
    public string? Reason;
}
