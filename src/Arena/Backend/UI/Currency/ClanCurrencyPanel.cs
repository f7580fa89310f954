using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The balances of the player's clan, fetched each time the panel is shown; an item made for a code is kept and
/// redrawn by later showings.
/// </summary>
public sealed class ClanCurrencyPanel : Component
{
    public CurrencyDisplayOptions DisplayOption;
    public string[] SelectedCurrencies = Array.Empty<string>();
    public CurrencyPrefabs? Prefabs;
    public AuthData? AuthData;
    public IClanEconomy? ClanEconomy;
    public IProfile? Profile;
    public Dictionary<string, CurrencyItem> CurrenciesUI = new();

    protected override void OnCreated()
    {
        Prefabs ??= QuorScriptable.Get<CurrencyPrefabs>();
        AuthData ??= QuorScriptable.Get<AuthData>();
        ClanEconomy ??= QuorModule.Get<QuorClanModule>();
        Profile ??= QuorModule.Get<QuorProfileModule>();
    }

    protected override void OnEnabled()
    {
        if (Profile is not { ExistInClan: true } || ClanEconomy is null)
        {
            return;
        }
        ClanEconomy.GetClanCurrencies(Profile.ClanID, result =>
        {
            // The panel has nothing to say about a failed fetch: the hub stays usable without balances.
            if (!result.IsSuccess || result.Currencies is not { } all || IsNull(this))
            {
                return;
            }
            foreach (var currency in all.Where(e => DisplayOption != CurrencyDisplayOptions.SELECTED || SelectedCurrencies.Contains(e.Key)).Select(e => e.Value))
            {
                Show(currency);
            }
        });
    }

    private void Show(QuorCurrency currency)
    {
        var code = currency.Code ?? "";
        if (!CurrenciesUI.TryGetValue(code, out var item))
        {
            if (Prefabs?.CurrencyItem is not { } template || Instantiate(template, Transform).GetComponent<CurrencyItem>() is not { } made)
            {
                return;
            }
            item = made;
            CurrenciesUI[code] = item;
        }
        item.Display(currency);
    }
}
