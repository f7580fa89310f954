using LocalBackend.Functions.Records;

namespace LocalBackend.Calendars;

/// <summary>The title's reward calendars (title data "QuorCalendars"). A calendar sold or granted is an item of the
/// catalog "QuorCalendar" built from these definitions, so its price here and in the catalog are one.</summary>
internal sealed class CalendarTable
{
    public const string Key = "QuorCalendars";

    /// <summary>The catalog of the calendars that are sold or granted.</summary>
    public const string Catalog = "QuorCalendar";

    public List<CalendarDefinition> Calendars { get; set; } = [];

    public CalendarDefinition? Find(string? id) => Calendars.FirstOrDefault(c => c.ID == id);
}

/// <summary>One calendar: a reward per day from its start. A looped calendar starts over after its last day; one
/// without penalty lets a missed day be collected later.</summary>
internal sealed class CalendarDefinition
{
    public string ID { get; set; } = "";
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public bool Enabled { get; set; } = true;
    public bool Looped { get; set; }
    public bool NoPenalty { get; set; }

    /// <summary>0: open to everybody from sign-up; 1: open once bought or granted.</summary>
    public int Activation { get; set; }

    public QuorPrice? Price { get; set; }
    public List<RewardObject?> Positions { get; set; } = [];
}

/// <summary>The catalog "QuorCalendar": one entry per calendar opened by purchase or grant, priced as its
/// definition says.</summary>
internal static class CalendarCatalog
{
    public static List<Protocol.Models.CatalogItem> Build(CalendarTable table) => table.Calendars
        .Where(c => c.Activation != 0)
        .Select(c => new Protocol.Models.CatalogItem
        {
            ItemId = c.ID,
            ItemClass = "QuorCalendar",
            CatalogVersion = CalendarTable.Catalog,
            DisplayName = c.DisplayName,
            Description = c.Description,
            VirtualCurrencyPrices = c.Price is { CurrencyID: { } code, CurrencyValue: >= 0 } price
                ? new Dictionary<string, uint> { [code] = (uint)price.CurrencyValue }
                : null,
        }).ToList();
}
