using Infrastructure.Factory;
using Infrastructure.Models.Requests;
using Infrastructure.Utils;
using Varno.Factory;
using Varno.Logic;
using Varno.Services;

namespace Infrastructure.States;

/// <summary>The first state: registers the services and the factories, then loads the lobby.</summary>
public sealed class BootstrapState : IStateNext
{
    public BootstrapState(StateMachine stateMachine, FactoryContainer factoryContainer)
    {
        StateMachine = stateMachine;
        FactoryContainer = factoryContainer;
        var spawner = new SpawnInstance();
        Services.Services.RegisterService(new ProjectSetup());
        var carFactory = new CarFactory(spawner);
        var uiFactory = new UIFactory();
        factoryContainer.Register(carFactory);
        factoryContainer.Register(uiFactory);
    }

    public FactoryContainer FactoryContainer { get; }

    public StateMachine StateMachine { get; }

    /// <summary>Loads the lobby without a loading bar and enters the lobby state once it is active.</summary>
    public void Enter()
        => StateMachine.EnterState<LoadSceneState, LoadLevelRequest>(new LoadLevelRequest
        {
            SceneName = SceneDefinitions.LobbyScene,
            OnLoadAction = OnSceneLoaded,
            ShowLoadingUI = false,
        });

    public void Exit()
    {
    }

    private void OnSceneLoaded() => StateMachine.EnterState<LobbyState>();
}
