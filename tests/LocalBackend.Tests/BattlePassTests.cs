using PlayFab.ClientModels;

namespace LocalBackend.Tests;

public sealed class BattlePassTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task A_match_feeds_the_pass_a_reached_level_is_claimed_once_and_premium_needs_the_ticket()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var before = await Api.RunOkAsync(client, "GetPlayerBattlePassStates", new { BattlePassID = "" });
        await Api.RunOkAsync(client, "AddExperienceToPlayer", new { ExpToAdd = 150 });
        var after = await Api.RunOkAsync(client, "GetBattlePassFullInformation", new { BattlePassID = "season_1" });

        var claimed = await Api.RunOkAsync(client, "GetRewardFromBattlePassInstance", new { BattlePassID = "season_1", LevelIndex = 1, IsPremium = false });
        var (_, twice) = await Api.RunAsync(client, "GetRewardFromBattlePassInstance", new { BattlePassID = "season_1", LevelIndex = 1, IsPremium = false });
        var (_, ahead) = await Api.RunAsync(client, "GetRewardFromBattlePassInstance", new { BattlePassID = "season_1", LevelIndex = 2, IsPremium = false });
        var (_, locked) = await Api.RunAsync(client, "GetRewardFromBattlePassInstance", new { BattlePassID = "season_1", LevelIndex = 0, IsPremium = true });

        var state = before["ProfileStates"]!.Single();
        Assert.Equal(("season_1", 0, 0), ((string?)state["BattlePassID"], (int)state["PlayerExp"]!, (int)state["PlayerLevel"]!));
        Assert.Equal((150, 1, 50), ((int)after["ProfileState"]!["PlayerExp"]!, (int)after["ProfileState"]!["PlayerLevel"]!, (int)after["ProfileState"]!["ExpOfCurrentLevel"]!));
        Assert.Equal((10, true), (after["Instance"]!["LevelTree"]!.Count(), (bool)after["Instance"]!["IsActive"]!));
        Assert.Equal(("season_1", "repair_kit"), ((string?)claimed["InstanceID"], (string?)claimed["RewardResult"]!["GrantedInstances"]![0]!["ItemId"]));
        Assert.Equal([36, 37, 37], new[] { Api.QuorCode(twice), Api.QuorCode(ahead), Api.QuorCode(locked) });

        // The premium ticket is a catalog item at the pass's price; owning it opens the premium rewards.
        await Api.RunOkAsync(client, "PreTicketPurchaseProccess", new { BattlePassID = "season_1", TicketID = "premium" });
        var (_, unknown) = await Api.RunAsync(client, "PreTicketPurchaseProccess", new { BattlePassID = "season_1", TicketID = "gold" });
        var bought = await Api.Call<PurchaseItemRequest, PurchaseItemResult>(client.PurchaseItem,
            new PurchaseItemRequest { ItemId = "quorbp.season_1.premium", VirtualCurrency = "GC", Price = 40, CatalogVersion = "QuorBattlePass" });
        var post = await Api.RunOkAsync(client, "PostTicketPurchaseProccess", new { BattlePassID = "season_1", TicketID = "premium" });
        var premium = await Api.RunOkAsync(client, "GetRewardFromBattlePassInstance", new { BattlePassID = "season_1", LevelIndex = 0, IsPremium = true });
        var (_, again) = await Api.RunAsync(client, "PreTicketPurchaseProccess", new { BattlePassID = "season_1", TicketID = "premium" });

        Assert.Equal(45, Api.QuorCode(unknown));
        Assert.NotNull(bought.Result);
        Assert.Equal("quorbp.season_1.premium", (string?)post["TicketCatalogID"]);
        Assert.Equal(5, (int)premium["RewardResult"]!["GrantedCurrencies"]!["GC"]!);
        Assert.Equal(8, Api.QuorCode(again));
    }

    [Fact]
    public async Task Experience_grants_and_resets_from_the_client_are_refused_and_the_server_may_make_them()
    {
        var (client, login) = await Api.NewPlayerAsync(backend);
        var (server, serverLogin) = await Api.NewPlayerAsync(backend);
        backend.Roles[serverLogin.PlayFabId!] = ["server"];

        var (_, exp) = await Api.RunAsync(client, "AddBattlePassExpirience", new { BattlePassID = "", ExpToAdd = 500 });
        var (_, grant) = await Api.RunAsync(client, "GrantTicket", new { BattlePassID = "season_1", TicketID = "premium" });
        var (_, reset) = await Api.RunAsync(client, "ResetPlayerStateForBattlePass", new { BattlePassID = "season_1" });
        var added = await Api.RunOkAsync(server, "AddBattlePassExpirience", new { ProfileID = login.PlayFabId, BattlePassID = "", ExpToAdd = 5000 });
        var granted = await Api.RunOkAsync(server, "GrantTicket", new { ProfileID = login.PlayFabId, BattlePassID = "season_1", TicketID = "boost" });
        var (_, post) = await Api.RunAsync(client, "PostTicketPurchaseProccess", new { BattlePassID = "season_1", TicketID = "premium" });
        await Api.RunOkAsync(server, "ResetPlayerStateForBattlePass", new { ProfileID = login.PlayFabId, BattlePassID = "season_1" });
        var state = (await Api.RunOkAsync(client, "GetPlayerBattlePassStates", new { BattlePassID = "season_1" }))["ProfileStates"]!.Single();

        Assert.Equal([60, 60, 60], new[] { Api.QuorCode(exp), Api.QuorCode(grant), Api.QuorCode(reset) });
        Assert.Equal(1000, (int)added["ExpTable"]!["season_1"]!);
        Assert.Equal("boost", (string?)granted["TicketID"]);
        Assert.Equal(45, Api.QuorCode(post));
        Assert.Equal((0, "quorbp.season_1.boost"), ((int)state["PlayerExp"]!, (string?)state["PurchasedTickets"]!.Single()));
    }
}
