/*
 * Checks the limits on how much currency a player can grant themselves through
 * AddProfileVirtualCurrency. One test counts grants across two sign-ins of the same account, the
 * other probes the per-grant and daily caps on GC.
 */
namespace LocalBackend.Tests;

public sealed class GrantLimitTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task The_grant_allowance_belongs_to_the_player_so_signing_in_again_does_not_renew_it()
    {
        var customId = "grants-" + Guid.NewGuid().ToString("N");
        using var first = backend.NewClient();
        await Api.LoginAsync(first, customId);
        var granted = 0;
        // Stops at the first refusal; the bound ends the loop at 31 if nothing is refused, so a
        // missing limit fails the assertion below rather than looping forever.
        while (granted <= 30 && (await Api.RunAsync(first, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 1 })).Answer?["Error"] is null)
            granted++;

        using var second = backend.NewClient();
        await Api.LoginAsync(second, customId);
        var (_, again) = await Api.RunAsync(second, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 1 });

        Assert.Equal(30, granted);
        Assert.Equal(51, (int?)again!["Error"]?["QuorCode"]);
        Assert.Equal(5000 + 30, await Api.BalanceAsync(second, "CR"));
    }

    [Fact]
    public async Task Gold_from_the_game_is_capped_per_grant_and_per_day_and_a_refused_grant_pays_nothing()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        // 101 is just over the cap of 100 per grant. Its refusal must not use up the day's
        // allowance, or the 100 + 100 + 50 = 250 below would not fit.
        var tooMuch = await Api.RunAsync(client, "AddProfileVirtualCurrency", new { Code = "GC", Amount = 101 });
        Assert.NotNull(Api.QuorCode(tooMuch.Answer));
        foreach (var amount in new[] { 100, 100, 50 })
        {
            await Api.RunOkAsync(client, "AddProfileVirtualCurrency", new { Code = "GC", Amount = amount });
        }
        var (_, overDaily) = await Api.RunAsync(client, "AddProfileVirtualCurrency", new { Code = "GC", Amount = 1 });

        Assert.Equal(51, Api.QuorCode(overDaily));
        Assert.Equal(50 + 250, await Api.BalanceAsync(client, "GC"));
        // Other currencies keep their own allowances.
        await Api.RunOkAsync(client, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 100 });
    }
}
