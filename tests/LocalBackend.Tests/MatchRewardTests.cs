/*
 * Checks the upper limit on a single match reward and the refusal of clan experience for a clan
 * the player has not joined. Each case uses a new player, so earlier grants cannot affect the cap.
 */
namespace LocalBackend.Tests;

public sealed class MatchRewardTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Theory]
    [InlineData("AddExperienceToPlayer", 1591)]
    [InlineData("AddProfileVirtualCurrency", 15978)]
    public async Task A_match_reward_up_to_the_cap_is_granted_and_one_more_is_refused(string function, int cap)
    {
        var (client, login) = await Api.NewPlayerAsync(backend);
        // The two functions name the amount differently, so the body is built to suit the one
        // under test.
        object Grant(int amount) => function == "AddProfileVirtualCurrency"
            ? new { ProfileID = login.PlayFabId, Code = "CR", Amount = amount }
            : new { ProfileID = login.PlayFabId, ExpToAdd = amount };

        // The refused grant goes first, so the balance below also proves it paid nothing: 5000 +
        // 15978 = 20978 credits.
        var (_, over) = await Api.RunAsync(client, function, Grant(cap + 1));
        await Api.RunOkAsync(client, function, Grant(cap));

        Assert.NotNull(over?["Error"]);
        if (function == "AddProfileVirtualCurrency")
        {
            Assert.Equal(5000 + cap, await Api.BalanceAsync(client, "CR"));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("someone-elses-clan")]
    public async Task Clan_experience_for_a_clan_the_player_is_not_in_is_refused(string clanId)
    {
        var (client, login) = await Api.NewPlayerAsync(backend);

        var (_, answer) = await Api.RunAsync(client, "AddExperienceToClan", new { ProfileID = login.PlayFabId, ClanID = clanId, ExpToAdd = 100 });

        // A new player belongs to no clan, so an empty id must be refused just like an unknown
        // one.
        Assert.NotNull(answer?["Error"]);
    }
}
