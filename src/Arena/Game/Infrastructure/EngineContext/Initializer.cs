using System.Collections;
using Engine;
using Infrastructure.EngineContext.Components;
using Infrastructure.Factory;
using Infrastructure.States;
using Infrastructure.Utils;

namespace Infrastructure.EngineContext;

/// <summary>
/// Starts the game in the first scene: one instance survives every scene load and owns the shell's state machine,
/// which loads the lobby. A second initializer met in a later scene removes itself.
/// </summary>
public sealed class Initializer : Component, ICoroutineRunner
{
    /// <summary>The running shell's state machine; none on an initializer that stood down.</summary>
    public StateMachine? StateMachine { get; private set; }

    /// <inheritdoc />
    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    /// <inheritdoc />
    protected override void OnStarted()
    {
        var running = ComponentLocator.Get<Initializer>();
        if (running is not null && running != this)
        {
            Destroy(GameObject);
            return;
        }
        DontDestroyOnLoad(GameObject);
        StateMachine = new StateMachine(this, new FactoryContainer());
        Runtime.Current.Scenes.SceneLoaded += OnSceneLoaded;
        StateMachine.EnterState<BootstrapState>();
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (StateMachine is not null)
        {
            Runtime.Current.Scenes.SceneLoaded -= OnSceneLoaded;
        }
    }

    // Scenes the shell did not load itself: after a logout and a new login the sign-in scene opens the first scene
    // or the lobby again, and the shell picks the road up from there.
    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (StateMachine is null || mode != SceneLoadMode.Single || StateMachine.Current is LoadSceneState)
        {
            return;
        }
        if (scene.Name == SceneDefinitions.InitializerScene)
        {
            StateMachine.EnterState<BootstrapState>();
        }
        else if (scene.Name == SceneDefinitions.LobbyScene)
        {
            StateMachine.EnterState<LobbyState>();
        }
    }
}
