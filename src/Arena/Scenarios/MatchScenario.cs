using System.Diagnostics;
using Engine;
using Engine.Physics;
using Engine.Reactive;
using Infrastructure.Models;
using Infrastructure.Models.Requests;
using Varno.Logic.Gameplay;
using Varno.Logic.Gameplay.Debug;

namespace Arena.Scenarios;

/// <summary>
/// A whole quick match in "DM_Arena", headless: the quick start's eight cars, the human one driven by a stand-in for
/// the player's input, until the result window is up (or the time runs out). On simulated time, so one seed replays
/// the same match.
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
    /// the human car, or the equipped car of the inventory when none is given.</summary>
    /// <exception cref="ArgumentException">No match started: the car is unknown or no car is equipped.</exception>
    public static MatchReport Run(Runtime runtime, int seed, string? carId, float seconds)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return new MatchScenario(runtime).Play(seed, carId, seconds);
    }

    private MatchReport Play(int seed, string? carId, float seconds)
    {
        var wall = Stopwatch.StartNew();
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
        human.GameObject.AddComponent<StandInDriver>();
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
            SimSeconds = Math.Round((double)Time.Elapsed - start, 2),
            PhysicsSteps = steps,
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 3),
        };
    }
}
