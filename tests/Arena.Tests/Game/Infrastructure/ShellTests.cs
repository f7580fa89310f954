/*
 * Checks the shell around the matches: the state machine and its bootstrap, scene loading,
 * windows, the component locator and the play button. The first tests load a real scene and step
 * frames until Initializer has driven the machine to the lobby. The others build one piece by
 * hand, with Runner standing in as the coroutine host that StateMachine and SceneLoader need.
 * UIView, ComponentLocator and the templates work on the current runtime, so each test opens a
 * GameRuntime first.
 */
using Engine;
using Engine.UI;
using Infrastructure.EngineContext;
using Infrastructure.EngineContext.Components;
using Infrastructure.EngineContext.SceneManagment;
using Infrastructure.EngineContext.UI;
using Infrastructure.Factory;
using Infrastructure.States;
using Infrastructure.Utils;
using Varno.Factory;
using Varno.Logic.UI;

namespace Arena.Tests.Game.Infrastructure;

public sealed class ShellTests
{
    [Fact]
    public void The_first_scene_loads_the_lobby_and_enters_the_lobby_state_with_its_window()
    {
        using var game = new GameRuntime();
        game.Runtime.Scenes.Load(SceneDefinitions.InitializerScene);
        game.Step();
        var initializer = EngineObject.FindFirst<Initializer>()!;
        var machine = initializer.StateMachine!;
        // After a single frame the lobby is still loading, so the machine must be seen in the
        // state between bootstrap and lobby.
        Assert.IsType<LoadSceneState>(machine.Current);

        game.Step(5);

        Assert.Equal(SceneDefinitions.LobbyScene, game.Runtime.Scenes.ActiveScene.Name);
        Assert.IsType<LobbyState>(machine.Current);
        // Exactly one initializer may exist after the scene change; a second would bring a second
        // state machine.
        Assert.Single(EngineObject.FindAll<Initializer>());
        Assert.NotNull(EngineObject.FindFirst<LobbyUIEvents>());
    }

    [Fact]
    public void Starting_in_the_lobby_enters_the_lobby_state_from_inside_the_bootstrap_and_records_it_last()
    {
        using var game = new GameRuntime();
        game.Runtime.Scenes.Load(SceneDefinitions.LobbyScene);
        game.Step();

        var machine = EngineObject.FindFirst<Initializer>()!.StateMachine!;
        // The load of the active scene calls back at once, so the lobby is entered inside the bootstrap's
        // transition; the innermost state stays current and is the one the next transition exits.
        var lobby = Assert.IsType<LobbyState>(machine.Current);
        Assert.NotNull(lobby.ActiveLobby);
    }

    [Fact]
    public void The_bootstrap_registers_the_factories_the_later_states_read()
    {
        using var game = new GameRuntime();
        var runner = new GameObject("Runner").AddComponent<Runner>();
        var container = new FactoryContainer();
        // Constructing the machine is what fills the container, so the factories can be read from
        // it straight afterwards. No state has been entered by then, as the null Current below
        // shows.
        var machine = new StateMachine(runner, container);

        var cars = container.Get<CarFactory>();
        var windows = container.Get<UIFactory>();
        Assert.NotNull(cars);
        Assert.NotNull(windows);
        // The states must share the container's instances, since a second factory would not know
        // what the first one made.
        Assert.Same(windows, machine.GetState<LoadSceneState>().UIFactory);
        Assert.Same(cars, machine.GetState<LobbyState>().PlayerFactory);
        Assert.Same(cars, machine.GetState<GameState>().PlayerFactory);
        Assert.Null(machine.Current);
        Assert.Equal(60, Time.TargetFrameRate);
    }

    [Fact]
    public void Loading_the_active_scene_calls_back_at_once_without_progress()
    {
        using var game = new GameRuntime();
        var runner = new GameObject("Runner").AddComponent<Runner>();
        var loader = new SceneLoader(runner);
        var progress = new List<float>();
        loader.OnProgressUpdated += progress.Add;
        var loaded = 0;

        // "Test" is the scene GameRuntime has already loaded. No frame is stepped before the
        // checks, so the callback must run inside Load itself.
        loader.Load("Test", () => loaded++);

        Assert.Equal(1, loaded);
        Assert.Empty(progress);
    }

