namespace Engine;

/// <summary>
/// The registered scenes (each built by code), the loaded ones and the active one. A load asked for during a frame
/// takes effect at the end of that frame, so callers finish their frame in the old scene.
/// </summary>
public sealed class SceneManager
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    /// <summary>The engine's own scene with nothing in it.</summary>
    public const string EmptySceneName = "Empty";

    private readonly Runtime _runtime;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<string> _buildList = new();
    private readonly List<Scene> _loaded = new();
    private readonly List<(string Name, SceneLoadMode Mode)> _pendingLoads = new();
    private readonly List<SceneLoadOperation> _asyncLoads = new();
    private Scene? _persistent;
    private Scene? _building;

    internal SceneManager(Runtime runtime)
    {
        _runtime = runtime;
        var initial = new Scene(string.Empty, -1) { IsLoaded = true };
        _loaded.Add(initial);
        ActiveScene = initial;
        Register(EmptySceneName, static _ => { });
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>The priority asked for background scene loading. Scenes here are built by code within a frame's
    /// step, so the setting is kept for callers and does not change how a load proceeds.</summary>
    public ThreadPriority BackgroundLoadingPriority { get; set; } = ThreadPriority.Normal;

    /// <summary>Scene names in build order: registration order.</summary>
    public IReadOnlyList<string> BuildList => _buildList;

    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    public event Action<Scene, SceneLoadMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public event Action<Scene, Scene>? ActiveSceneChanged;

    public void Register(string name, Action<Scene> build)
    {
        if (!_builders.ContainsKey(name))
        {
            _buildList.Add(name);
        }
        _builders[name] = build;
    }

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public Scene? GetSceneByName(string name) => _loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>Loads a registered scene; inside a frame the load happens at the frame's end.</summary>
    /// <exception cref="ArgumentException">The scene is not registered.</exception>
    public void Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        RequireRegistered(name);
        if (_runtime.IsInFrame)
        {
            _pendingLoads.Add((name, mode));
        }
        else
        {
            Activate(Prepare(name), mode);
        }
    }

    public void Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) => Load(_buildList[buildIndex], mode);

    /// <summary>Starts loading a registered scene over the coming frames.</summary>
    public SceneLoadOperation LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        RequireRegistered(name);
        var operation = new SceneLoadOperation(name, mode);
        _asyncLoads.Add(operation);
        return operation;
    }

    public void Unload(Scene scene)
    {
        if (!scene.IsLoaded || ReferenceEquals(scene, _persistent))
        {
            return;
        }
        UnloadQuietly(scene);
        if (ReferenceEquals(scene, ActiveScene))
        {
            SetActiveScene(_loaded.LastOrDefault(s => !ReferenceEquals(s, _persistent)) ?? GetOrMakeEmptyScene());
        }
    }

    public void SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded || ReferenceEquals(scene, ActiveScene))
        {
            return;
        }
        var previous = ActiveScene;
        ActiveScene = scene;
        ActiveSceneChanged?.Invoke(previous, scene);
    }

    /// <summary>Moves the object's whole tree into the scene that survives scene loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        var root = go.Transform.Root.GameObject;
        var persistent = Persistent;
        if (ReferenceEquals(root.RootScene, persistent))
        {
            return;
        }
        root.RootScene?.RemoveRoot(root);
        persistent.AddRoot(root);
    }

    internal Scene Persistent
    {
        get
        {
            if (_persistent is null)
            {
                _persistent = new Scene(PersistentSceneName, -1) { IsLoaded = true };
                _loaded.Insert(0, _persistent);
            }
            return _persistent;
        }
    }

    /// <summary>Where objects made without a parent go: the scene being built, else the active scene.</summary>
    internal Scene RootTarget => _building ?? ActiveScene;

    /// <summary>Runs the loads requested during the frame and advances asynchronous ones.</summary>
    internal void EndOfFrame()
    {
        if (_pendingLoads.Count > 0)
        {
            var loads = _pendingLoads.ToArray();
            _pendingLoads.Clear();
            foreach (var (name, mode) in loads)
            {
                Activate(Prepare(name), mode);
            }
        }
        for (var i = 0; i < _asyncLoads.Count; i++)
        {
            var op = _asyncLoads[i];
            if (Advance(op))
            {
                _asyncLoads.RemoveAt(i--);
            }
        }
    }

    private bool Advance(SceneLoadOperation op)
    {
        op.FramesWaited++;
        if (op.Prepared is null)
        {
            if (op.FramesWaited == 1)
            {
                op.Progress = 0.3f;
                return false;
            }
            op.Prepared = Prepare(op.SceneName);
            op.Progress = 0.9f;
            return false;
        }
        if (!op.AllowSceneActivation)
        {
            return false;
        }
        Activate(op.Prepared, op.Mode);
        op.Complete(op.Prepared);
        return true;
    }

    private Scene Prepare(string name)
    {
        var scene = new Scene(name, _buildList.IndexOf(name));
        var previous = _building;
        _building = scene;
        try
        {
            _builders[name](scene);
        }
        finally
        {
            _building = previous;
        }
        return scene;
    }

    private void Activate(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
        {
            foreach (var old in _loaded.ToArray())
            {
                if (!ReferenceEquals(old, _persistent))
                {
                    UnloadQuietly(old);
                }
            }
            // A pause or slow motion belongs to the scene that set it; the new scene starts at normal speed.
            _runtime.Clock.Scale = 1f;
        }
        scene.IsLoaded = true;
        _loaded.Add(scene);
        if (mode == SceneLoadMode.Single || ActiveScene.Name.Length == 0)
        {
            SetActiveScene(scene);
        }
        foreach (var root in scene.Roots.ToArray())
        {
            Lifecycle.RefreshTree(root);
        }
        SceneLoaded?.Invoke(scene, mode);
    }

    /// <summary>Destroys the scene's objects and drops it, leaving the choice of the active scene to the caller.</summary>
    private void UnloadQuietly(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
        {
            root.DestroyNow();
        }
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        SceneUnloaded?.Invoke(scene);
    }

    private Scene GetOrMakeEmptyScene()
    {
        var empty = new Scene(string.Empty, -1) { IsLoaded = true };
        _loaded.Add(empty);
        return empty;
    }

    private void RequireRegistered(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        }
    }

    /// <summary>Every loaded object in scene order, each tree depth first.</summary>
    internal IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        foreach (var scene in _loaded.ToArray())
        {
            foreach (var root in scene.Roots.ToArray())
            {
                foreach (var go in Walk(root, includeInactive))
                {
                    yield return go;
                }
            }
        }
    }

    private static IEnumerable<GameObject> Walk(GameObject go, bool includeInactive)
    {
        if (go.IsDestroyed || (!includeInactive && !go.ActiveSelf))
        {
            yield break;
        }
        yield return go;
        foreach (var child in go.Transform.Children.ToArray())
        {
            foreach (var d in Walk(child.GameObject, includeInactive))
            {
                yield return d;
            }
        }
    }

    public T[] FindObjectsByType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var go in AllObjects(includeInactive))
        {
            foreach (var c in go.Components)
            {
                if (c is T t && !c.IsDestroyed && (includeInactive || c is Transform || c.Enabled))
                {
                    list.Add(t);
                }
            }
        }
        return list.ToArray();
    }

    public T? FindFirstObjectByType<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in AllObjects(includeInactive))
        {
            foreach (var c in go.Components)
            {
                if (c is T t && !c.IsDestroyed && (includeInactive || c is Transform || c.Enabled))
                {
                    return t;
                }
            }
        }
        return null;
    }

    internal GameObject? FindWithTag(string tag) => AllObjects(false).FirstOrDefault(g => g.Tag == tag);

    internal GameObject[] FindAllWithTag(string tag) => AllObjects(false).Where(g => g.Tag == tag).ToArray();

    internal GameObject? FindByName(string name) => AllObjects(false).FirstOrDefault(g => g.Name == name);
}
