/*
 * Shows the loading window if asked, then hands the scene name and callback to the one SceneLoader
 * this state keeps. The other states pass callbacks that enter the next state, and that transition
 * runs Exit, which hides the window. For an unregistered scene the callback never runs, so this
 * state stays current.
 */
using Infrastructure.EngineContext;
using Infrastructure.EngineContext.SceneManagment;
using Infrastructure.Factory;
using Infrastructure.Models.Requests;
using Varno.Factory;
using Varno.Logic.UI;

namespace Infrastructure.States;

/// <summary>Loads a scene, behind the loading window when the request asks for it.</summary>
public sealed class LoadSceneState : IStateWithArgument<LoadLevelRequest>
{
    public LoadSceneState(StateMachine stateMachine, FactoryContainer factoryContainer, ICoroutineRunner coroutineRunner)
    {
        StateMachine = stateMachine;
        CoroutineRunner = coroutineRunner;
        UIFactory = factoryContainer.Get<UIFactory>()!;
        Loader = new SceneLoader(coroutineRunner);
    }

    public ICoroutineRunner CoroutineRunner { get; }

    public StateMachine StateMachine { get; }

    public UIFactory UIFactory { get; }

    public SceneLoader Loader { get; }

    public void Enter(LoadLevelRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        // The window comes before the load because Load calls back before returning when the scene
        // is already active, and Exit would then run too early to hide it.
        if (request.ShowLoadingUI && UIFactory.ShowLoadingProgress()?.GetComponent<LoadingBar>() is { } bar)
        {
            bar.SetUpdateAction(Loader);
        }
        Loader.Load(request.SceneName, request.OnLoadAction);
    }

    public void Exit() => UIFactory.HideLoadingProgress();
}
