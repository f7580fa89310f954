namespace Quor.Models;

/// <summary>A battle-pass ticket bought.</summary>
public sealed class QuorPurchaseTicketResult : QuorBaseResult
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
    /// <summary>The battle pass instance ID.</summary>
    public string? BattlePassInstanceID;
    /// <summary>The ticket ID.</summary>
    public string? TicketID;
    /// <summary>The ticket's catalog item id.</summary>
    public string? TicketCatalogID;
    /// <summary>The ticket.</summary>
    public BattlePassTicket? Ticket;
    /// <summary>The currency paid.</summary>
    public string? PriceCode;
    /// <summary>The amount paid.</summary>
    public int PriceValue;
}
