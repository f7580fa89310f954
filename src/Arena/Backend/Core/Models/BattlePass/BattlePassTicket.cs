namespace Quor.Models;

/// <summary>A ticket of a battle pass: what it grants, what it costs and whether it is used up.</summary>
public sealed class BattlePassTicket : BattlePassInstanceAccess
{
    /// <summary>The prefix of a ticket's catalog item id.</summary>
    public const string CatalogPrefix = "quorbp.";

    /// <summary>The ticket id within its pass.</summary>
    public string? ID;
    /// <summary>The pass the ticket belongs to.</summary>
    public string? BattlePassID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>Whether the ticket's experience factor replaces the profile's.</summary>
    public bool OverrideExpMultiply;
    /// <summary>Whether the ticket skips levels.</summary>
    public bool SkipLevel;
    /// <summary>How many levels it skips.</summary>
    public int SkipLevelCount;
    /// <summary>The price.</summary>
    public QuorPrice? Price;
    /// <summary>Whether the ticket is used up when applied.</summary>
    public QuorPurchaseType PurchaseType;

    /// <summary>The ticket's item id in the catalog "QuorBattlePass": "quorbp." + pass id + "." + ticket id.</summary>
    public string GetCatalogID() => CatalogPrefix + BattlePassID + "." + ID;
}
