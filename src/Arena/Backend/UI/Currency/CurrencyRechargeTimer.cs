using Quor.Models;
using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>The countdown to a currency's next recharge, refreshed once a second; it hides itself at zero.</summary>
public sealed class CurrencyRechargeTimer : Component
{
    public Text? TimerLabel;
    public QuorCurrency? Currency;

    public void StartTimer(QuorCurrency currency)
    {
        ArgumentNullException.ThrowIfNull(currency);
        Currency = currency;
        if (!currency.Rechargeable)
        {
            return;
        }
        StopAllRoutines();
        StartRoutine(Tick());
    }

    public void StopTimer()
    {
        PopupTexts.Set(TimerLabel, "00:00");
        StopAllRoutines();
    }

    /// <summary>hh:mm:ss from one hour up, mm:ss below, so a wait of more than an hour never loses its hours.</summary>
    public static string Format(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.TotalHours >= 1
            ? string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}")
            : span.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }

    protected override void OnDisabled() => StopTimer();

    private IEnumerator Tick()
    {
        while (Currency is not null)
        {
            var seconds = Currency.GetSecondsToNextRecharge();
            if (seconds <= 0)
            {
                StopTimer();
                GameObject.SetActive(false);
                yield break;
            }
            PopupTexts.Set(TimerLabel, Format(seconds));
            yield return new WaitForRealSeconds(1f);
        }
    }
}
