/*
 * Tests the small currency widgets on instances made from the game's own templates: a balance, its
 * recharge countdown, a price button, the experience bar's fill and the currency panel. xUnit
 * builds a new instance of the class for each test case, so a fresh runtime exists before the test
 * body instantiates anything and is disposed after it. Most tests call a widget directly and read
 * its labels; the panel test instead gives the widget a proxy module that answers reads within the
 * call and lets the test raise updates itself.
 */
using System.Globalization;
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class CurrencyWidgetTests : IDisposable
{
    private readonly GameRuntime _rt = new();

    private static CurrencyItem Item() => Engine.EngineObject.Instantiate(QuorScriptable.Get<CurrencyPrefabs>().CurrencyItem!).GetComponent<CurrencyItem>()!;

    [Fact]
    public void A_balance_first_shows_grouped_then_bare_digits_after_an_update()
    {
        // The expected "1,250,000" depends on the culture's group separator, so en-US is pinned
        // here and the old culture is put back even when an assertion throws.
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            var item = Item();
            item.Display(new QuorCurrency { Code = "CR", Value = 1_250_000 });
            Assert.Equal("1,250,000", item.ValueTitle!.Content);
            Assert.Same(QuorScriptable.Get<CurrencyIcons>().GetSprite("CR"), item.IconImage!.Sprite);

            // The item shows CR, so an update for GC must leave its text alone. The next update
            // carries the same CR amount as before, so only the formatting can change the text.
            item.UpdateCurrency(new QuorCurrency { Code = "GC", Value = 7 });
            Assert.Equal("1,250,000", item.ValueTitle.Content);
            item.UpdateCurrency(new QuorCurrency { Code = "CR", Value = 1_250_000 });
            Assert.Equal("1250000", item.ValueTitle.Content);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void A_rechargeable_currency_counts_down_only_below_its_cap()
    {
        // A fixed clock keeps the recharge time exactly 90 seconds ahead, so the label can be
        // compared with 01:30 without tolerance.
        using var clock = InjectedClock.At(new DateTime(2026, 5, 10, 12, 0, 0));
        var item = Item();

        item.Display(new QuorCurrency { Code = "GC", Value = 3, MaxRecharge = 5, Rechargeable = true, RechargeTime = Quor.Utils.DateUtils.LocalNow.AddSeconds(90) });
        _rt.Step();
        Assert.Equal("3/5", item.ValueTitle!.Content);
        Assert.True(item.Timer!.GameObject.ActiveSelf);
        Assert.Equal("01:30", item.Timer.TimerLabel!.Content);

        // The currency is still rechargeable here. Only reaching the cap, 5 of 5, hides the timer.
        item.UpdateCurrency(new QuorCurrency { Code = "GC", Value = 5, MaxRecharge = 5, Rechargeable = true });
        Assert.Equal("5/5", item.ValueTitle.Content);
        Assert.False(item.Timer.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Under an hour the text has two parts; from an hour on it has three. 3700 seconds are 1 h, 1
    /// min and 40 s, and 90,000 seconds stay 25 hours instead of rolling over into a day.
    /// </summary>
    [Theory]
    [InlineData(90, "01:30")]
    [InlineData(3599, "59:59")]
    [InlineData(3700, "01:01:40")]
    [InlineData(90_000, "25:00:00")]
    public void The_recharge_countdown_keeps_its_hours(int seconds, string text)
        => Assert.Equal(text, CurrencyRechargeTimer.Format(seconds));

    [Fact]
    public void A_price_button_shows_its_currency_and_reports_a_press()
    {
        var button = Engine.EngineObject.Instantiate(Engine.Resources.Load<GameObject>(Arena.Content.UI.LobbyTemplates.PurchaseButtonPath)!).GetComponent<PurchaseButton>()!;
        (string, int)? pressed = null;

        button.Display(new QuorPrice { CurrencyID = "GC", CurrencyValue = 250 }, (code, value) => pressed = (code, value));
        button.Button!.OnClick.Invoke();

        Assert.Equal("250", button.CurrencyValue!.Content);
        Assert.Same(QuorScriptable.Get<CurrencyIcons>().GetSprite("GC"), button.CurrencyIcon!.Sprite);
        Assert.Equal(("GC", 250), pressed);
        button.SetActivity(false);
        Assert.False(button.Button.Interactable);
    }

    /// <summary>
    /// The fill is the share of the current level already earned: 150 between 100 and 200 gives 50
    /// / 100 = 0.5. Equal bounds, as in the first two rows, must give 0 and not the result of a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0f)]
    [InlineData(100, 100, 100, 0f)]
    [InlineData(150, 100, 200, 0.5f)]
    [InlineData(200, 100, 200, 1f)]
    public void The_experience_bar_fills_between_the_levels_bounds(int current, int previous, int next, float fill)
        => Assert.Equal(fill, ProfileIcon.ExperienceFill(new LevelInfo { CurrentExp = current, PrevLevelExp = previous, NextLevelExp = next }), 3);

    public void Dispose() => _rt.Dispose();

    /// <summary>A currency module that answers the balance read at once and raises updates by hand.</summary>
#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time
    internal class AnsweringCurrency : System.Reflection.DispatchProxy
#pragma warning restore CA1852
    {
        public Dictionary<string, QuorCurrency> Balances { get; } = new();

        /// <summary>
        /// Holds the combined handlers of the subscribers, and is null until one subscribes.
        /// Invoking it therefore also proves that the panel listens.
        /// </summary>
        public Action<QuorCurrency>? Updated { get; private set; }

        public int Reads { get; private set; }

        /// <summary>
        /// The generated proxy both derives from this class and implements ICurrency, so the same
        /// object can be cast either way: to this type for control, to the interface for the panel.
        /// </summary>
        public static AnsweringCurrency Create() => (AnsweringCurrency)(object)Create<ICurrency, AnsweringCurrency>();

        /// <summary>
        /// Calls on the interface arrive here by method name, and event subscriptions arrive as
        /// their add_ and remove_ accessors. A name outside the switch does nothing and returns
        /// null.
        /// </summary>
        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args)
        {
            switch (method!.Name)
            {
                case "add_OnCurrencyUpdated":
                    Updated += (Action<QuorCurrency>)args![0]!;
                    break;
                case "remove_OnCurrencyUpdated":
                    Updated -= (Action<QuorCurrency>)args![0]!;
                    break;
                case "GetProfileCurrencies":
                    // The callback is the last argument and runs before the call returns, so it
                    // must not be null. It receives the live Balances dictionary, not a copy.
                    Reads++;
                    ((Action<QuorGetCurrenciesResult>)args![^1]!)(new QuorGetCurrenciesResult { IsSuccess = true, Currencies = Balances });
                    break;
            }
            return null;
        }
    }

    [Fact]
    public void A_panel_of_selected_currencies_spawns_only_those_and_follows_their_updates()
    {
        var currency = AnsweringCurrency.Create();
        currency.Balances["CR"] = new QuorCurrency { Code = "CR", Value = 5000 };
        currency.Balances["GC"] = new QuorCurrency { Code = "GC", Value = 50 };
        var holder = new GameObject("Holder", null, new Engine.UI.RectTransform());
        // The holder stays inactive until the module and the selection are set, so the panel first
        // becomes active with both in place.
        holder.SetActive(false);
        var panel = Engine.EngineObject.Instantiate(QuorScriptable.Get<CurrencyPrefabs>().CurrencyPanel!, holder.Transform).GetComponent<CurrencyPanel>()!;
        panel.Currencies = (ICurrency)(object)currency;
        panel.DisplayOption = CurrencyDisplayOptions.SELECTED;
        panel.SelectedCurrencies = ["GC"];

        holder.SetActive(true);
        currency.Updated!(new QuorCurrency { Code = "GC", Value = 75 });
        // Hiding and showing again must neither read the balances a second time nor lose the 75
        // that came by update; the backing dictionary still says 50.
        holder.SetActive(false);
        holder.SetActive(true);

        Assert.Equal(1, currency.Reads);
        Assert.Equal(["GC"], panel.CurrenciesUI.Select(i => i.Currency!.Code));
        Assert.Equal("75", panel.CurrenciesUI[0].ValueTitle!.Content);
    }
}
