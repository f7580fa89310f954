using Engine;
using Infrastructure.Models;
using Infrastructure.Models.Requests;
using Quor;
using Quor.Models;
using Tavro;

namespace Varno.Logic.Gameplay;

/// <summary>
/// The rules of one arena match: the damage each car deals is its score, the wrecks are watched, and after a short
/// wall-clock wait the winner is chosen once and the rewards are computed from the human car's score. Waits still
/// pending when the match's scene unloads are cancelled and settle nothing. The rewards go to the backend in a fixed
/// order, each grant sent once after the previous one was answered.
/// </summary>
public sealed class Gameboard
{
    /// <summary>Wait after the human car is wrecked while other cars still drive.</summary>
    public static readonly TimeSpan PlayerDeathDelay = TimeSpan.FromMilliseconds(2000);

    /// <summary>Wait after the last car but one (or the last car) is wrecked.</summary>
    public static readonly TimeSpan LastCarDelay = TimeSpan.FromMilliseconds(1500);

    private readonly List<PlayerActor> _wrecks = new();
    private readonly CancellationTokenSource _unloaded = new();
    private readonly Scene? _scene;
    private EndGameResult? _result;

    /// <summary>Currency code of the credits a match pays.</summary>
    public const string CreditsCode = "CR";

    /// <summary>Builds the board over the match's cars (the car factory's own list, in spawn order) with the
    /// backend's profile, currency and clan modules: listens to every car's wreck and damage, hands each car the
    /// board and starts every score at 0.</summary>
    public Gameboard(List<PlayerActor> actors)
        : this(actors, QuorModule.Get<QuorProfileModule>(), QuorModule.Get<QuorCurrencyModule>(), QuorModule.Get<QuorClanModule>())
    {
    }

    internal Gameboard(List<PlayerActor> actors, IProfile profileModule, ICurrency currencyModule, IClanExpirience clanModule)
    {
        ArgumentNullException.ThrowIfNull(actors);
        ProfileModule = profileModule;
        CurrencyModule = currencyModule;
        ClanModule = clanModule;
        Log.Info("___________________Инициализация модулей Quor");
        AllPlayers = actors;
        Player = actors.FirstOrDefault(a => a.ControlType == PlayerControlType.PLAYER);
        foreach (var actor in actors)
        {
            actor.OnDeath += () => OnActorWrecked(actor);
            actor.OnDamageData += OnActorDamaged;
            actor.ApplyBoard(this);
        }
        Scoreboard = new Dictionary<PlayerActor, int>();
        foreach (var actor in actors)
        {
            Scoreboard[actor] = 0;
        }
        if (Runtime.HasCurrent)
        {
            _scene = Runtime.Current.Scenes.ActiveScene;
            Runtime.Current.Scenes.SceneUnloaded += OnSceneUnloaded;
        }
    }

    /// <summary>Raised once, when the winner is chosen.</summary>
    public event Action<EndGameResult>? OnGameEnd;

    /// <summary>Raised for each hit dealt by the human car.</summary>
    public event Action<PlayerActor, DamageData>? OnPlayerSendDamage;

    /// <summary>Raised with the car and its new total after each score change.</summary>
    public event Action<PlayerActor, int>? OnScoreChanged;

    /// <summary>Raised with the name of each reward and its answer, in the order the grants were sent.</summary>
    public event Action<string, QuorBaseResult>? OnRewardAnswered;

    /// <summary>Raised once the last grant of the rewards has been answered.</summary>
    public event Action? OnRewardsAnswered;

    public IProfile ProfileModule { get; }

    public ICurrency CurrencyModule { get; }

    /// <summary>The clan module, through its experience interface.</summary>
    public IClanExpirience ClanModule { get; }

    /// <summary>The match's cars in spawn order.</summary>
    public List<PlayerActor> AllPlayers { get; }

    /// <summary>Damage dealt per car.</summary>
    public Dictionary<PlayerActor, int> Scoreboard { get; }

    /// <summary>The human car, or none.</summary>
    public PlayerActor? Player { get; }

    /// <summary>Set once the winner is chosen: the match is decided.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>The cars in the order they were wrecked.</summary>
    public IReadOnlyList<PlayerActor> Wrecks => _wrecks;

    /// <summary>The result, once the match is decided.</summary>
    public EndGameResult? Result => _result;

    /// <summary>Experience for a human score: (50 + score × 0.4 + 100) × 1.2, rounded half to even.</summary>
    public static int ExperienceFor(int score) => (int)Math.Round((50d + score * 0.4d + 100d) * 1.2d, MidpointRounding.ToEven);

    /// <summary>Credits for a human score: (200 + score × 3.3 + 750) × 1.5, rounded half to even.</summary>
    public static int CreditsFor(int score) => (int)Math.Round((200d + score * 3.3d + 750d) * 1.5d, MidpointRounding.ToEven);

    /// <summary>Adds <paramref name="currencyValue"/> of <paramref name="currencyCode"/> to the profile, without
    /// waiting for the answer.</summary>
    public void AddCurrencyToProfile(string currencyCode, int currencyValue) => CurrencyModule.AddCurrencyToProfile(currencyCode, currencyValue);

    /// <summary>The live cars other than <paramref name="requestActor"/>, in match order.</summary>
    public PlayerActor[] GetAllTargets(PlayerActor? requestActor)
        => AllPlayers.Where(a => !a.IsDead && a != requestActor).ToArray();

