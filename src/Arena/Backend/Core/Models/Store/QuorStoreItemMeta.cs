using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>The backend's settings of one slot of a store.</summary>
public sealed class QuorStoreItemMeta : ICustomData<QuorStoreItemCustomData>
{
    /// <summary>Whether the slot is on sale.</summary>
    public bool Enable;
    /// <summary>The slot's display name.</summary>
    public string? SlotDisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>Whether a quantity limit applies.</summary>
    public bool HasQuantityLimit;
    /// <summary>The period of the quantity limit.</summary>
    public DatePeriod QuanityLimitPeriod;
    /// <summary>How many a profile may buy per period.</summary>
    public int QuantityLimit;
    /// <summary>Currency code to discount in per cent.</summary>
    public Dictionary<string, int>? Discounts;
    /// <summary>The instance id of an offer.</summary>
    public string? InstanceID;
    /// <summary>Whether the slot lasts a limited time.</summary>
    public bool HasDuration;
    /// <summary>How long an offer lasts.</summary>
    public int OfferDuration;
    /// <summary>When the slot ends.</summary>
    public DateTime? EndDate;
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => false;

    /// <summary>The custom data read from plain JSON.</summary>
    public T? GetCustomData<T>() where T : QuorStoreItemCustomData => CustomDataReader.Read<T>(CustomRawData, compressed: false);
}
