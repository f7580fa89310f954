/*
 * Follows one new player through a free spin, a paid spin of 5 GC and a spin he cannot afford.
 * Prizes are random and may themselves be gold, so each expected balance is worked out from what
 * that spin's answer says it granted.
 */
namespace LocalBackend.Tests;

public sealed class RouletteTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task The_first_spin_of_the_day_is_free_the_next_costs_gold_and_a_spin_without_it_is_refused_and_grants_nothing()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var table = await Api.RunOkAsync(client, "GetRouletteTable", new { });
        var gold = await Api.BalanceAsync(client, "GC");

        var free = await Api.RunOkAsync(client, "SpinRoulette", new { });
        // Read between the two spins so that each can be checked by itself. A paid spin that wins
        // 10 GC, for instance, must leave the balance 5 higher.
        var goldAfterFree = await Api.BalanceAsync(client, "GC");
        var paid = await Api.RunOkAsync(client, "SpinRoulette", new { });

        Assert.Equal(7, table["Positions"]!.Count());
        // Null here means the key is absent, because a JSON null would come back as a token
        // object. Before the free spin the table names no price.
        Assert.Null(table["SpinPrice"]);
        Assert.Contains((string?)free["DroppedPosition"]!["ID"], table["Positions"]!.Select(p => (string?)p["ID"]));
        Assert.Equal(gold + ((int?)free["RewardResult"]!["GrantedCurrencies"]?["GC"] ?? 0), goldAfterFree);
        Assert.Equal(goldAfterFree - 5 + ((int?)paid["RewardResult"]!["GrantedCurrencies"]?["GC"] ?? 0), await Api.BalanceAsync(client, "GC"));
        // The answer names what a spin cost, so the game can refresh that balance too.
        Assert.Null(free["SpinPrice"]);
        Assert.Equal(("GC", 5), ((string?)paid["SpinPrice"]!["CurrencyID"], (int?)paid["SpinPrice"]!["CurrencyValue"]));

        // Spend the gold down below one spin's price.
        var left = await Api.BalanceAsync(client, "GC");
        // Leaves exactly 4 GC, one short of the price, so the refusal tests the boundary.
        await Api.RunOkAsync(client, "SubtractProfileVirtualCurrency", new { Code = "GC", Amount = left - 4 });
        var items = (await Api.InventoryAsync(client)).Count;
        var (_, refused) = await Api.RunAsync(client, "SpinRoulette", new { });
        Assert.Equal(9, Api.QuorCode(refused));
        Assert.Equal(4, await Api.BalanceAsync(client, "GC"));
        Assert.Equal(items, (await Api.InventoryAsync(client)).Count);
    }
}
