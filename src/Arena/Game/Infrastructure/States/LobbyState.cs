/*
 * Keeps one Lobby between Enter and Exit and turns its start event into a scene load followed by
 * GameState. The request is captured by the load's callback, so it stays available after Exit has
 * disposed the Lobby, which happens as soon as LoadSceneState is entered.
 */
using Infrastructure.Factory;
using Infrastructure.Models.Requests;
using Varno.Factory;
using Varno.Logic.Gameplay;

namespace Infrastructure.States;

/// <summary>The shell's lobby: waits for the play button and then loads the match's scene.</summary>
public sealed class LobbyState : IStateNext
{
    public LobbyState(StateMachine stateMachine, FactoryContainer factoryContainer)
    {
        StateMachine = stateMachine;
        PlayerFactory = factoryContainer.Get<CarFactory>()!;
        UIFactory = factoryContainer.Get<UIFactory>()!;
    }

    public StateMachine StateMachine { get; }

    public CarFactory PlayerFactory { get; }

    public UIFactory UIFactory { get; }

    public Lobby? ActiveLobby { get; private set; }

    public void Enter()
    {
        PlayerFactory.Spawner.RefreshReferences();
        ActiveLobby = new Lobby(PlayerFactory, UIFactory);
        ActiveLobby.OnStartGame += OnStartGame;
    }

    public void Exit()
    {
        if (ActiveLobby is null)
        {
            return;
        }
        ActiveLobby.OnStartGame -= OnStartGame;
        ActiveLobby.Dispose();
        ActiveLobby = null;
    }

    private void OnStartGame(GameRequest request)
    {
        // Set before the load because GameState.Enter reads the flag while building the Game: true
        // passes BackToLobby, false passes null.
        StateMachine.GetState<GameState>().ReturnToLobby = true;
        StateMachine.EnterState<LoadSceneState, LoadLevelRequest>(new LoadLevelRequest
        {
            SceneName = request.SceneName,
            ShowLoadingUI = true,
            OnLoadAction = () => StateMachine.EnterState<GameState, GameRequest>(request),
        });
    }
}
