/*
 * Carries the answers about rewards, levels, currencies, items and login, along with the types
 * they share. RewardObject says what should be paid and GrantRewardResult what was paid, keeping
 * the source reward in OriginReward; RewardObjects merges both kinds. LevelInfo is the common
 * shape for profile and clan levels, which the experience answer extends with a newly reached
 * level and its reward. Misspelled member names such as AddExpirience shape the JSON names, so
 * correcting one changes the wire format.
 */
using System.Text.Json;
using LocalBackend.Protocol.Models;

namespace LocalBackend.Functions.Records;

/// <summary>
/// PLAYER is 0, so a LevelInfo whose Type was never set describes a player; set it explicitly for a
/// clan.
/// </summary>
internal enum QuorEntityType
{
    PLAYER = 0,
    CHARACTER = 1,
    CLAN = 2,
    CUSTOM_ENTITY = 3,
}

/// <summary>A reward: items, loot boxes, currencies and experience.</summary>
internal sealed class RewardObject
{
    /// <summary>
    /// This list, the loot boxes and the currencies may each be null; RewardObjects.Merge and
    /// IsEmpty treat null as empty, and other readers must do the same.
    /// </summary>
    public List<string>? BundledItems { get; set; }
    public List<string>? Lootboxes { get; set; }
    public Dictionary<string, uint>? BundledVirtualCurrencies { get; set; }
    /// <summary>
    /// ExpirienceValue counts only while this is true. Merging a reward of 30 with the flag set and
    /// one of 50 without it gives 30, not 80.
    /// </summary>
    public bool AddExpirience { get; set; }
    public int ExpirienceValue { get; set; }
}

/// <summary>What granting a reward produced.</summary>
internal sealed class GrantRewardResult
{
    public RewardObject? OriginReward { get; set; }
    /// <summary>
    /// Starts empty rather than null because RewardObjects.MergeGranted appends to this list in
    /// place; the result passed as its first argument is therefore changed.
    /// </summary>
    public List<ItemInstance> GrantedInstances { get; set; } = [];
    /// <summary>
    /// Amounts are summed per code when results merge: 5 of a code already granted and 3 more give
    /// 8.
    /// </summary>
    public Dictionary<string, uint> GrantedCurrencies { get; set; } = [];
}

/// <summary>The level of a profile or clan.</summary>
internal class LevelInfo
{
    public string? TargetID { get; set; }
    public QuorEntityType Type { get; set; }
    public int CurrentLevel { get; set; }
    public int PrevLevelExp { get; set; }
    public int NextLevelExp { get; set; }
    public int CurrentExp { get; set; }
    public RewardObject? NextLevelReward { get; set; }
}

/// <summary>
/// Adds to the level after the change; NewLevelReward is nullable, so test it even when
/// NewLevelReached is true.
/// </summary>
internal sealed class FunctionAddExpirienceResult : LevelInfo
{
    public bool NewLevelReached { get; set; }
    public GrantRewardResult? NewLevelReward { get; set; }
}

/// <summary>One currency balance of a profile.</summary>
internal sealed record QuorCurrency(string Code, int Value, bool Rechargeable = false, int MaxRecharge = 0, DateTime? RechargeTime = null, int SecondsToRecharge = 0);

/// <summary>
/// Holds a map of balances, whereas the change answer holds only the one updated currency together
/// with the size of the change.
/// </summary>
internal sealed record FunctionCurrenciesResult(string TargetID, Dictionary<string, QuorCurrency> Currencies);

internal sealed record FunctionChangeCurrencyResult(string TargetID, int BalanceChange, QuorCurrency UpdatedCurrency);

internal sealed record FunctionGetInventoryResult(List<ItemInstance> Instances);

internal sealed record FunctionEquipResult(string ProfileID, ItemInstance ItemInstance, bool IsEquip);

internal sealed record ProfileChatData(bool IsModerator, Dictionary<string, ChatBanDetail> BanDictionary);

/// <summary>
/// Both values are nullable, which keeps an unknown level apart from level 0.
/// </summary>
internal sealed record EntityLevelInfo(int? Expirience, int? Level);

internal sealed class FunctionPostLoginResult
{
    /// <summary>
    /// The only member that must be set; the rest are nullable, so a login answer can leave out the
    /// parts that were not preloaded.
    /// </summary>
    public required string ProfileID { get; init; }
    public string? DisplayName { get; init; }
    public string? AvatarID { get; init; }
    public string? ClanID { get; init; }
    public string? ClanRoleID { get; init; }
    public LevelInfo? PlayerLevelInfo { get; init; }
    public GetCatalogItemsResult? ItemsResult { get; init; }
    public Dictionary<string, string>? CategoriesResult { get; init; }
    public ProfileChatData? ProfileChatData { get; init; }
    public ClanEntity? ClanEntity { get; init; }
    /// <summary>
    /// Kept as a raw JsonElement, so recipes pass through without a C# type for their shape; null
    /// means there are none to send.
    /// </summary>
    public JsonElement? Recipes { get; init; }
    public JsonElement? Upgrades { get; init; }
}

/// <summary>The whole catalog with its categories, recipes and upgrades.</summary>
internal sealed record FunctionFetchItemsResult(GetCatalogItemsResult ItemsResult, Dictionary<string, string> Categories, JsonElement? Recipes, JsonElement? Upgrades);

internal sealed record FunctionGetCategoriesResult(Dictionary<string, string> CategoriesData);

internal sealed record FunctionGetItemsResult(GetCatalogItemsResult ItemsResult);

internal sealed record FunctionGetItemByIDResult(CatalogItem FabItem);

internal sealed record FunctionGrantItemsResult(string TargetID, List<ItemInstance> GrantedInstances, Dictionary<string, uint> GrantedCurrencies);

internal sealed record FunctionPostPurchaseResult(Dictionary<string, uint> PurchasedCurrencies);

internal sealed record FunctionGetInventoryItemResult(ItemInstance Instance);

internal sealed record FunctionUpdateItemDataResult(string ProfileID, ItemInstance Instance);

/// <summary>
/// UpdatedInstance is nullable while the count is not, so an answer can report the count without an
/// instance to show.
/// </summary>
internal sealed record FunctionModifyUsesResult(string ProfileID, string ItemInstanceID, int UpdatedUsesCount, ItemInstance? UpdatedInstance);

/// <summary>
/// The misspelled RevomedInstanceIDs determines the JSON name; renaming it would break readers of
/// the answer.
/// </summary>
internal sealed record FunctionRevokeInventoryItemsResult(string TargetID, List<string> RevomedInstanceIDs);

internal sealed record FunctionBadgeResult(int Count);

/// <summary>An answer without data.</summary>
internal sealed record FunctionEmptyResult;
