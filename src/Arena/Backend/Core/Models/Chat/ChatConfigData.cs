namespace Quor.Models;

/// <summary>The chat rules: message length, lifetimes, stickers, censoring and automatic bans (stored by the backend,
/// which applies them).</summary>
public sealed class ChatConfigData
{
    /// <summary>The most messages a chat's history keeps.</summary>
    public const int MAX_HISTORY_LENGTH = 1000;
    /// <summary>The longest message allowed, in characters.</summary>
    public const int MaxMessageLength = 3000;
    /// <summary>The message length when none is set, in characters.</summary>
    public const int DefaultMessageLength = 256;
    /// <summary>The default message lifetime in seconds (ten days).</summary>
    public const int DefaultMessageTTL = 864000;
    /// <summary>The automatic ban's length in seconds when none is set.</summary>
    public const int DefaultAutoBanSeconds = 1800;
    /// <summary>The last messages kept by a clean-up when no count is set.</summary>
    public const int DefaultDontRemoveCount = 100;
    /// <summary>The censoring character when none is set.</summary>
    public const string DefaultCensorChar = "*";
    /// <summary>The ban text when none is set: moderator, banned user, hours, reason.</summary>
    public const string DefaultBanNotificationTemplate = "Moderator {0} banned user {1} for {2} hours due to - {3}";
    /// <summary>The automatic ban's reason when none is set.</summary>
    public const string DefaultAutoBanReason = "Obscene language in the chat";
    /// <summary>The text of the backend's own ban: profile, seconds, reason.</summary>
    public const string SystemBanNotificationTemplate = "Profile {0} was banned for {1} seconds from chat for {2}";

    /// <summary>The longest message allowed; 0 or less for the default.</summary>
    public int MaxCharCountPerMessage;
    /// <summary>The stickers. The "c" of this name is the Cyrillic letter, as in the stored JSON.</summary>
    public List<ChatSticker>? Stiсkers;
    /// <summary>Whether group messages expire.</summary>
    public QuorTTL GeneralChatTTL;
    /// <summary>The lifetime of group messages in seconds.</summary>
    public int? GeneralChatSecondsTTL;
    /// <summary>The last group messages a clean-up keeps.</summary>
    public int? GeneralChatDontRemoveCount;
    /// <summary>Whether private messages expire.</summary>
    public QuorTTL PrivateChatTTL;
    /// <summary>The lifetime of private messages in seconds.</summary>
    public int? PrivateChatSecondsTTL;
    /// <summary>The last private messages a clean-up keeps.</summary>
    public int? PrivateChatDontRemoveCount;
    /// <summary>Whether messages are censored.</summary>
    public bool AutomaticModeration;
    /// <summary>Words censored beyond the built-in list.</summary>
    public List<string>? AdditionalBadWorldList;
    /// <summary>The censoring character.</summary>
    public string? CensorChar;
    /// <summary>Whether censored language bans its sender.</summary>
    public bool AutoBan;
    /// <summary>The automatic ban's length in seconds.</summary>
    public int AutoBanSeconds;
    /// <summary>The automatic ban's reason.</summary>
    public string? AutoBanReason;
    /// <summary>Whether a ban is announced in the chat.</summary>
    public bool BanNotification;
    /// <summary>The text announcing a ban.</summary>
    public string? BanNotificationTemplate;

    /// <summary>The lifetime of group messages in seconds, or -1 when they never expire.</summary>
    public int GetGeneralTTL() => Ttl(GeneralChatTTL, GeneralChatSecondsTTL);

    /// <summary>The lifetime of private messages in seconds, or -1 when they never expire.</summary>
    public int GetPrivateTTL() => Ttl(PrivateChatTTL, PrivateChatSecondsTTL);

    /// <summary>The last messages a clean-up of that kind of chat keeps: the count set for it, or 100.</summary>
    public int GetDontRemoveCount(ChatAccess access) => access switch
    {
        ChatAccess.GROUP => GeneralChatDontRemoveCount ?? DefaultDontRemoveCount,
        ChatAccess.PRIVATE => PrivateChatDontRemoveCount ?? DefaultDontRemoveCount,
        _ => DefaultDontRemoveCount,
    };

    /// <summary>The longest message allowed: 256 when none is set, never more than 3000.</summary>
    public int GetMaxCharCount() => MaxCharCountPerMessage <= 0 ? DefaultMessageLength : Math.Min(MaxCharCountPerMessage, MaxMessageLength);

    /// <summary>The additional censored words; an absent list is created empty and kept.</summary>
    public List<string> GetBadWordList() => AdditionalBadWorldList ??= new List<string>();

    /// <summary>Adds a censored word unless it is listed (case-sensitive).</summary>
    public void AddBadWord(string word)
    {
        var words = GetBadWordList();
        if (!words.Contains(word, StringComparer.Ordinal))
        {
            words.Add(word);
        }
    }

    /// <summary>Removes a censored word when listed.</summary>
    public void RemoveBadWord(string word) => AdditionalBadWorldList?.Remove(word);

    /// <summary>The censoring character, or "*" when none is set.</summary>
    public string GetCensorChar() => string.IsNullOrEmpty(CensorChar) ? DefaultCensorChar : CensorChar;

    /// <summary>The automatic ban's length in seconds, or 1800 when none is set.</summary>
    public int GetAutoBanDuration() => AutoBanSeconds > 0 ? AutoBanSeconds : DefaultAutoBanSeconds;

    /// <summary>Appends a sticker, listed already or not.</summary>
    public void AddSticker(ChatSticker sticker)
    {
        Stiсkers ??= new List<ChatSticker>();
        Stiсkers.Add(sticker);
    }

    /// <summary>Removes that very sticker record when listed.</summary>
    public void RemoveSticker(ChatSticker sticker) => RecordLists.RemoveSame(Stiсkers, sticker, shrink: false);

    /// <summary>Whether a listed sticker has that id.</summary>
    public bool StickerExist(string stickerID) => Stiсkers?.Exists(s => s is not null && s.ID == stickerID) ?? false;

    /// <summary>The text announcing a ban, or the default one when none is set.</summary>
    public string GetBanNotificationTemplate()
        => string.IsNullOrEmpty(BanNotificationTemplate) ? DefaultBanNotificationTemplate : BanNotificationTemplate;

    /// <summary>The automatic ban's reason, or the default one when none is set.</summary>
    public string GetAutoBanReason() => string.IsNullOrEmpty(AutoBanReason) ? DefaultAutoBanReason : AutoBanReason;

    private static int Ttl(QuorTTL ttl, int? seconds) => ttl == QuorTTL.CUSTOM_VALUE && seconds is { } value ? value : -1;
}
