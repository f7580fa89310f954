/*
 * Draws one paid ticket in a pooled row and forwards a press of its price button to the callback
 * that came with the row's data. Display sets the texts and the button again for each ticket,
 * since a row may have shown another one before. The press reaches OnPurchasePress, which adds the
 * ticket's ID.
 */
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>One paid ticket: its name, description and price button, usable only while the ticket is not owned.</summary>
public class TicketSlot : Component, IScrollableItem<TicketUIRequest>
{
    public Text? DisplayName;
    public Text? Description;
    public PurchaseButton? Button;
    public BattlePassTicket? Ticket;
    public Action<string?, string, int>? PurchaseAction;

    public void Display(TicketUIRequest data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Ticket = data.Ticket;
        PurchaseAction = data.PurchaseRequest;
        if (DisplayName is not null)
        {
            DisplayName.Content = Ticket?.DisplayName ?? "";
        }
        if (Description is not null)
        {
            Description.Content = Ticket?.Description ?? "";
        }
        if (Button is not null)
        {
            Button.Init();
            Button.SetActivity(!data.Puchased);
            // A ticket without a price is displayed with an empty currency and 0.
            Button.Display(Ticket?.Price?.CurrencyID ?? "", Ticket?.Price?.CurrencyValue ?? 0, OnPurchasePress);
        }
    }

    public void OnPurchasePress(string currencyCode, int value) => PurchaseAction?.Invoke(Ticket?.ID, currencyCode, value);
}
