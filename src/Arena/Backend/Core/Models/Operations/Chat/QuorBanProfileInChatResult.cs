namespace Quor.Models;

/// <summary>A chat ban placed.</summary>
public sealed class QuorBanProfileInChatResult : QuorBaseResult
{
    /// <summary>The ban detail.</summary>
    public ChatBanDetail? BanDetail;
}
