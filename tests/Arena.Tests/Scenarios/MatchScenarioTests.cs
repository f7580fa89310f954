using System.Globalization;
using System.Text.Json.Nodes;
using Arena.Hosting;
using Arena.Scenarios;
using Arena.Tests.Rendering;

namespace Arena.Tests.Scenarios;

public sealed class MatchScenarioTests
{
    [Fact]
    public void A_seeded_match_ends_with_a_winner_and_raises_the_profile_by_exactly_what_it_granted()
    {
        var report = Run(seed: 5, seconds: 400f);

        Assert.NotNull(report["winner"]);
        Assert.Empty(report["failedGrants"]!.AsArray());
        var cars = report["cars"]!.AsArray();
        Assert.Equal(8, cars.Count);
        Assert.True((bool)cars[0]!["human"]!);
        Assert.Equal(7, report["wreckOrder"]!.AsArray().Count);

        var (before, after) = (report["before"]!, report["after"]!);
        var levelUp = report["levelUpReward"];
        var rewardCredits = (int?)levelUp?["currencies"]?["CR"] ?? 0;
        var rewardExperience = (int?)levelUp?["experience"] ?? 0;
        Assert.Equal((int)report["credits"]! + rewardCredits, (int)after["credits"]! - (int)before["credits"]!);
        Assert.Equal((int)report["exp"]! + rewardExperience, (int)after["experience"]! - (int)before["experience"]!);
    }

    [Fact]
    public void The_same_seed_replays_the_same_match()
    {
        var first = Run(seed: 11, seconds: 25f);
        var second = Run(seed: 11, seconds: 25f);
        first.AsObject().Remove("wallSeconds");
        second.AsObject().Remove("wallSeconds");

        Assert.Equal(first.ToJsonString(), second.ToJsonString());
        Assert.True((int)first["physicsSteps"]! > 1000);
    }

    [Fact]
    public async Task One_seed_gives_one_report_in_processes_side_by_side_and_in_sequence_in_this_one()
    {
        // The cars of this seed crash and shed parts in the first seconds, where the physics library's collision
        // order, which differs from one process to the next, once split the match in two; and after 137 s two cars
        // and the wheels they shed meet in an order that the library's contact list, seeded afresh in every
        // process, once decided: the match runs to its end.
        const int seed = 11;
        const float seconds = MatchScenario.DefaultSeconds;
        // The child's run waits for its process on the calling thread, so each starts on a pool thread: the six
        // play side by side, and this process plays its two in sequence meanwhile.
        var children = Enumerable.Range(0, 6).Select(_ => Task.Run(() => RunChildAsync(seed, seconds))).ToArray();
        var reports = new List<JsonNode> { Run(seed, seconds), Run(seed, seconds) };
        reports.AddRange(await Task.WhenAll(children));

        var texts = reports.Select(r =>
        {
            r.AsObject().Remove("wallSeconds");
            return r.ToJsonString();
        }).ToList();
        Assert.All(texts, t => Assert.Equal(texts[^1], t));
        Assert.NotNull(reports[^1]["winner"]);
    }

    private static async Task<JsonNode> RunChildAsync(int seed, float seconds)
    {
        var data = Directory.CreateTempSubdirectory("arena-match-child-").FullName;
        try
        {
            var (code, output, errors) = await GameProcess.RunAsync(TimeSpan.FromMinutes(3), "--headless", "--scenario", ScenarioRunner.Match,
                "--seed", seed.ToString(CultureInfo.InvariantCulture), "--seconds", seconds.ToString(CultureInfo.InvariantCulture), "--data-dir", data);
            Assert.True(code == 0, errors);
            return JsonNode.Parse(output.Trim().Split('\n')[^1])!;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_match_whose_human_car_stands_idle_by_the_wall_still_comes_to_an_end()
    {
        // Before the computer cars hunted, this seed left the idle car and one computer car for ever: the computer
        // car had chosen it by sight but waited on the hand brake for a sight of its own that never came.
        const float bound = 400f;
        var report = Run(seed: 10, seconds: bound, idlePlayer: true);

        Assert.NotNull(report["winner"]);
        Assert.True((double)report["simSeconds"]! < bound);
        Assert.Equal(7, report["wreckOrder"]!.AsArray().Count);
    }

    private static JsonNode Run(int seed, float seconds, bool idlePlayer = false)
    {
        var data = Directory.CreateTempSubdirectory("arena-match-").FullName;
        try
        {
            using var output = new StringWriter();
            using var errors = new StringWriter();
            var code = ScenarioRunner.Run(new LaunchOptions(true, null, null, seconds, seed, data) { Scenario = ScenarioRunner.Match, IdlePlayer = idlePlayer }, output, errors);
            Assert.True(code == 0, errors.ToString());
            var json = output.ToString().Trim().Split('\n')[^1];
            return JsonNode.Parse(json)!;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
