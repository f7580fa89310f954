/*
 * Checks how Gameboard turns hits into scores, decides a match after a delay and sends out the
 * rewards. Match builds a board whose car 0 is the human one, Wreck destroys a car through its
 * damage controller, and Advance lets the waits run out. Time comes from a fake clock, so a
 * pending decision falls due only when a test advances it. Reward calls land in _grants, which
 * records them in order and can be told to fail.
 */
using System.Numerics;
using Arena.Tests.Vehicle.Damage;
using Infrastructure.Models;
using Microsoft.Extensions.Time.Testing;
using Tavro;
using Varno.Logic.Gameplay;

namespace Arena.Tests.Game.Logic;

public sealed class GameboardTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the clock is ready when the runtime
    /// is built with it.
    /// </summary>
    private readonly FakeTimeProvider _clock = new();
    private readonly RecordedGrants _grants = new();
    private readonly GameRuntime _game;

    public GameboardTests() => _game = new GameRuntime(clock: _clock);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rows fit 180 + 0.48 × score and 1425 + 4.95 × score. For 37 that is 197.76 and 1608.15,
    /// giving 198 and 1608. For 250 the credits come to 2662.5, which goes to the even 2662, where
    /// rounding halves up would give 2663.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 1425)]
    [InlineData(37, 198, 1608)]
    [InlineData(100, 228, 1920)]
    [InlineData(250, 300, 2662)]
    public void Rewards_follow_the_score_with_halves_rounded_to_even(int score, int exp, int credits)
    {
        Assert.Equal(exp, Gameboard.ExperienceFor(score));
        Assert.Equal(credits, Gameboard.CreditsFor(score));
    }

    [Fact]
    public void A_hit_adds_its_whole_damage_to_the_hitter_and_reports_totals()
    {
        var (board, cars) = Match(3);
        var totals = new List<(string, int)>();
        var sentByPlayer = new List<float>();
        board.OnScoreChanged += (actor, total) => totals.Add((actor.PlayerName, total));
        board.OnPlayerSendDamage += (_, data) => sentByPlayer.Add(data.Damage);
        var shown = new List<int>();
        cars[0].OnChangeScore += shown.Add;

        // The fraction is dropped from each hit, not from the sum: 0.8 adds 0, 12.9 adds 12 and
        // 5.5 adds 5, which makes 17. Adding first would give 19.2 and so 19. The 0.8 hit still
        // raises the score events, with a total of 0.
        board.Credit(cars[0], new DamageData { Damage = 0.8f });
        board.Credit(cars[0], new DamageData { Damage = 12.9f });
        board.Credit(cars[0], new DamageData { Damage = 5.5f });
        board.Credit(cars[1], new DamageData { Damage = 7f });
        // A hit without a hitter changes no total and raises no event.
        board.Credit(null, new DamageData { Damage = 40f });

        Assert.Equal(new[] { ("Player", 0), ("Player", 12), ("Player", 17), ("Bot1", 7) }, totals);
        Assert.Equal(new[] { 0, 12, 17 }, shown);
        // This event carries the raw damage and is raised for the human car's hits only, so Bot1's
        // 7 is missing.
        Assert.Equal(new[] { 0.8f, 12.9f, 5.5f }, sentByPlayer);
        Assert.Equal(17, board.Scoreboard[cars[0]]);
        Assert.Equal(0, board.Scoreboard[cars[2]]);
    }

    [Fact]
    public void A_wrecked_car_scores_nothing_and_is_no_target()
    {
        var (board, cars) = Match(3);
        Wreck(cars[1]);

        board.Credit(cars[1], new DamageData { Damage = 30f });

        Assert.Equal(0, board.Scoreboard[cars[1]]);
        Assert.Equal(new[] { cars[2] }, board.GetAllTargets(cars[0]));
        // Without an asking car nobody is left out except the wreck.
        Assert.Equal(new[] { cars[0], cars[2] }, board.GetAllTargets(null));
    }

    [Fact]
    public void The_human_car_wrecked_with_three_alive_loses_to_the_first_of_them_two_seconds_later()
    {
        var (board, cars) = Match(4);
        var results = Results(board);
        board.Credit(cars[0], new DamageData { Damage = 37.4f });
        // The 80 points go to the last car, yet the first living car in match order is expected to
        // win, so the score does not choose the winner.
        board.Credit(cars[3], new DamageData { Damage = 80f });

        Wreck(cars[0]);
        // One millisecond short of the two-second wait nothing may be settled; the next
        // millisecond completes it.
        Advance(1999);
        Assert.Empty(results);
        Advance(1);

        var result = Assert.Single(results);
        Assert.Same(cars[1], result.Winner);
        Assert.False(result.IsSuccess);
        Assert.Equal(0, result.Stars);
        Assert.Equal((37, 198, 1608), (result.Score, result.Exp, result.Credits));
        // The expected order follows rising scores 0, 0, 37 and 80, with the two zeros in match
        // order.
        Assert.Equal(new[] { cars[1], cars[2], cars[0], cars[3] }, result.Scoreboard.Keys);
        // No clan id is set here, so there is no third grant.
        Assert.Equal(new[] { "AddExpirienceToProfile(198)", "AddCurrencyToProfile(CR, 1608)" }, _grants.Calls);
    }

    [Fact]
    public void The_last_opponent_wrecked_makes_the_human_car_win_after_a_second_and_a_half()
    {
        var (board, cars) = Match(2);
        var results = Results(board);

        Wreck(cars[1]);
        // A win waits 1500 ms, shorter than the 2000 ms after the human car's loss with several
        // cars still alive.
        Advance(1499);
        Assert.Empty(results);
        Advance(1);

        var result = Assert.Single(results);
        Assert.Same(cars[0], result.Winner);
        Assert.True(result.IsSuccess);
        Assert.Equal(3, result.Stars);
    }

    [Fact]
    public void Wrecks_during_a_wait_and_after_the_decision_settle_the_match_once()
    {
        var (board, cars) = Match(4);
        _grants.ClanID = "clan7";
        var results = Results(board);

        // The first wreck starts a two-second wait. Half a second in, two more wrecks leave
        // cars[3] alone, so the winner has to be the car still alive when the wait ends, not the
        // one that led when it began. Wrecking that winner afterwards must change neither the
        // result nor the grants.
        Wreck(cars[0]);
        Advance(500);
        Wreck(cars[1]);
        Wreck(cars[2]);
        Advance(3000);
        Wreck(cars[3]);
        Advance(3000);

        var result = Assert.Single(results);
        Assert.Same(cars[3], result.Winner);
        Assert.Same(result, board.Result);
        Assert.Equal(new[] { "AddExpirienceToProfile(180)", "AddCurrencyToProfile(CR, 1425)", "AddExpirienceToClan(clan7, 180)" }, _grants.Calls);
    }

    [Fact]
    public void A_failed_grant_is_reported_and_the_later_grants_still_go_out_in_order()
    {
        var (board, cars) = Match(2);
        _grants.ClanID = "clan7";
        // The failing call still counts as made, hence three recorded calls, and its failure
        // arrives as an ordinary answer that does not hold back the other two.
        _grants.Failing.Add("AddExpirienceToProfile");
        var answers = new List<(string, bool)>();
        board.OnRewardAnswered += (reward, answer) => answers.Add((reward, answer.IsSuccess));

        Wreck(cars[1]);
        Advance(1500);

        Assert.Equal(new[] { ("experience", false), ("credits", true), ("clan experience", true) }, answers);
        Assert.Equal(3, _grants.Calls.Count);
    }

    [Fact]
    public void When_every_car_is_wrecked_the_last_one_wrecked_wins()
    {
        var (board, cars) = Match(2);
        var results = Results(board);

        Wreck(cars[1]);
        Wreck(cars[0]);
        Advance(2000);

        var result = Assert.Single(results);
        Assert.Same(cars[0], result.Winner);
        Assert.Equal(new[] { cars[1], cars[0] }, board.Wrecks);

        // In the first match the last wreck is the human car. This second one ends with a bot,
        // which shows that the order of wrecks decides and not who is human.
        var (other, reversed) = Match(3);
        var second = Results(other);
        Wreck(reversed[0]);
        Wreck(reversed[1]);
        Wreck(reversed[2]);
        Advance(2000);
        Assert.Same(reversed[2], Assert.Single(second).Winner);
    }

    [Fact]
    public void Waits_pending_when_the_scene_unloads_settle_nothing()
    {
        var (board, cars) = Match(2);
        var results = Results(board);
        Wreck(cars[1]);

        // The load comes while the 1500 ms wait is pending; the five seconds that follow would
        // outlast either wait.
        _game.Runtime.Scenes.Register("Next", _ => { });
        _game.Runtime.Scenes.Load("Next");
        Advance(5000);

        Assert.Empty(results);
        Assert.False(board.IsDecided);
        Assert.Empty(_grants.Calls);
    }

    /// <summary>
    /// Cars stand 10 units apart with 1 hit point, so a single hit wrecks one of them. A frame runs
    /// before the board is created, and the list order is the order that ties and winners refer to.
    /// </summary>
    private (Gameboard Board, List<PlayerActor> Cars) Match(int count)
    {
        var cars = new List<PlayerActor>();
        for (var i = 0; i < count; i++)
        {
            var name = i == 0 ? "Player" : $"Bot{i}";
            var car = DamageFixture.Car(name, new Vector3(i * 10f, 0f, 0f), hp: 1f);
            cars.Add(DamageFixture.InMatch(car, human: i == 0, hp: 1f));
        }
        _game.Step();
        return (new Gameboard(cars, _grants.Profile, _grants.Currency, _grants.Clan), cars);
    }

    private static List<EndGameResult> Results(Gameboard board)
    {
        var results = new List<EndGameResult>();
        board.OnGameEnd += results.Add;
        return results;
    }

    /// <summary>Wrecks the car by a hard head-on hit from the scenery, as a frame's physics would.</summary>
    private void Wreck(PlayerActor actor)
    {
        var car = actor.DamageController!;
        var front = car.Transform.Position + new Vector3(0f, 0f, 2f);
        _game.Runtime.RunOnMainThread(() => car.DoSetDamage(DamageFixture.Hit(front, new Vector3(0f, 0f, -50f), new Vector3(0f, 0f, -1f))));
        // Stops a test at once if the hit did not kill, since a later check that nothing happened
        // could otherwise pass for the wrong reason.
        Assert.True(actor.IsDead);
        _game.Step();
    }

    /// <summary>
    /// The clock moves first and the frame after it lets the runtime act on waits that have come
    /// due; without the step the tests would see no result yet.
    /// </summary>
    private void Advance(int milliseconds)
    {
        _clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        _game.Step();
    }
}
