using Quor.Models;

namespace Quor.UI;

/// <summary>One row of the ticket list: the ticket, whether the player owns it, and what a press buys.</summary>
public sealed class TicketUIRequest
{
    public BattlePassTicket? Ticket;
    public bool Puchased;
    public Action<string?, string, int>? PurchaseRequest;
}
