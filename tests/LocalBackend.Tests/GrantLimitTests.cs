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
        while (granted <= 30 && (await Api.RunAsync(first, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 1 })).Answer?["Error"] is null)
            granted++;

        using var second = backend.NewClient();
        await Api.LoginAsync(second, customId);
        var (_, again) = await Api.RunAsync(second, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 1 });

        Assert.Equal(30, granted);
        Assert.Equal(51, (int?)again!["Error"]?["QuorCode"]);
        Assert.Equal(5000 + 30, await Api.BalanceAsync(second, "CR"));
    }
}
