using System.Text.Json;
using System.Text.Json.Serialization;
using LocalBackend.Calendars;
using LocalBackend.Functions.Records;

namespace LocalBackend.BattlePasses;

/// <summary>The title's battle passes (title data "QuorBattlePasses"), in the form the game reads a pass. Each paid
/// ticket is an item "quorbp.{pass}.{ticket}" of the catalog "QuorBattlePass" built from these definitions, so the
/// catalog's price and the pass's agree, and owning that item is what opens the ticket's access.</summary>
internal sealed class BattlePassTable
{
    public const string Key = "QuorBattlePasses";

    public const string Catalog = "QuorBattlePass";

    public List<BattlePassDefinition> Instances { get; set; } = [];

    public BattlePassDefinition? Find(string? id) => Instances.FirstOrDefault(p => p.ID == id);

    /// <summary>The catalog of the paid tickets.</summary>
    public List<Protocol.Models.CatalogItem> TicketCatalog() => Instances
        .SelectMany(p => p.PaidTickets.Select(t => new Protocol.Models.CatalogItem
        {
            ItemId = p.TicketItemId(t.ID),
            ItemClass = "BattlePassTicket",
            CatalogVersion = Catalog,
            DisplayName = t.DisplayName,
            Description = t.Description,
            VirtualCurrencyPrices = t.Price is { CurrencyID: { } code, CurrencyValue: >= 0 } price
                ? new Dictionary<string, uint> { [code] = (uint)price.CurrencyValue }
                : null,
        })).ToList();
}

internal sealed class BattlePassDefinition
{
    public string ID { get; set; } = "";
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public int ExpStep { get; set; } = 100;
    public float GainExpMultiplier { get; set; }
    public bool ExtraLevelsEnabled { get; set; }
    public bool TasksEnabled { get; set; }
    public string? TasksPoolID { get; set; }
    public DateTime? StartDate { get; set; }
    public DateTime? EndDate { get; set; }
    public List<BattlePassLevel> LevelTree { get; set; } = [];
    public List<BattlePassLevel> ExtraLevelTree { get; set; } = [];
    public List<BattlePassTicket> PaidTickets { get; set; } = [];

    /// <summary>The levels in order, the extra ones after the main tree.</summary>
    [JsonIgnore]
    public IReadOnlyList<BattlePassLevel> Levels => ExtraLevelsEnabled ? [.. LevelTree, .. ExtraLevelTree] : LevelTree;

    public string TicketItemId(string ticketId) => $"quorbp.{ID}.{ticketId}";

    public bool IsActive(DateTime now) => (StartDate is not { } start || now >= start) && (EndDate is not { } end || now < end);

    /// <summary>The pass as the game reads it, with <see cref="IsActive"/> at <paramref name="now"/>.</summary>
    public JsonElement Record(DateTime now)
    {
        var node = JsonSerializer.SerializeToNode(this, Protocol.Wire.Json)!.AsObject();
        node["IsActive"] = IsActive(now);
        node["InstanceID"] = ID;
        return JsonSerializer.SerializeToElement(node);
    }
}

internal sealed class BattlePassLevel
{
    public RewardObject? DefaultReward { get; set; }
    public RewardObject? PremiumReward { get; set; }
    public bool IsExtraLevel { get; set; }
}

internal sealed class BattlePassTicket
{
    public string ID { get; set; } = "";
    public string? BattlePassID { get; set; }
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public QuorPrice? Price { get; set; }
    public float ExpMultiply { get; set; }
    public bool PremiumAccess { get; set; }
    public bool ExtraLevelAccess { get; set; }
    public bool BankAccess { get; set; }
    public bool TasksAccess { get; set; }
    public bool DisableTimeLimit { get; set; }
}
