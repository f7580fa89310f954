using System.Diagnostics;
using Arena.Hosting;
using Engine;
using Engine.Reactive;
using Infrastructure.Models;
using Infrastructure.Models.Requests;
using Quor;
using Quor.Models;
using Varno.Logic.Gameplay;
using Varno.Logic.Gameplay.Debug;

namespace Arena.Scenarios;

/// <summary>
/// A whole quick match in "DM_Arena", headless: signed in to the local backend with a fresh custom id, the quick
/// start's eight cars, the human one driven by a stand-in for the player's input, until the result window is up (or
/// the time runs out) and the rewards are answered. On simulated time, and the backend is waited for without stepping
/// frames, so one seed replays the same match.
/// </summary>
public sealed class MatchScenario
{
    /// <summary>Longest match simulated when the command line gives no limit, in seconds.</summary>
    public const float DefaultSeconds = 300f;

    /// <summary>Seconds simulated after the result, so the grants are answered.</summary>
    public const float SettleSeconds = 1f;

    private const float Step = FrameClock.DefaultFixedDelta;


    private readonly Runtime _runtime;
    private readonly Dictionary<PlayerActor, double> _damageTaken = new();
    private readonly Dictionary<PlayerActor, double> _wreckedAt = new();

    private MatchScenario(Runtime runtime) => _runtime = runtime;

