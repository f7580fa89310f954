/*
 * Checks that a purchase goes through only at the catalog's price and currency and within the
 * balance, and that a refused one leaves balance and inventory as they were. Each test makes a new
 * player, who starts with 5000 CR and two items, so the expected totals follow from those numbers.
 * The last test sends many purchases at once to show that the balance cannot be spent twice.
 */
using PlayFab;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

public sealed class PurchaseTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    /// <summary>
    /// 8001 is also more than the new player's 5000 CR but must still give WrongPrice, so a price
    /// mismatch is reported ahead of missing funds. The negative price guards against a subtraction
    /// that would raise the balance.
    /// </summary>
    [Theory]
    [InlineData("sedan1", "CR", 1, "WrongPrice")]
    [InlineData("sedan1", "CR", 8001, "WrongPrice")]
    [InlineData("sedan1", "CR", -8000, "WrongPrice")]
    [InlineData("sedan1", "XX", 8000, "WrongVirtualCurrency")]
    [InlineData("no_such_car", "CR", 8000, "ItemNotFound")]
    [InlineData("sedan2", "CR", 14000, "InsufficientFunds")]
    public async Task A_purchase_that_does_not_match_the_catalog_or_the_balance_is_refused_and_changes_nothing(
        string itemId, string currency, int price, string expectedError)
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var balance = await Api.BalanceAsync(client, "CR");
        var items = (await Api.InventoryAsync(client)).Count;

        var outcome = await Api.PurchaseAsync(client, itemId, currency, price);

        Assert.Equal(expectedError, outcome.Error?.ErrorName);
        Assert.Equal(400, outcome.Error?.HttpCode);
        Assert.Equal(balance, await Api.BalanceAsync(client, "CR"));
        Assert.Equal(items, (await Api.InventoryAsync(client)).Count);
    }

    [Fact]
    public async Task A_purchase_at_the_catalog_price_spends_it_and_grants_the_item()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);

        var bought = (await Api.PurchaseAsync(client, "muscle_1", "CR", 5000)).Ok;

        var instance = Assert.Single(bought.Items!);
        Assert.Equal(("muscle_1", "CR", 5000u), (instance.ItemId, instance.UnitCurrency, instance.UnitPrice));
        Assert.Equal(0, await Api.BalanceAsync(client, "CR"));
        Assert.Equal(3, (await Api.InventoryAsync(client)).Count);
    }

    [Fact]
    public async Task Fifty_concurrent_purchases_against_a_balance_for_ten_give_exactly_ten_items()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        // 5,000 to start with plus 45,000 (three grants, as one grant pays at most what a match can) pays for ten cars at 5,000.
        for (var i = 0; i < 3; i++)
        {
            await Api.RunOkAsync(client, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 15000 });
        }

        // WhenAll starts all fifty calls without waiting for one to finish, so they compete for
        // the same balance.
        var outcomes = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => Api.PurchaseAsync(client, "muscle_1", "CR", 5000)));

        Assert.Equal(10, outcomes.Count(o => o.Result is not null));
        // The other forty must fail for lack of funds and not through some clash between calls.
        Assert.All(outcomes.Where(o => o.Error is not null), o => Assert.Equal(PlayFabErrorCode.InsufficientFunds, o.Error!.Error));
        Assert.Equal(0, await Api.BalanceAsync(client, "CR"));
        Assert.Equal(2 + 10, (await Api.InventoryAsync(client)).Count);
    }
}
