using Infrastructure.Factory;
using Infrastructure.Models.Requests;
using Infrastructure.Utils;
using Varno.Factory;
using Varno.Logic.Gameplay;

namespace Infrastructure.States;

/// <summary>Runs one match.</summary>
public sealed class GameState : IStateWithArgument<GameRequest>
{
    public GameState(StateMachine stateMachine, FactoryContainer factoryContainer)
    {
        StateMachine = stateMachine;
        PlayerFactory = factoryContainer.Get<CarFactory>()!;
        UIFactory = factoryContainer.Get<UIFactory>()!;
    }

    public CarFactory PlayerFactory { get; }

    public UIFactory UIFactory { get; }

    public StateMachine StateMachine { get; }

    public Game? ActiveGame { get; private set; }

    /// <summary>Set for matches started from the lobby: their Continue leads back to the lobby instead of
    /// reloading the arena, which only the arena's own quick start would fill again.</summary>
    public bool ReturnToLobby { get; set; }

    public void Enter(GameRequest request)
        => ActiveGame = new Game(PlayerFactory, UIFactory, request, ReturnToLobby ? BackToLobby : null);

    public void Exit()
    {
        ActiveGame?.Dispose();
        ActiveGame = null;
    }

    private void BackToLobby()
        => StateMachine.EnterState<LoadSceneState, LoadLevelRequest>(new LoadLevelRequest
        {
            SceneName = SceneDefinitions.LobbyScene,
            ShowLoadingUI = true,
            OnLoadAction = () => StateMachine.EnterState<LobbyState>(),
        });
}
