/*
 * Shows one currency balance and decides whether its recharge countdown runs. Display binds the
 * item to a currency and draws icon, value and timer; UpdateCurrency later refreshes value and
 * timer, but only for the code bound before. Both end in CheckTimer, which reads the stored
 * Currency, so that field is set first.
 */
using Quor.Models;
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>One balance: the currency's icon, its value and, for a rechargeable currency below its cap, a countdown.</summary>
public sealed class CurrencyItem : Component
{
    public Text? ValueTitle;
    public Image? IconImage;
    public CurrencyRechargeTimer? Timer;
    public QuorCurrency? Currency;
    public CurrencyPrefabs? Prefabs;

    public void Display(QuorCurrency currency)
    {
        ArgumentNullException.ThrowIfNull(currency);
        Currency = currency;
        // A rechargeable currency supplies its own text through ToString; others show the plain
        // value grouped by the current culture, so 12500 reads 12,500 in US English.
        PopupTexts.Set(ValueTitle, currency.Rechargeable ? currency.ToString() : currency.Value.ToString("N0", CultureInfo.CurrentCulture));
        if (IconImage is not null)
        {
            IconImage.Sprite = QuorScriptable.Get<CurrencyIcons>().GetSprite(currency.Code);
        }
        CheckTimer();
    }

    /// <summary>Shows a new balance of the same currency; others are ignored.</summary>
    public void UpdateCurrency(QuorCurrency currency)
    {
        ArgumentNullException.ThrowIfNull(currency);
        // CurrencyPanel passes each update to all its items, so the code check picks the one it
        // belongs to; before the first Display nothing matches.
        if (Currency is null || currency.Code != Currency.Code)
        {
            return;
        }
        Currency = currency;
        PopupTexts.Set(ValueTitle, currency.ToString());
        CheckTimer();
    }

    public void CheckTimer()
    {
        if (Timer is null || Currency is null)
        {
            return;
        }
        if (!Currency.Rechargeable || Currency.IsMaxRecharge())
        {
            // Hiding the timer also ends its countdown, since its OnDisabled calls StopTimer.
            Timer.GameObject.SetActive(false);
            return;
        }
        Timer.GameObject.SetActive(true);
        Timer.StartTimer(Currency);
    }
}
