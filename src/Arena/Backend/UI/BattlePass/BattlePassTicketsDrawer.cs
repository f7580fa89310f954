/*
 * Turns a pass's paid tickets into pooled rows, each carrying its ticket, whether it is owned and
 * the callback that buys it. A press in a row comes back to PurchaseTicketRequest, which asks the
 * module and, on success, raises ReloadRequest so that the window loads the pass again.
 */
using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The TICKETS tab: the pass's paid tickets with their prices; a bought one cannot be bought again.</summary>
public class BattlePassTicketsDrawer : Component
{
    public TicketScroller? TicketScroller;
    public Action? ReloadRequest;
    public string? BattlePassID;
    public IBattlePass? BattlePass;
    public BattlePassPrefabs? PassPrefabs;

    public void Draw(BattlePassInstance instance, BattlePassUserInfo? state)
    {
        ArgumentNullException.ThrowIfNull(instance);
        BattlePassID = instance.ID;
        // A player without any pass state owns nothing. Ownership is matched on the catalog ID,
        // whereas a purchase names the ticket's own ID.
        var owned = state?.PurchasedTickets ?? Array.Empty<string>();
        var rows = instance.GetPaidTickets()
            .Select(ticket => new TicketUIRequest { Ticket = ticket, PurchaseRequest = PurchaseTicketRequest, Puchased = owned.Contains(ticket.GetCatalogID()) })
            .ToList();
        PassPrefabs ??= QuorScriptable.Get<BattlePassPrefabs>();
        if (TicketScroller is not null && PassPrefabs.TicketSlot is { } template)
        {
            TicketScroller.Spawn(template, rows);
        }
    }

    public void PurchaseTicketRequest(string? ticketID, string currencyCode, int value)
    {
        BattlePass?.PurchaseTicket(BattlePassID, ticketID, result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            // The reload brings the new ownership, so the bought ticket's row is redrawn with its
            // button off.
            ReloadRequest?.Invoke();
            new PopupViewer().ShowSimplePopup(new PopupRequest { Title = BattlePassTXTHandler.PurchaseTitle, Body = BattlePassTXTHandler.PurchaseBody });
        });
    }

    protected override void OnCreated() => BattlePass = QuorModule.Get<QuorBattlePassModule>();
}
