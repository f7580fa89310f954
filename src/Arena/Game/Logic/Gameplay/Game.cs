using Engine;
using Infrastructure.Models.Requests;
using Quor.Models;
using Tavro;
using Varno.Factory;

namespace Varno.Logic.Gameplay;

/// <summary>
/// One match, built whole by the constructor: the cars of the request, the driving controls and head-up display,
/// the board and the damage numbers. When the board decides the match the result window is shown; its Continue
/// either reloads the arena (which starts the next quick match) or does what the caller asked.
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
    }

    public CarFactory CarFactory { get; }

    public UIFactory UIFactory { get; }

    public GameRequest GameDetails { get; }

    public Gameboard Gameboard { get; }

    public DamageNotification DamageNotification { get; }

    /// <summary>What the result window's Continue does: the caller's action, else a reload of the arena.</summary>
    public Action NextAction => _continue ?? ReloadArena;

    /// <summary>Nothing to release: the match's objects go with its scene.</summary>
    public void Dispose()
    {
    }

    private void OnGameEnd(EndGameResult result)
    {
        Gameboard.OnGameEnd -= OnGameEnd;
        SetMatchInProgress(false);
        UIFactory.ShowGameEnd(result, NextAction);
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
