/*
 * Checks scene loading: when a load takes effect, what survives it, and what happens to the game's
 * speed. WithScenes registers two small scenes, and the tests load them directly, from inside a
 * frame, asynchronously or beside the current scene. A direct load outside a frame is complete
 * when the call returns, while one asked for during a frame waits for that frame's end, and an
 * asynchronous one needs several steps.
 */
using Engine;

namespace Engine.Tests.Scenes;

public class SceneLoadingTests
{
    /// <summary>
    /// Looks for an object that the Lobby scene creates after this one, so it finds something only
    /// if creation callbacks wait for the whole scene.
    /// </summary>
    private sealed class Finder : Component
    {
        public GameObject? FoundAtCreation;
        protected internal override void OnCreated() => FoundAtCreation = GameObject.Find("late-object");
    }

    /// <summary>
    /// Asks for a load from within a frame and notes the scene that is active straight after the
    /// call. Clearing Target makes it ask once.
    /// </summary>
    private sealed class Loader : Component
    {
        public string? Target;
        public string? SceneSeenAfterCall;
        protected internal override void OnFrame()
        {
            if (Target is null)
            {
                return;
            }
            Runtime.Current.Scenes.Load(Target);
            SceneSeenAfterCall = Runtime.Current.Scenes.ActiveScene.Name;
            Target = null;
        }
    }

    private static TestRuntime WithScenes()
    {
        var t = TestRuntime.Create();
        // The order inside matters: the finder has to be created before the object it searches
        // for.
        t.Runtime.Scenes.Register("Lobby", scene =>
        {
            new GameObject("finder").AddComponent<Finder>();
            _ = new GameObject("late-object");
        });
        t.Runtime.Scenes.Register("Game", scene => _ = new GameObject("game-root"));
        return t;
    }

    [Fact]
    public void A_sync_load_builds_the_whole_scene_before_any_creation_callback_and_replaces_the_old_one()
    {
        using var t = WithScenes();
        var old = new GameObject("from-test-scene");
        t.Runtime.Scenes.Load("Lobby");
        Assert.Equal("Lobby", t.Runtime.Scenes.ActiveScene.Name);
        Assert.NotNull(EngineObject.FindFirst<Finder>()!.FoundAtCreation);
        // The variable still holds a reference, but engine objects compare equal to null once
        // destroyed. Assert.Null would look at the reference itself and fail.
        Assert.True(old == null);
        Assert.Equal(new[] { "Empty", "Test", "Lobby", "Game" }, t.Runtime.Scenes.BuildList);
    }

    [Fact]
    public void A_load_asked_for_inside_a_frame_happens_at_the_end_of_that_frame()
    {
        using var t = WithScenes();
        var loader = new GameObject("loader").AddComponent<Loader>();
        loader.Target = "Game";
        t.Step();
        Assert.Equal("Test", loader.SceneSeenAfterCall);
        Assert.Equal("Game", t.Runtime.Scenes.ActiveScene.Name);
        Assert.True(loader == null);
    }

    [Fact]
    public void An_async_load_reports_progress_waits_for_activation_and_completes_once()
    {
        using var t = WithScenes();
        var op = t.Runtime.Scenes.LoadAsync("Game");
        // Set before the first step, so the load cannot activate before it is held back.
        op.AllowSceneActivation = false;
        var completions = 0;
        op.Completed += _ => completions++;
        var progress = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            t.Step();
            progress.Add(op.Progress);
        }
        // Progress stops at 0.9 while activation is held; the last tenth stands for the
        // activation.
        Assert.Equal(new[] { 0.3f, 0.9f, 0.9f, 0.9f }, progress);
        Assert.Equal("Test", t.Runtime.Scenes.ActiveScene.Name);
        Assert.Null(GameObject.Find("game-root"));

        op.AllowSceneActivation = true;
        // More steps than one, so that a completion raised repeatedly would show in the count.
        t.Step(3);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal(1, completions);
        Assert.Equal("Game", t.Runtime.Scenes.ActiveScene.Name);
        Assert.NotNull(GameObject.Find("game-root"));
    }

    [Fact]
    public void Objects_kept_across_loads_survive_and_stay_findable()
    {
        using var t = WithScenes();
        var keeper = new GameObject("keeper");
        var child = new GameObject("child", keeper.Transform);
        // The call is made on the child, yet the root and so the whole tree is kept, which the
        // checks on keeper show.
        EngineObject.DontDestroyOnLoad(child);
        t.Runtime.Scenes.Load("Game");
        t.Runtime.Scenes.Load("Lobby");
        Assert.False(keeper == null);
        Assert.Equal(SceneManager.PersistentSceneName, keeper.Scene!.Name);
        Assert.Same(keeper, GameObject.Find("keeper"));
    }

    /// <summary>
    /// Paused, slowed and sped-up games; a replacing load must bring each back to 1, and an
    /// additive one must leave it alone.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void A_scene_replacing_the_others_starts_at_normal_speed_and_one_added_beside_them_keeps_the_speed(float scale)
    {
        using var t = WithScenes();
        t.Runtime.Clock.Scale = scale;
        t.Runtime.Scenes.Load("Lobby", SceneLoadMode.Additive);
        Assert.Equal(scale, t.Runtime.Clock.Scale);

        // The load of a paused scene's own button happens at the end of its frame, and still starts the next unpaused.
        var loader = new GameObject("loader").AddComponent<Loader>();
        loader.Target = "Game";
        t.Step();
        Assert.Equal("Game", t.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(1f, t.Runtime.Clock.Scale);

        // The load before has reset the speed, so it is set again for the asynchronous case.
        t.Runtime.Clock.Scale = scale;
        var op = t.Runtime.Scenes.LoadAsync("Lobby");
        t.Step(3);
        Assert.True(op.IsDone);
        Assert.Equal(1f, t.Runtime.Clock.Scale);
    }

    [Fact]
    public void An_unknown_scene_is_a_clear_error()
    {
        using var t = WithScenes();
        var e = Assert.Throws<ArgumentException>(() => t.Runtime.Scenes.Load("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
        // The name is checked in the call itself, so the error does not wait for a step.
        Assert.Throws<ArgumentException>(() => t.Runtime.Scenes.LoadAsync("Nowhere"));
    }
}