    /// <summary>Plays the match in <paramref name="runtime"/> (content registered) with <paramref name="carId"/> as
    /// the human car, or the equipped car of the inventory when none is given; with <paramref name="idlePlayer"/> the
    /// human car gets no stand-in and stands where it spawned, as a player who does not touch the keys.</summary>
    /// <exception cref="ArgumentException">No match started: the car is unknown or no car is equipped.</exception>
    /// <exception cref="InvalidOperationException">The backend could not be reached or refused the sign-in.</exception>
    public static MatchReport Run(Runtime runtime, int seed, string? carId, float seconds, bool idlePlayer = false)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var opening = BackendConnection.OpenAsync(runtime, LaunchSettings.Load(runtime.DataFolder));
        try
        {
            return Run(runtime, opening, seed, carId, seconds, idlePlayer);
        }
        finally
        {
            runtime.MainThread.WaitFor(BackendConnection.CloseAsync(opening), MatchSignIn.Timeout);
        }
    }

    /// <summary>Plays the match as <see cref="Run(Runtime, int, string?, float, bool)"/> does, on a connection the
    /// caller began opening (so the backend's start overlaps the content's) and closes afterwards.</summary>
    /// <inheritdoc cref="Run(Runtime, int, string?, float, bool)"/>
    public static MatchReport Run(Runtime runtime, Task<BackendConnection> opening, int seed, string? carId, float seconds, bool idlePlayer = false)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(opening);
        runtime.MainThread.WaitFor(opening, MatchSignIn.Timeout);
        return new MatchScenario(runtime).Play(seed, carId, seconds, idlePlayer);
    }

    private MatchReport Play(int seed, string? carId, float seconds, bool idlePlayer)
    {
        var wall = Stopwatch.StartNew();
        SignIn();
        var before = ReadProfile();
        long steps = 0;
        using var counting = FrameStream.EveryFixedUpdate().Subscribe(_ => steps++);
        _runtime.Scenes.Load(QuickGameInitializer.SceneName);
        var quick = EngineObject.FindFirst<QuickGameInitializer>() ?? throw new ArgumentException("The arena has no quick start.");
        if (carId is not null)
        {
            quick.StartMatch(carId);
        }
        _runtime.Step(Step);
        var game = quick.StateMachine?.GetState<Infrastructure.States.GameState>().ActiveGame
            ?? throw new ArgumentException(carId is null ? "No car is equipped in the inventory: no match started." : $"No match started with the car \"{carId}\".");
        var board = game.Gameboard;
        if (board.Player?.CarController is not { } human)
        {
            throw new ArgumentException($"The car \"{carId}\" could not be spawned.");
        }
        if (!idlePlayer)
        {
            human.GameObject.AddComponent<StandInDriver>();
        }
        var answers = new List<(string Reward, QuorBaseResult Answer)>();
        board.OnRewardAnswered += (reward, answer) => answers.Add((reward, answer));
        var start = (double)Time.Elapsed;
        foreach (var actor in board.AllPlayers)
        {
            _damageTaken[actor] = 0d;
            actor.OnDamageData += data => _damageTaken[actor] += data.Damage;
            actor.OnDeath += () => _wreckedAt[actor] = Math.Round((double)Time.Elapsed - start, 2);
        }
        while (!board.IsDecided && (double)Time.Elapsed - start < seconds)
        {
            _runtime.Step(Step);
        }
        var settleUntil = (double)Time.Elapsed + SettleSeconds;
        while (board.IsDecided && (double)Time.Elapsed < settleUntil)
        {
            _runtime.Step(Step);
        }
        var result = board.Result;
        if (result is not null)
        {
            var expected = string.IsNullOrEmpty(board.ProfileModule.ClanID) ? 2 : 3;
            MatchSignIn.Until(_runtime, () => answers.Count >= expected, "the match's rewards");
        }
        var after = ReadProfile();
        var levelUp = answers.Select(a => a.Answer).OfType<QuorLevelDataResult>().FirstOrDefault(a => a.IsNewLevel)?.NewLevelReward;
        var players = board.AllPlayers;
        return new MatchReport
        {
            Seed = seed,
            Cars = players.Select((a, i) => new MatchCarReport
            {
                Index = i,
                CarId = a.CarData.ID,
                Name = a.PlayerName,
                Human = a.ControlType == PlayerControlType.PLAYER,
                Score = board.Scoreboard[a],
                DamageTaken = Math.Round(_damageTaken[a], 2),
                Wrecked = a.IsDead,
                WreckedAt = _wreckedAt.TryGetValue(a, out var at) ? at : null,
            }).ToList(),
            WreckOrder = board.Wrecks.Select(w => players.IndexOf(w)).ToList(),
            Winner = result?.Winner is { } winner ? players.IndexOf(winner) : null,
            HumanScore = board.Player is { } self ? board.Scoreboard[self] : 0,
            Exp = result?.Exp ?? 0,
            Credits = result?.Credits ?? 0,
            Stars = result?.Stars ?? 0,
            Before = before,
            After = after,
            LevelUpReward = levelUp is null ? null : new LevelUpReport(
                levelUp.GrantedCurrencies?.ToDictionary(c => c.Key, c => (int)c.Value) ?? new Dictionary<string, int>(),
                levelUp.OriginReward is { AddExpirience: true } origin ? origin.ExpirienceValue : 0,
                levelUp.GrantedInstances?.Select(i => i.ItemId ?? "").ToList() ?? new List<string>()),
            FailedGrants = answers.Where(a => !a.Answer.IsSuccess).Select(a => $"{a.Reward}: {a.Answer.Error?.Message}").ToList(),
            SimSeconds = Math.Round((double)Time.Elapsed - start, 2),
            PhysicsSteps = steps,
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 3),
        };
    }

    private void SignIn()
    {
        var login = MatchSignIn.WithCustomId(_runtime, "match-" + Guid.NewGuid().ToString("N"));
        if (!login.IsSuccess)
        {
            throw new InvalidOperationException($"The sign-in to the backend failed: {login.Error?.Message}");
        }
    }

    private ProfileReading ReadProfile()
    {
        QuorLevelDataResult? level = null;
        QuorGetCurrenciesResult? currencies = null;
        QuorModule.Get<QuorProfileModule>().GetProfileLevelDetail(result => level = result);
        QuorModule.Get<QuorCurrencyModule>().GetProfileCurrencies(result => currencies = result);
        MatchSignIn.Until(_runtime, () => level is not null && currencies is not null, "the profile's reading");
        if (level is not { IsSuccess: true, LevelInfo: { } info } || currencies is not { IsSuccess: true })
        {
            throw new InvalidOperationException($"The profile could not be read back: {level?.Error?.Message ?? currencies?.Error?.Message}");
        }
        var credits = currencies.Currencies?.TryGetValue(Gameboard.CreditsCode, out var cr) == true ? cr.Value : 0;
        return new ProfileReading(info.CurrentExp, info.CurrentLevel, credits);
    }
}
