/*
 * Carries the parameters and answers for stores, purchase limits and special offers.
 * StoreTitleRecord holds a store's heading and StoreRecord adds its slots; StoreItemRecord
 * describes one slot and SpecialOfferRecord adds an offer's instance and timing. A purchase has
 * two answers, one before it that says whether the slot is available and one after it that reports
 * the currencies and the limit that remains.
 */
using LocalBackend.Store;

namespace LocalBackend.Functions.Records;

internal sealed class FunctionsGetStoresRequest : FunctionBaseRequest
{
    public string? StoreID { get; set; }
    /// <summary>
    /// Reads as 0 when omitted, so a missing offset can't be told from a real offset of zero.
    /// </summary>
    public long TimeZoneOffset { get; set; }
}

internal sealed class FunctionStoreItemRequest : FunctionBaseRequest
{
    public string? StoreID { get; set; }
    public string? ItemID { get; set; }
    public long TimeZoneOffset { get; set; }
}

internal sealed class FunctionValidateStorePurchaseRequest : FunctionBaseRequest
{
    public string? StoreID { get; set; }
    public string? ItemID { get; set; }
    public bool IsPack { get; set; }
    public long TimeZoneOffset { get; set; }
}

internal class StoreTitleRecord
{
    public required string ID { get; init; }
    public string? DisplayName { get; init; }
    public string? Description { get; init; }
}

internal sealed class StoreRecord : StoreTitleRecord
{
    /// <summary>
    /// Required, so a store without slots has to be given an empty list.
    /// </summary>
    public required List<StoreItemRecord> Items { get; init; }
}

/// <summary>A slot as one player sees it: the prices before discount, the discounts, and what is left of the limit.</summary>
internal class StoreItemRecord
{
    public required string ItemID { get; init; }
    public required string StoreID { get; init; }
    public string? DisplayName { get; init; }
    public string? Description { get; init; }
    public bool HasQuantityLimit { get; init; }
    /// <summary>
    /// Nullable, and not tied by the type to HasQuantityLimit; whoever builds a slot has to keep
    /// the two in step.
    /// </summary>
    public StoreLimitationInfo? Limitation { get; init; }
    /// <summary>
    /// Null when there are no discounts. The discount isn't yet taken off Prices, so a reader
    /// showing the final price has to apply it.
    /// </summary>
    public Dictionary<string, int>? Discounts { get; init; }
    public required Dictionary<string, uint> Prices { get; init; }
}

/// <summary>
/// System.Text.Json writes list elements by the declared type, so an offer placed in
/// StoreRecord.Items would lose these extra members; the offer answers therefore declare
/// SpecialOfferRecord itself.
/// </summary>
internal sealed class SpecialOfferRecord : StoreItemRecord
{
    public string? OfferInstanceID { get; init; }
    public bool HasTimeLimit { get; init; }
    public int Duration { get; init; }
    /// <summary>
    /// Null for an offer without an end, so test it before comparing it with the clock.
    /// </summary>
    public DateTime? OfferEndDate { get; init; }
}

/// <summary>
/// LeftQuantity is what the player may still buy out of MaxQuantity in the period: with a maximum
/// of 5 and 2 bought, 3 are left. ResetLimitDate is nullable for a limit that has no reset.
/// </summary>
internal sealed record StoreLimitationInfo(DatePeriod LimitPeriod, int MaxQuantity, int LeftQuantity, DateTime? ResetLimitDate);

internal sealed record FunctionGetStoreTitlesResult(List<StoreTitleRecord> StoreTitles);

internal sealed record FunctionGetStoresResult(List<StoreRecord> Stores);

internal sealed record FunctionRevokeLimitationResult(string ProfileID, string StoreID, string ItemID);

internal sealed record FunctionSpecialOffersResult(List<SpecialOfferRecord> Offers);

internal sealed record FunctionGrantSpecialOfferResult(SpecialOfferRecord Offer);

internal sealed record FunctionPreStorePurchaseResult(bool Available);

/// <summary>
/// Both members are nullable: a purchase may have no currencies to report, and a slot may have no
/// limit.
/// </summary>
internal sealed record FunctionPostStorePurchaseResult(Dictionary<string, uint>? PurchasedCurrencies, StoreLimitationInfo? Limitation);
