namespace Quor.Models;

/// <summary>A chat ban to place.</summary>
public sealed class ChatBanRequest : FunctionBaseRequest
{
    /// <summary>The profile ID for ban.</summary>
    public string? ProfileIDForBan;
    /// <summary>The chat ID.</summary>
    public string? ChatID;
    /// <summary>The reason.</summary>
    public string? Reason;
    /// <summary>How long the ban lasts.</summary>
    public int BanHours;
}