    /// <summary>
    /// The human player leaves the running match: the human car is wrecked, and the match is decided at once as that
    /// wreck decides it after its wait (the first live car in match order wins; when none is left, the last wreck),
    /// paying the rewards of the score so far. Nothing once the match is decided or without a human car.
    /// </summary>
    public void Forfeit()
    {
        if (IsDecided || Player is null)
        {
            return;
        }
        if (Player.DamageController is { } damage)
        {
            damage.Wreck();
        }
        if (!Player.IsDead)
        {
            return;
        }
        if (!IsDecided && (FirstAlive ?? _wrecks.LastOrDefault()) is { } winner)
        {
            Settle(winner);
        }
    }

    private int AliveCount
    {
        get
        {
            var alive = 0;
            foreach (var actor in AllPlayers)
            {
                if (!actor.IsDead)
                {
                    alive++;
                }
            }
            return alive;
        }
    }

    private PlayerActor? FirstAlive => AllPlayers.FirstOrDefault(a => !a.IsDead);

    private void OnActorDamaged(DamageData data) => Credit(data.DamageSender, data);

    /// <summary>Adds the whole part of a hit's damage to the hitter's score; hits without a live hitter score
    /// nothing.</summary>
    internal void Credit(PlayerActor? sender, DamageData data)
    {
        if (sender is null || sender.IsDead || !Scoreboard.TryGetValue(sender, out var total))
        {
            return;
        }
        total += (int)MathF.Floor(data.Damage);
        Scoreboard[sender] = total;
        sender.ChangeScore(total);
        OnScoreChanged?.Invoke(sender, total);
        if (sender.ControlType == PlayerControlType.PLAYER)
        {
            OnPlayerSendDamage?.Invoke(sender, data);
        }
    }

    private async void OnActorWrecked(PlayerActor actor)
    {
        _wrecks.Add(actor);
        try
        {
            await DecideAfterWreck();
        }
        catch (OperationCanceledException)
        {
            // The match's scene went away while waiting: nothing is owed to a match nobody sees.
        }
    }

    private async Task DecideAfterWreck()
    {
        if (Player is { IsDead: true } && AliveCount > 0 && !IsDecided)
        {
            Log.Info("___________________ Текущий игрок мертв");
            await Wait(PlayerDeathDelay);
            if (!IsDecided && FirstAlive is { } winner)
            {
                Settle(winner);
            }
        }
        if (AliveCount == 1 && !IsDecided)
        {
            Log.Info("___________________ Выбрали последнего живого");
            await Wait(LastCarDelay);
            if (!IsDecided && FirstAlive is { } winner)
            {
                Settle(winner);
            }
        }
        else if (AliveCount == 0 && !IsDecided)
        {
            Log.Info("___________________ выбираем последнего мертвого победителем если сдохли все");
            await Wait(LastCarDelay);
            if (!IsDecided && _wrecks.Count > 0)
            {
                Settle(_wrecks[^1]);
            }
        }
    }

    private Task Wait(TimeSpan delay) => Task.Delay(delay, Time.Provider, _unloaded.Token);

    private void Settle(PlayerActor winner)
    {
        IsDecided = true;
        var score = Player is { } human && Scoreboard.TryGetValue(human, out var own) ? own : 0;
        var scoreboard = new OrderedDictionary<PlayerActor, int>();
        foreach (var (actor, value) in Scoreboard.OrderBy(e => e.Value).ThenBy(e => AllPlayers.IndexOf(e.Key)))
        {
            scoreboard.Add(actor, value);
        }
        var won = winner.ControlType == PlayerControlType.PLAYER;
        _result = new EndGameResult
        {
            IsSuccess = won,
            Score = score,
            Exp = ExperienceFor(score),
            Credits = CreditsFor(score),
            Scoreboard = scoreboard,
            Winner = winner,
            Stars = won ? 3 : 0,
        };
        SendRewards(_result);
        OnGameEnd?.Invoke(_result);
    }

    // Each grant waits for the answer of the one before, so they reach the backend in this order and a failure of one
    // still lets the next go out. A player in no clan has no clan to grant to: that is no failure.
    private void SendRewards(EndGameResult result)
    {
        ProfileModule.AddExpirienceToProfile(result.Exp, experience =>
        {
            OnRewardAnswered?.Invoke(RewardNames.Experience, experience);
            CurrencyModule.AddCurrencyToProfile(CreditsCode, result.Credits, credits =>
            {
                OnRewardAnswered?.Invoke(RewardNames.Credits, credits);
                var clan = ProfileModule.ClanID;
                if (string.IsNullOrEmpty(clan))
                {
                    OnRewardsAnswered?.Invoke();
                    return;
                }
                ClanModule.AddExpirienceToClan(clan, result.Exp, clanExperience =>
                {
                    OnRewardAnswered?.Invoke(RewardNames.ClanExperience, clanExperience);
                    OnRewardsAnswered?.Invoke();
                });
                Log.Info("___________________Начисление опыта ДЛЯ клана:" + clan);
            });
            Log.Info("___________________Начисление в ЧекВиннер ДЛЯ игрока");
        });
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene != _scene)
        {
            return;
        }
        Runtime.Current.Scenes.SceneUnloaded -= OnSceneUnloaded;
        _unloaded.Cancel();
    }
}
