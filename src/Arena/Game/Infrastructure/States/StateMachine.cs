using Infrastructure.EngineContext;
using Infrastructure.Factory;

namespace Infrastructure.States;

/// <summary>
/// The shell's four states and the transitions between them. A transition exits the current state, records the new
/// one as current and then enters it, so a transition made from inside an <c>Enter</c> (a scene that is already
/// active calls back at once) ends with the innermost state current and exits that one next.
/// </summary>
public sealed class StateMachine
{
    /// <summary>Builds the states in the order their constructors need: the bootstrap state registers the factories
    /// the later ones fetch.</summary>
    public StateMachine(ICoroutineRunner coroutineRunner, FactoryContainer factoryContainer)
    {
        ArgumentNullException.ThrowIfNull(coroutineRunner);
        ArgumentNullException.ThrowIfNull(factoryContainer);
        States = new Dictionary<Type, IExitableState>
        {
            [typeof(BootstrapState)] = new BootstrapState(this, factoryContainer),
        };
        States[typeof(LoadSceneState)] = new LoadSceneState(this, factoryContainer, coroutineRunner);
        States[typeof(LobbyState)] = new LobbyState(this, factoryContainer);
        States[typeof(GameState)] = new GameState(this, factoryContainer);
    }

    /// <summary>The states by type.</summary>
    public Dictionary<Type, IExitableState> States { get; }

    /// <summary>The state entered last; none at first.</summary>
    public IExitableState? Current { get; private set; }

    /// <summary>Leaves the current state and enters <typeparamref name="TState"/>.</summary>
    public void EnterState<TState>() where TState : class, IStateNext => ChangeState<TState>().Enter();

    /// <summary>Leaves the current state and enters <typeparamref name="TState"/> with <paramref name="args"/>.</summary>
    public void EnterState<TState, TArgs>(TArgs args) where TState : class, IStateWithArgument<TArgs>
        => ChangeState<TState>().Enter(args);

    /// <summary>The state of type <typeparamref name="TState"/>.</summary>
    public TState GetState<TState>() where TState : class, IExitableState => (TState)States[typeof(TState)];

    private TState ChangeState<TState>() where TState : class, IExitableState
    {
        Current?.Exit();
        var state = GetState<TState>();
        Current = state;
        return state;
    }
}
