using System.Text.Json.Nodes;
using Infrastructure.Data.Scriptable;
using LocalBackend;
using Varno.Data;
using Varno.Logic.Gameplay;

namespace Arena.Tests.Game.Logic;

public sealed class RewardCapTests
{
    // A car's score is the damage it dealt, and a hit takes at most the hit points its target has left, so no match
    // scores more than seven opponents' full health. The opponents may be any cars of the database, the strongest
    // one seven times over: the backend's per-grant caps pay exactly what that score earns, and nothing more.
    [Fact]
    public void The_backends_grant_caps_are_the_rewards_of_the_highest_score_a_match_allows()
    {
        using var game = new GameRuntime();
        var strongest = ScriptableData.Get<CarDatabase>()!.AllCars.Max(c => c!.MaxHealth);
        var highestScore = (int)(7 * strongest);

        var title = Seed("title.json");
        var credits = Seed("currencies.json").AsArray().Single(c => (string?)c!["Code"] == Gameboard.CreditsCode)!;

        Assert.Equal(Gameboard.ExperienceFor(highestScore), (int)title["MaxExperiencePerGrant"]!);
        Assert.Equal(Gameboard.CreditsFor(highestScore), (int)credits["MaxClientGrant"]!);
    }

    private static JsonNode Seed(string name)
    {
        using var stream = typeof(LocalBackendHost).Assembly.GetManifestResourceStream("LocalBackend.Seed." + name)!;
        return JsonNode.Parse(stream)!;
    }
}
