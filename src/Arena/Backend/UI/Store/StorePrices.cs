/*
 * Keeps a growing list of price buttons for one card or window. `Spawn` hides them all, then takes
 * one per price by index, reusing before instantiating, and gives each its code, amount and press
 * handler. `SetActivity` then switches purchasing on the whole list, hidden buttons included.
 */
using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The price buttons of a store card or an offer window, kept and reused by index across items.</summary>
public sealed class StorePrices
{
    public List<StorePurchaseButton> CurrencyPool { get; } = new();

    /// <summary>One button per price of <paramref name="item"/> under <paramref name="root"/>, with its discount badge.</summary>
    public void Spawn(QuorStoreItem item, Transform? root, StorePrefabs? prefabs, Action<string, int> onPress)
    {
        ArgumentNullException.ThrowIfNull(item);
        foreach (var button in CurrencyPool)
        {
            // Buttons beyond the new price count must not linger: after three prices, an item with
            // one shows button 0 and leaves 1 and 2 hidden.
            button.GameObject.SetActive(false);
        }
        if (item.Prices is not { Count: > 0 } prices)
        {
            return;
        }
        var index = 0;
        foreach (var (code, price) in prices)
        {
            if (Take(index++, root, prefabs) is not { } button)
            {
                continue;
            }
            button.Display(code, (int)price, onPress);
            // Has to follow `Display`, which hides the badge.
            if (item.HasDiscount(code))
            {
                button.DrawDicount(item.GetDiscount(code));
            }
        }
    }

    public void SetActivity(bool active)
    {
        foreach (var button in CurrencyPool)
        {
            button.SetPurchaseActivity(active);
        }
    }

    /// <summary>
    /// Gives null when a new button is needed but the template, the root or its component is
    /// missing; that price is then skipped.
    /// </summary>
    private StorePurchaseButton? Take(int index, Transform? root, StorePrefabs? prefabs)
    {
        if (index < CurrencyPool.Count)
        {
            CurrencyPool[index].GameObject.SetActive(true);
            return CurrencyPool[index];
        }
        if (prefabs?.PurchaseButton is not { } template || root is null
            || EngineObject.Instantiate(template, root).GetComponent<StorePurchaseButton>() is not { } button)
        {
            return null;
        }
        CurrencyPool.Add(button);
        return button;
    }
}
