namespace Quor.Models;

/// <summary>A battle-pass ticket purchase finished.</summary>
public sealed class FunctionPostPurchaseTicketResult
{
    /// <summary>The battle pass ID.</summary>
    public string? BattlePassID;
    /// <summary>The battle pass instance ID.</summary>
    public string? BattlePassInstanceID;
    /// <summary>The ticket ID.</summary>
    public string? TicketID;
    /// <summary>The ticket catalog ID.</summary>
    public string? TicketCatalogID;
    /// <summary>The ticket.</summary>
    public BattlePassTicket? Ticket;
}
