using Engine;
using Infrastructure.Models.Requests;
using Quor.Models;
using Tavro;
using Varno.Factory;

namespace Varno.Logic.Gameplay;

/// <summary>
/// One match, built whole by the constructor: the cars of the request, the driving controls and head-up display,
/// the board, the damage numbers and the Escape key that offers to leave. When the board decides the match the
/// result window is shown; its Continue either reloads the arena (which starts the next quick match) or does what the
/// caller asked. A player who leaves skips the result window: the match is decided as the player's wreck, and once
/// its rewards are answered the game goes where Continue would.
/// </summary>
public sealed class Game : IDisposable
{
    private readonly Action? _continue;

    /// <summary>Builds the match of <paramref name="gameRequest"/>. <paramref name="onContinue"/> replaces the
    /// reload of the arena on Continue.</summary>
    public Game(CarFactory playerFactory, UIFactory uiFactory, GameRequest gameRequest, Action? onContinue = null)
    {
        ArgumentNullException.ThrowIfNull(playerFactory);
        ArgumentNullException.ThrowIfNull(uiFactory);
        ArgumentNullException.ThrowIfNull(gameRequest);
        CarFactory = playerFactory;
        UIFactory = uiFactory;
        GameDetails = gameRequest;
        _continue = onContinue;

        playerFactory.BeginMatch();
        playerFactory.Spawner.RefreshReferences();
        if (gameRequest.SelfAuth is { } self)
        {
            playerFactory.SpawnAsPlayer(self);
            SetMatchInProgress(true);
        }
        else
        {
            Log.Error("The match request has no car for the human player.");
        }
        if (gameRequest.NetworkType == GameNetworkType.SINGE_PLAYER)
        {
            playerFactory.SpawnAsAI(gameRequest.PlayerAuthList.Where(p => p.ControlType == PlayerControlType.AI));
        }
        uiFactory.SpawnInputUI();
        uiFactory.SpawnGameUI(playerFactory.ActorList);
        Gameboard = new Gameboard(playerFactory.ActorList);
        DamageNotification = new DamageNotification(Gameboard, uiFactory);
        Gameboard.OnGameEnd += OnGameEnd;
        Gameboard.OnRewardAnswered += OnRewardAnswered;
        if (Runtime.HasCurrent)
        {
            new GameObject(nameof(LeaveMatchPrompt)).AddComponent<LeaveMatchPrompt>().Game = this;
        }
    }

    public CarFactory CarFactory { get; }

    public UIFactory UIFactory { get; }

    public GameRequest GameDetails { get; }

    public Gameboard Gameboard { get; }

    public DamageNotification DamageNotification { get; }

    /// <summary>What the result window's Continue does: the caller's action, else a reload of the arena.</summary>
    public Action NextAction => _continue ?? ReloadArena;

    /// <summary>The player is leaving: the match was decided by <see cref="Leave"/>.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>
    /// Leaves the running match: it counts as the human car wrecked and pays what that pays; once the grants are
    /// answered the game goes where the result window's Continue would. Nothing once the match is decided.
    /// </summary>
    public void Leave()
    {
        if (Gameboard.IsDecided || IsLeaving)
        {
            return;
        }
        IsLeaving = true;
        Gameboard.OnRewardsAnswered += OnLeftRewardsAnswered;
        Gameboard.Forfeit();
        if (!Gameboard.IsDecided)
        {
            // No human car to wreck: there is nothing to pay and nothing to wait for.
            Gameboard.OnRewardsAnswered -= OnLeftRewardsAnswered;
            NextAction();
        }
    }

    /// <summary>Nothing to release: the match's objects go with its scene.</summary>
    public void Dispose()
    {
    }

    private void OnGameEnd(EndGameResult result)
    {
        Gameboard.OnGameEnd -= OnGameEnd;
        SetMatchInProgress(false);
        if (!IsLeaving)
        {
            UIFactory.ShowGameEnd(result, NextAction);
        }
    }

    private void OnLeftRewardsAnswered()
    {
        Gameboard.OnRewardsAnswered -= OnLeftRewardsAnswered;
        NextAction();
    }

    private void OnRewardAnswered(string reward, QuorBaseResult answer)
    {
        if (!answer.IsSuccess)
        {
            Log.Warning($"The match's {reward} was not granted: {answer.Error?.Message}");
            UIFactory.ShowRewardFailed(reward, answer.Error?.Message);
        }
    }

    // The vehicle package's debug keys must not take away the car the match holds while it runs.
    private static void SetMatchInProgress(bool running)
    {
        if (GameController.Instance is { } controller)
        {
            controller.MatchInProgress = running;
        }
    }

    private static void ReloadArena() => Runtime.Current.Scenes.Load(Runtime.Current.Scenes.ActiveScene.Name);
}