    [Fact]
    public void Loading_another_scene_reports_progress_and_calls_back_once_it_is_active()
    {
        using var game = new GameRuntime();
        var runner = new GameObject("Runner").AddComponent<Runner>();
        // The load runs as a coroutine on this component. Without this call the runner would go
        // with the old scene, and the callback would never come.
        EngineObject.DontDestroyOnLoad(runner.GameObject);
        var loader = new SceneLoader(runner);
        var progress = new List<float>();
        loader.OnProgressUpdated += progress.Add;
        string? activeAtCallback = null;

        // The callback notes the active scene's name, not just that it ran, so a call made before
        // the switch would fail the test.
        loader.Load(SceneDefinitions.DefaultGameScene, () => activeAtCallback = game.Runtime.Scenes.ActiveScene.Name);
        game.Step(6);

        Assert.Equal(SceneDefinitions.DefaultGameScene, activeAtCallback);
        Assert.NotEmpty(progress);
        // Sorting must change nothing: progress may repeat a value but never fall.
        Assert.Equal(progress.Order(), progress);
    }

    [Fact]
    public void A_shown_window_is_made_once_and_brought_to_the_front_and_is_new_in_the_next_scene()
    {
        using var game = new GameRuntime();
        var first = Template("First");
        var second = Template("Second");

        var window = UIView.ShowWindow(first);
        UIView.ShowWindow(second);
        // At this point the second window is in front and the first is hidden, so showing the
        // first again has to do two things: activate it and move it.
        UIView.HideWindow(first);
        var again = UIView.ShowWindow(first);

        Assert.Same(window, again);
        Assert.True(again.ActiveSelf);
        // The last child of the canvas is drawn over its siblings, so being in front means having
        // the highest index.
        Assert.Same(again.Transform, UIView.RootCanvas!.Transform.GetChild(UIView.RootCanvas.Transform.ChildCount - 1));
        Assert.Equal(UIView.CanvasTag, UIView.RootCanvas.Tag);

        game.Runtime.Scenes.Register("Next", _ => { });
        game.Runtime.Scenes.Load("Next");
        game.Step();
        // The template still serves as the key, but the instance made for it went with the old
        // scene and must not be handed out again.
        Assert.Null(UIView.GetInstance(first));
        Assert.NotSame(window, UIView.ShowWindow(first));
    }

    [Fact]
    public void The_locator_keeps_a_found_component_and_searches_again_after_a_miss()
    {
        using var game = new GameRuntime();
        // This miss must not be kept, or the component added next would stay unseen.
        Assert.Null(ComponentLocator.Get<LobbyUIEvents>());

        var first = new GameObject("First").AddComponent<LobbyUIEvents>();
        Assert.Same(first, ComponentLocator.Get<LobbyUIEvents>());
        // Second is moved ahead of First, where a new search could meet it first. Getting First
        // again shows that the kept component is used.
        new GameObject("Second").AddComponent<LobbyUIEvents>().Transform.SetAsFirstSibling();
        Assert.Same(first, ComponentLocator.Get<LobbyUIEvents>());
    }

    [Fact]
    public void The_play_button_raises_the_lobby_event_and_does_nothing_without_one()
    {
        using var game = new GameRuntime();
        var button = new GameObject("Play", null, new RectTransform()).AddComponent<SinglePlayButton>();
        // No LobbyUIEvents exists yet. The click must not throw, nor keep the button from finding
        // the component made afterwards.
        button.OnPointerClick(new PointerEventData(UISystem.Current.Events));

        var events = new GameObject("Events").AddComponent<LobbyUIEvents>();
        var clicks = 0;
        events.OnSingleGame += () => clicks++;
        button.OnPointerClick(new PointerEventData(UISystem.Current.Events));

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Passes coroutines on to the component's own StartRoutine, so they live only as long as its
    /// game object.
    /// </summary>
    private sealed class Runner : Component, ICoroutineRunner
    {
        public Routine StartCoroutine(System.Collections.IEnumerator routine) => StartRoutine(routine);
    }

    /// <summary>
    /// Registers an empty UI template and returns it. A GameRuntime must be open, because the
    /// registry belongs to the current runtime.
    /// </summary>
    private static GameObject Template(string name)
    {
        var templates = Runtime.Current.Resources.Templates;
        templates.RegisterUI("Test/" + name, _ => { });
        return templates.Get("Test/" + name)!;
    }
}
