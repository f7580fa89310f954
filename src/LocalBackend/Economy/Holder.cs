namespace LocalBackend.Economy;

/// <summary>Whose goods a store keeps: players' or clans'. Each holder has tables of its own; the names are fixed
/// here and never come from outside.</summary>
internal sealed record Holder(string InventoryTable, string CurrencyTable, string OwnerColumn)
{
    public static readonly Holder Player = new("inventory", "currencies", "player_id");
    public static readonly Holder Clan = new("clan_inventory", "clan_currencies", "clan_id");

    /// <summary>Items carried by chat messages until claimed; a message holds no currencies.</summary>
    public static readonly Holder ChatItems = new("chat_items", "", "message_id");
}
