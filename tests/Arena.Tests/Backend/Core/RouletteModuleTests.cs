/*
 * Checks what a roulette spin does to the player's balances and inventory once the backend has
 * answered. Each test loads an Economy with canned answers, spins through a module wired to that
 * Economy, pumps the backend until the expected requests have gone out, then compares the sent
 * function names and the raised events. A spin leads to a currency request when the answer names
 * currencies or a price, and to an added item when it grants instances.
 */
using Quor;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public class RouletteModuleTests
{
    /// <summary>
    /// The third case grants nothing, yet an empty currency map still leads to a balance request;
    /// the second case, where the map is absent, sends none.
    /// </summary>
    [Theory]
    [InlineData("""{"GrantedCurrencies":{"CR":500}}""", new[] { "GetProfileVirtualCurrency" }, 0)]
    [InlineData("""{"GrantedInstances":[{"ItemId":"kit","ItemInstanceId":"k1","CatalogVersion":"QuorItems"}]}""", new string[0], 1)]
    [InlineData("""{"GrantedInstances":[],"GrantedCurrencies":{}}""", new[] { "GetProfileVirtualCurrency" }, 0)]
    public void A_spin_refreshes_only_the_granted_currencies_and_adds_only_granted_instances_even_without_a_callback(
        string reward, string[] refreshes, int added)
    {
        using var economy = new Economy();
        economy.Login([Economy.Consumable("kit")]);
        economy.Answer("SpinRoulette", $$$"""{"RewardResult":{{{reward}}},"DroppedPosition":{"ID":"pos","Weight":3}}""");
        economy.Answer("GetProfileVirtualCurrency", """{"Currencies":{"CR":{"Code":"CR","Value":1}}}""");
        var roulette = new TestRouletteModule(economy);
        QuorSpinRouletteResult? result = null;
        var additions = 0;
        economy.Inventory.OnItemAdded += _ => additions++;

        roulette.Spin(r => result = r);
        economy.Backend.PumpUntil(() => result is not null);
        roulette.Spin();
        // Two spins plus their refreshes: four requests when a spin refreshes currencies, two when
        // it only grants an item.
        economy.Backend.PumpUntilSent(2 + 2 * refreshes.Length);
        economy.Backend.Settle();

        Assert.Equal(("pos", 3), (result!.Position!.ID, result.Position.Weight));
        // Both spins return instance k1, and the event is still expected once per spin.
        Assert.Equal(2 * added, additions);
        Assert.Equal([.. refreshes, .. refreshes], economy.Functions.Where(f => f != "SpinRoulette"));
    }

    [Theory]
    [InlineData("""{"GrantedCurrencies":{"CR":500}}""", ""","SpinPrice":{"CurrencyID":"GC","CurrencyValue":5}""", new[] { "CR", "GC" })]
    [InlineData("""{"GrantedCurrencies":{"GC":10}}""", ""","SpinPrice":{"CurrencyID":"GC","CurrencyValue":5}""", new[] { "GC" })]
    [InlineData("""{"GrantedInstances":[{"ItemId":"kit","ItemInstanceId":"k1","CatalogVersion":"QuorItems"}]}""", ""","SpinPrice":{"CurrencyID":"GC","CurrencyValue":5}""", new[] { "GC" })]
    [InlineData("""{"GrantedCurrencies":{"CR":500}}""", "", new[] { "CR" })]
    public void A_paid_spin_refreshes_the_currency_it_was_paid_with_beside_the_granted_ones(string reward, string price, string[] updated)
    {
        using var economy = new Economy();
        economy.Login([Economy.Consumable("kit")]);
        // The price fragment brings its own leading comma, so an empty fragment still leaves valid
        // JSON.
        economy.Answer("SpinRoulette", $$$"""{"RewardResult":{{{reward}}},"DroppedPosition":{"ID":"pos","Weight":3}{{{price}}}}""");
        economy.Answer("GetProfileVirtualCurrency", """{"Currencies":{"CR":{"Code":"CR","Value":1},"GC":{"Code":"GC","Value":45}}}""");
        var roulette = new TestRouletteModule(economy);
        var codes = new List<string?>();
        economy.Currency.OnCurrencyUpdated += c => codes.Add(c.Code);

        roulette.Spin();
        // One spin and one balance request, even when two currencies are to be updated.
        economy.Backend.PumpUntilSent(2);
        economy.Backend.Settle();

        // The balance answer holds both CR and GC, so this proves the update is limited to the
        // named codes. Granted codes come before the price code, and GC both won and paid appears
        // once.
        Assert.Equal(updated, codes);
    }

    private sealed class TestRouletteModule(Economy economy) : QuorRouletteModule
    {
        private readonly Economy _economy = economy;

        protected override IProfile Profile => _economy.Profile.AsProfile;
        protected override QuorInventoryModule Inventory => _economy.Inventory;
        protected override QuorCurrencyModule Currency => _economy.Currency;
    }
}
