/*
 * Carries the parameters and answers for profiles, their data, bans, avatars and title data.
 * QuorProfileConstraints goes in with a read and ProfileEntity comes back, its nullable members
 * matching the parts that can be requested. The avatar types build on each other: AvatarsTable
 * lists the title's avatars, QuorAvatarState adds one player's state to each, and the answers that
 * change an avatar return that whole list again. Requests get their ProfileID from
 * FunctionBaseRequest.
 */
using System.Text.Json.Serialization;
using LocalBackend.Protocol.Models;

namespace LocalBackend.Functions.Records;

/// <summary>Which parts of a profile a detail read fills.</summary>
internal sealed class QuorProfileConstraints
{
    /// <summary>
    /// Each flag is false unless sent, so an empty constraints object asks for none of these parts.
    /// </summary>
    public bool LoadAvatar { get; set; }
    public bool LoadClan { get; set; }
    public bool LoadLevel { get; set; }
    public bool LoadStatistics { get; set; }
    public bool LoadOnlineStatus { get; set; }
    public bool LoadProfileData { get; set; }
}

internal sealed class FunctionGetProfileDetailRequest : FunctionBaseRequest
{
    /// <summary>
    /// Both this and the inherited ProfileID are nullable, so a request may name the profile by
    /// either, and a handler must cope with both missing.
    /// </summary>
    public string? DisplayName { get; set; }
    public QuorProfileConstraints? Constraints { get; set; }
}

internal sealed class FunctionGetProfilesDetailsRequest : FunctionBaseRequest
{
    public List<string>? ProfilesIDs { get; set; }
    public QuorProfileConstraints? Constraints { get; set; }
}

internal sealed class FunctionUpdateURLRequest : FunctionBaseRequest
{
    public string? URL { get; set; }
}

internal sealed class FunctionKeyRequest : FunctionBaseRequest
{
    public string? Key { get; set; }
}

internal sealed class FunctionKeysRequest : FunctionBaseRequest
{
    public List<string>? Keys { get; set; }
}

internal sealed class FunctionKeyPairRequest : FunctionBaseRequest
{
    public string? Key { get; set; }
    public string? Value { get; set; }
}

internal sealed class FunctionUpdateOnlineRequest : FunctionBaseRequest
{
    public int OnlineThreshold { get; set; }
}

internal sealed class FunctionBanProfileRequest : FunctionBaseRequest
{
    public string? Reason { get; set; }
    /// <summary>
    /// Unsigned, so a negative number in the JSON fails to deserialize instead of giving a ban that
    /// ends before it starts.
    /// </summary>
    public uint Hours { get; set; }
}

internal sealed class FunctionRevokeBanRequest : FunctionBaseRequest
{
    public string? BanID { get; set; }
}

internal sealed class FunctionIDRequest : FunctionBaseRequest
{
    public string? ID { get; set; }
}

internal sealed record AvatarInfo(string? AvatarURL, string? AvatarID);

internal sealed record StatisticEntryInfo(int Value, int Position);

internal sealed record StatisticsInfo(Dictionary<string, StatisticEntryInfo> Statistics);

internal sealed record DataInfo(Dictionary<string, string> Data);

internal sealed record OnlineStatusData(bool IsOnline, DateTime LastUpdate, DateTime ServerTime, long LastSeenOnlineTimeStamp);

/// <summary>Another player's profile as far as the read asked for it; the parts not asked for are absent.</summary>
internal sealed class ProfileEntity
{
    /// <summary>
    /// The one member that must be set whenever an entity is built; the compiler enforces it.
    /// </summary>
    public required string ProfileID { get; init; }
    public string? DisplayName { get; init; }
    public AvatarInfo? Avatar { get; init; }
    /// <summary>
    /// Separate from ClanEntity, so the clan's ID can be given without the clan's details.
    /// </summary>
    public string? ClanID { get; init; }
    public EntityLevelInfo? Level { get; init; }
    public StatisticsInfo? Statistics { get; init; }
    public DataInfo? ProfileData { get; init; }
    public OnlineStatusData? OnlineStatus { get; init; }
    public ClanEntity? ClanEntity { get; init; }
}

internal sealed record FunctionProfilesResult(Dictionary<string, ProfileEntity> Profiles);

internal sealed record GetUserDataResult(Dictionary<string, UserDataRecord> Data, uint DataVersion);

/// <summary>
/// Expires is nullable, so a ban can stand without an end date; compare it with the clock only
/// after a null test.
/// </summary>
internal sealed record BanDetail(string ProfileID, bool Active, string BanId, DateTime Created, DateTime? Expires, string Reason);

internal sealed record FunctionBanResult(List<BanDetail> BanList);

internal sealed class QuorPrice
{
    public string? CurrencyID { get; set; }
    /// <summary>
    /// Signed, whereas reward currencies are uint, so moving an amount between the two needs a
    /// conversion.
    /// </summary>
    public int CurrencyValue { get; set; }
}

/// <summary>An avatar of the title's table; the price flag's wire name is spelled with a Cyrillic "с".</summary>
internal class QuorSpriteAvatar
{
    public string? ID { get; set; }
    public bool HasLevelLimit { get; set; }
    /// <summary>
    /// The escape keeps the Cyrillic letter visible in the source. Typing a Latin "c" instead looks
    /// the same but names another JSON member, so HasPrice would stay false on reading and be
    /// written under a name the other side doesn't look for.
    /// </summary>
    [JsonPropertyName("HasPri\u0441e")]
    public bool HasPrice { get; set; }
    public int LevelLimit { get; set; }
    /// <summary>
    /// May be null whatever HasPrice says, because nothing here ties the two together; check both
    /// before charging.
    /// </summary>
    public QuorPrice? Price { get; set; }
}

/// <summary>
/// Inherits the table entry's members, so a state is written as one flat JSON object holding the
/// avatar and the player's flags, including the specially spelled price flag.
/// </summary>
internal sealed class QuorAvatarState : QuorSpriteAvatar
{
    public bool IsAvailable { get; set; }
    public bool Purchased { get; set; }
    public bool Selected { get; set; }
    public bool LockedByLevel { get; set; }
}

internal sealed class AvatarsTable
{
    /// <summary>
    /// Starts empty, so a table without this member deserializes to an empty list and can be looped
    /// over without a null test.
    /// </summary>
    public List<QuorSpriteAvatar> Avatars { get; set; } = [];
}

internal sealed record AvatarsTableWithStates(List<QuorAvatarState> AvatarStates);

internal sealed record FunctionUpdateAvatarIDResult(string SelectedAvatarID, AvatarsTableWithStates UpdatedStates);

internal sealed record FunctionPurchaseAvatarResult(string PurchasedAvatarID, AvatarsTableWithStates UpdatedStates, QuorPrice AvatarPrice);

internal sealed record FunctionGrantAvatarResult(string GrantedAvatarID, AvatarsTableWithStates UpdatedStates);

internal sealed record FunctionGetAllTitleDataResult(Dictionary<string, string> Data);

/// <summary>
/// RawData is the entry's text, left unparsed; a reader that expects JSON in it must parse it
/// itself.
/// </summary>
internal sealed record FunctionTitleDataByKeyResult(string Key, string RawData);
