/*
 * Checks that a clan's tasks pay nothing until all of them are finished, and then pay for all at
 * once, to the clan and to each member. The task table is placed in the title data before the
 * backend starts, and two players in one clan finish one task each. Balances are read between the
 * two steps, since only that shows the first payment being held back.
 */
using PlayFab;

namespace LocalBackend.Tests;

/// <summary>A clan task table that pays only when every task of the period is finished, put into the title's data of
/// a backend that is then started again.</summary>
public sealed class ClanTaskRewardTests : IAsyncLifetime
{
    /// <summary>
    /// Both tasks are in play, as the daily count equals the entries. Together they give the clan
    /// 500 + 500 CR and each member 100 CR and 1 GC, the sums asserted below.
    /// </summary>
    private const string Table = """
        {"DailyTasksCount":2,"UpdatePeriod":0,"RewardBehavior":1,"Tasks":[
          {"ID":"first","Type":0,"Reward":{"BundledVirtualCurrencies":{"CR":500}},"ProfileReward":{"BundledVirtualCurrencies":{"CR":100}}},
          {"ID":"second","Type":0,"Reward":{"BundledVirtualCurrencies":{"CR":500}},"ProfileReward":{"BundledVirtualCurrencies":{"GC":1}}}]}
        """;

    /// <summary>
    /// The table is added while the field is initialised, and xUnit calls InitializeAsync only
    /// after that, so the backend finds it on starting.
    /// </summary>
    private readonly ClockedBackend _backend = new(new DateTimeOffset(2030, 3, 6, 15, 0, 0, TimeSpan.Zero)) { TitleData = { ["CTP_Clan"] = Table } };

    public Task InitializeAsync() => _backend.InitializeAsync();

    public Task DisposeAsync() => _backend.DisposeAsync();

    [Fact]
    public async Task Nothing_is_paid_until_the_last_task_is_finished_and_then_every_task_pays_every_member()
    {
        var owner = _backend.NewClient();
        var member = _backend.NewClient();
        await Api.LoginAsync(owner, "owner-" + Guid.NewGuid());
        await Api.LoginAsync(member, "member-" + Guid.NewGuid());
        var clan = (string)(await Api.RunOkAsync(owner, "CreateClan", new { DisplayName = "Patient Ones", Visibility = 0 }))["ClanID"]!;
        await Api.RunOkAsync(member, "JoinToClan", new { ClanID = clan });
        await Api.RunOkAsync(member, "GetTasksForClan", new { ClanID = clan });

        var first = await Api.RunOkAsync(member, "AddClanTaskPoints", new { ClanID = clan, TaskID = "first", Points = 1 });
        // Has to be read before the second task is finished, which releases the payment.
        var creditsBetween = await Api.BalanceAsync(member, "CR");
        var clanBetween = (int)(await Api.RunOkAsync(owner, "GetClanVirtualCurrency", new { ID = clan }))["Currencies"]!["CR"]!["Value"]!;
        var last = await Api.RunOkAsync(owner, "AddClanTaskPoints", new { ClanID = clan, TaskID = "second", Points = 1 });

        Assert.True((bool)first["CompleteTask"]!);
        // The task counts as complete, yet its answer grants nothing.
        Assert.Empty(first["RewardResult"]!["GrantedCurrencies"]!);
        Assert.Equal((5000, 0), (creditsBetween, clanBetween));
        // The answer to the last task carries the rewards of both: the 100 CR belong to the first.
        Assert.Equal((100, 1), ((int)last["RewardResult"]!["GrantedCurrencies"]!["CR"]!, (int)last["RewardResult"]!["GrantedCurrencies"]!["GC"]!));
        // The owner finished the last task, but the member is paid too: 5000 + 100 CR and 50 + 1
        // GC.
        Assert.Equal((5100, 51), (await Api.BalanceAsync(member, "CR"), await Api.BalanceAsync(member, "GC")));
        Assert.Equal(1000, (int)(await Api.RunOkAsync(owner, "GetClanVirtualCurrency", new { ID = clan }))["Currencies"]!["CR"]!["Value"]!);
    }
}
