/*
 * Spawns one CurrencyItem per balance on first enabling and then keeps the items current.
 * OnEnabled resolves its dependencies, subscribes to the currency module and requests the
 * balances; the answer goes through Select to Spawn, which fills CurrenciesUI. Later updates reach
 * OnCurrencyUpdated, which offers them to the items in that list. The subscription lasts until
 * OnDestroyed, so a hidden panel keeps receiving updates.
 */
using Quor.Models;
using Engine;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The player's balances, one item per currency, fetched once at first activation and kept current through the
/// currency module's update event.
/// </summary>
public sealed class CurrencyPanel : Component
{
    /// <summary>
    /// Set before the request goes out, so hiding and showing the panel neither subscribes twice
    /// nor spawns a second set of items.
    /// </summary>
    private bool fetched;

    public CurrencyDisplayOptions DisplayOption;
    public string[] SelectedCurrencies = Array.Empty<string>();
    public CurrencyPrefabs? Prefabs;
    public AuthData? AuthData;
    public ICurrency? Currencies;

    /// <summary>Parent of the spawned items; the panel itself when unset.</summary>
    public Transform? ItemsRoot;

    public List<CurrencyItem> CurrenciesUI = new();

    protected override void OnEnabled()
    {
        if (fetched)
        {
            return;
        }
        fetched = true;
        Prefabs ??= QuorScriptable.Get<CurrencyPrefabs>();
        AuthData ??= QuorScriptable.Get<AuthData>();
        Currencies ??= QuorModule.Get<QuorCurrencyModule>();
        Currencies.OnCurrencyUpdated += OnCurrencyUpdated;
        Currencies.GetProfileCurrencies(result =>
        {
            // The answer may arrive after the panel is destroyed, so that is checked before
            // anything is spawned under it.
            if (result.IsSuccess && result.Currencies is { } all && !IsNull(this))
            {
                Spawn(Select(all));
            }
        });
    }

    protected override void OnDestroyed()
    {
        if (Currencies is not null)
        {
            Currencies.OnCurrencyUpdated -= OnCurrencyUpdated;
        }
    }

    /// <summary>
    /// Filters by dictionary key in SELECTED mode: with keys A and B and only A selected, A's
    /// balance alone is returned, and an empty selection returns none.
    /// </summary>
    private IEnumerable<QuorCurrency> Select(Dictionary<string, QuorCurrency> all)
        => DisplayOption == CurrencyDisplayOptions.SELECTED
            ? all.Where(e => SelectedCurrencies.Contains(e.Key)).Select(e => e.Value)
            : all.Values;

    private void Spawn(IEnumerable<QuorCurrency> currencies)
    {
        if (Prefabs?.CurrencyItem is not { } template)
        {
            return;
        }
        foreach (var currency in currencies)
        {
            if (Instantiate(template, ItemsRoot ?? Transform).GetComponent<CurrencyItem>() is { } item)
            {
                // Displayed before it joins the list, so the item already has the code that
                // UpdateCurrency compares.
                item.Display(currency);
                CurrenciesUI.Add(item);
            }
        }
    }

    /// <summary>
    /// Offers the update to each item, and those bound to another code ignore it. A currency
    /// without an item does not get one here.
    /// </summary>
    private void OnCurrencyUpdated(QuorCurrency currency)
    {
        foreach (var item in CurrenciesUI)
        {
            item.UpdateCurrency(currency);
        }
    }
}
