/*
 * Defines the base of the function parameters and the requests for login, names, experience,
 * currencies and inventory. A handler reads its parameters into one of these types and takes the
 * profile from the inherited ProfileID, as the roulette functions do before passing it to
 * RequireSelf. Reference members are nullable because a caller may leave them out, so handlers
 * have to check them; omitted numbers and flags silently become 0 and false.
 */
namespace LocalBackend.Functions.Records;

/// <summary>Every function's parameter record starts with the profile it acts for.</summary>
internal class FunctionBaseRequest
{
    public string? ProfileID { get; set; }
}

internal sealed class FunctionPostLoginRequest : FunctionBaseRequest
{
    public bool NewlyCreated { get; set; }
    public bool AuthGenerateName { get; set; }
    public bool PreloadPlayerLevel { get; set; }
    public bool PreloadAccountData { get; set; }
    public bool PreloadClan { get; set; }
    public string? RandomNamePrefix { get; set; }
}

internal sealed class FunctionUpdateDisplayNameRequest : FunctionBaseRequest
{
    public string? DisplayName { get; set; }
}

internal sealed class FunctionAddExpRequest : FunctionBaseRequest
{
    public int ExpToAdd { get; set; }
}

internal sealed class FunctionChangeCurrencyRequest : FunctionBaseRequest
{
    public string? Code { get; set; }
    /// <summary>
    /// Signed, so the type itself doesn't stop a negative amount; the direction of the change is
    /// not settled here.
    /// </summary>
    public int Amount { get; set; }
}

internal sealed class FunctionEquipStateRequest : FunctionBaseRequest
{
    public string? InventoryItemID { get; set; }
    public bool State { get; set; }
}

/// <summary>
/// The numbers are explicit so that reordering the names can't change their values. ITEMS is 0, so
/// a request that omits ItemType asks for items.
/// </summary>
internal enum ItemType
{
    ITEMS = 0,
    PACKS = 1,
    LOOT_BOXES = 2,
}

internal sealed class FunctionGetItemsRequest : FunctionBaseRequest
{
    public string? SpecificCategory { get; set; }
    public ItemType ItemType { get; set; }
}

internal sealed class GrantItemsToProfileRequest : FunctionBaseRequest
{
    public List<string>? ItemsIDs { get; set; }
    public bool ContainPack { get; set; }
}

internal sealed class FunctionPostPurchaseRequest : FunctionBaseRequest
{
    public string? ItemID { get; set; }
}

internal sealed class FunctionUpdateItemDataRequest : FunctionBaseRequest
{
    public string? InventoryItemID { get; set; }
    public string? DataKey { get; set; }
    public string? DataValue { get; set; }
}

internal sealed class FunctionModifyUsesRequest : FunctionBaseRequest
{
    public string? ItemInstanceID { get; set; }
    /// <summary>
    /// A signed change to the use count, not the new count; the answer reports the resulting count
    /// as UpdatedUsesCount.
    /// </summary>
    public int ModifyCount { get; set; }
}

internal sealed class FunctionRevokeItemsRequest : FunctionBaseRequest
{
    public List<string>? InstanceIDs { get; set; }
}

internal sealed class FunctionGetLootboxesRequest : FunctionBaseRequest
{
    /// <summary>
    /// A single string rather than a list like the other ID collections, so the handler has to take
    /// it apart itself.
    /// </summary>
    public string? LootBoxesIDsRaw { get; set; }
}
