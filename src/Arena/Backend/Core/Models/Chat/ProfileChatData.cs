using Quor.Utils;

namespace Quor.Models;

/// <summary>A profile's chat state: moderator rights and bans per chat (stored by the backend).</summary>
public sealed class ProfileChatData
{
    /// <summary>Whether the profile moderates the chats.</summary>
    public bool IsModerator;
    /// <summary>Chat id to the profile's ban from it.</summary>
    public Dictionary<string, ChatBanDetail>? BanDictionary;

    /// <summary>Whether the profile is banned from the chat at <paramref name="serverTime"/>: a ban ends at its
    /// <see cref="ChatBanDetail.BannedUntil"/>, so at that very moment it no longer holds.</summary>
    public bool IsBanned(string chatID, DateTime serverTime)
        => GetBanDetail(chatID) is { } ban && DateUtils.IsLater(ban.BannedUntil, serverTime);

    /// <summary>The ban from that chat, or none.</summary>
    public ChatBanDetail? GetBanDetail(string chatID)
        => BanDictionary is not null && BanDictionary.TryGetValue(chatID, out var ban) ? ban : null;

    /// <summary>Sets the profile's ban from that chat, replacing an earlier one.</summary>
    public void AddBan(string chatID, ChatBanDetail banDetail)
    {
        BanDictionary ??= new Dictionary<string, ChatBanDetail>();
        BanDictionary[chatID] = banDetail;
    }
}
