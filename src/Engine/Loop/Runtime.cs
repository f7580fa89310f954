using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// The engine: scenes, clocks, routines, streams, resources and plugged-in systems, and the frame loop that drives
/// them. One runtime is current per process; the host (window or headless) calls <see cref="Step"/> once a frame.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly List<Component> _frameComponents = new();
    private readonly List<Component> _physicsComponents = new();
    private readonly List<Component> _lateComponents = new();
    private readonly List<Component> _startQueue = new();
    private readonly List<EngineSystem> _systems = new();
    private static readonly object NoSystem = new();
    private static int _systemTypes;
    private object?[] _systemByType = [];
    private readonly Dictionary<object, object> _locals = new();
    private readonly SimulatedTimeProvider? _simulatedTime;
    private SynchronizationContext? _outerContext;

    public Runtime(RuntimeOptions? options = null)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("An engine runtime is already running in this process; dispose it first.");
        }
        Options = options ?? new RuntimeOptions();
        if (Options.TimeProvider is not null)
        {
            TimeProvider = Options.TimeProvider;
        }
        else if (Options.Headless)
        {
            _simulatedTime = new SimulatedTimeProvider(DateTimeOffset.UtcNow);
            TimeProvider = _simulatedTime;
        }
        else
        {
            TimeProvider = TimeProvider.System;
        }
        _current = this;
        Clock = new FrameClock(TimeProvider);
        Routines = new RoutineScheduler(Clock);
        Destroyer = new Destroyer(Clock);
        Streams = new FrameStreams();
        MainThread = new MainThreadContext();
        Scenes = new SceneManager(this);
        Quality = new QualityLevels();
        Rand.Seed(Options.Seed);
        Folders = new DataFolders(Options.AppName, Options.DataFolder);
        DataFolders.Use(Folders);
        Resources = new ResourceStore(Options.ResourcesRoot);
    }

    /// <summary>The runtime of this process.</summary>
    /// <exception cref="InvalidOperationException">No runtime has been made.</exception>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine runtime is running.");

    public static bool HasCurrent => _current is not null;

    public RuntimeOptions Options { get; }

    public bool IsHeadless => Options.Headless;

    public FrameClock Clock { get; }

    public TimeProvider TimeProvider { get; }

    public RoutineScheduler Routines { get; }

    public FrameStreams Streams { get; }

    public MainThreadContext MainThread { get; }

    public SceneManager Scenes { get; }

    public QualityLevels Quality { get; }

    /// <summary>Where the frame loop's time goes, when a benchmark asks.</summary>
    public StepProfile Profile { get; } = new();

    /// <summary>The shared random source, seeded from the options.</summary>
    public RandomSource Random => Rand.Shared;

    public ResourceStore Resources { get; }

    public DataFolders Folders { get; }

    /// <summary>The persistent-data folder, made on first use.</summary>
    public string DataFolder => Folders.Root;

    public bool IsInFrame { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool IsPaused { get; private set; }

    private volatile bool _quitRequested;

    /// <summary>Set by <see cref="Quit"/>; the host ends its loop after the frame.</summary>
    public bool QuitRequested => _quitRequested;

    internal Destroyer Destroyer { get; }

    public IReadOnlyList<EngineSystem> Systems => _systems;

    public T AddSystem<T>(T system) where T : EngineSystem
    {
        var index = _systems.FindLastIndex(s => s.Order <= system.Order);
        _systems.Insert(index + 1, system);
        _systemByType = [];
        return system;
    }

    /// <summary>The first added system of the type, or none; allocates nothing once the type was asked for.</summary>
    /// <remarks>
    /// Every system's <c>Current</c> comes here, hundreds of times a frame: the answer is kept by type until the
    /// systems change. Each slot holds one reference (the system, or <see cref="NoSystem"/>), so a reader on another
    /// thread sees a whole answer or none.
    /// </remarks>
    public T? GetSystem<T>() where T : EngineSystem
    {
        var index = SystemType<T>.Index;
        var found = _systemByType;
        if ((uint)index < (uint)found.Length && found[index] is { } known)
        {
            return ReferenceEquals(known, NoSystem) ? null : Unsafe.As<T>(known);
        }
        var system = FindSystem<T>();
        if (index >= found.Length)
        {
            Array.Resize(ref found, Math.Max(index + 1, found.Length * 2));
            _systemByType = found;
        }
        found[index] = (object?)system ?? NoSystem;
        return system;
    }

    private T? FindSystem<T>() where T : EngineSystem
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            if (_systems[i] is T system)
            {
                return system;
            }
        }
        return null;
    }

    /// <summary>The system of the type that the host composed; what each system's <c>Current</c> looks up.</summary>
    /// <exception cref="InvalidOperationException">The runtime has none: its host did not compose it.</exception>
    public T RequireSystem<T>() where T : EngineSystem
        => GetSystem<T>() ?? throw new InvalidOperationException(
            $"The runtime has no {typeof(T).Name}: its systems are made by the host (HeadlessHost.Compose, WindowHost.Compose).");

    /// <summary>This runtime's value of <paramref name="key"/>, made with <paramref name="make"/> on first read.</summary>
    internal T Local<T>(RuntimeLocal<T> key, Func<T> make) where T : class
    {
        if (!_locals.TryGetValue(key, out var value))
        {
            value = make();
            _locals[key] = value;
        }
        return (T)value;
    }

    /// <summary>Asks the host to end its loop after the current frame; safe to call from any thread (a signal handler).</summary>
    public void Quit() => _quitRequested = true;

    /// <summary>Tells every loaded component that the window gained or lost focus.</summary>
    public void SetFocus(bool focused)
    {
        if (IsFocused == focused)
        {
            return;
        }
        IsFocused = focused;
        Broadcast(c => c.OnApplicationFocus(focused));
    }

    /// <summary>Tells every loaded component that the application was paused or resumed.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }
        IsPaused = paused;
        Broadcast(c => c.OnApplicationPause(paused));
    }

    private void Broadcast(Action<Component> callback)
    {
        foreach (var go in Scenes.AllObjects(false).ToArray())
        {
            foreach (var c in go.Components.ToArray())
            {
                if (c.IsActiveAndEnabled)
                {
                    Lifecycle.Invoke(c, callback);
                }
            }
        }
    }

    /// <summary>Runs one frame that advances the clocks by <paramref name="unscaledDelta"/> seconds.</summary>
    public void Step(float unscaledDelta)
    {
        if (IsInFrame)
        {
            throw new InvalidOperationException("A frame cannot be stepped from inside a frame.");
        }
        IsInFrame = true;
        EnterMainThread();
        var start = Profile.Start();
        try
        {
            RunFrame(unscaledDelta);
        }
        finally
        {
            IsInFrame = false;
            LeaveMainThread();
            Profile.FrameTicks += StepProfile.Since(start);
        }
    }

    /// <summary>Steps frames of equal length, as a headless host does.</summary>
    public void StepFrames(int frames, float unscaledDelta)
    {
        for (var i = 0; i < frames && !QuitRequested; i++)
        {
            Step(unscaledDelta);
        }
    }

    private void RunFrame(float unscaledDelta)
    {
        Clock.BeginFrame(unscaledDelta);
        _simulatedTime?.AdvanceTo(TimeSpan.FromSeconds(Clock.UnscaledElapsedPrecise));

        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].BeginFrame();
        }
        FlushStarts();

        var fixedDelta = Clock.FixedDelta;
        var maxSteps = Math.Max(1, (int)MathF.Ceiling(Clock.MaxDelta / fixedDelta));
        var steps = 0;
        while (Clock.Accumulator >= fixedDelta * 0.9999f && steps < maxSteps)
        {
            Clock.Accumulator -= fixedDelta;
            steps++;
            PhysicsStep(fixedDelta);
        }
        if (steps == maxSteps && Clock.Accumulator > fixedDelta)
        {
            Clock.Accumulator = fixedDelta;
        }

        FlushStarts();
        Call<FrameCallback>(_frameComponents);
        Emit(Streams.Update);
        MainThread.Pump();
        Routines.Resume(RoutineStage.Frame);
        Call<LateFrameCallback>(_lateComponents);
        Emit(Streams.LateUpdate);
        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].Layout();
        }
        Routines.Resume(RoutineStage.EndOfFrame);
        Destroyer.Flush();
        Scenes.EndOfFrame();
        Destroyer.Flush();
        CompactIfNeeded();
        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].Render();
        }
    }

    private void PhysicsStep(float fixedDelta)
    {
        Clock.BeginPhysicsStep();
        try
        {
            FlushStarts();
            var start = Profile.Start();
            Call<PhysicsCallback>(_physicsComponents);
            Emit(Streams.FixedUpdate);
            Profile.PhysicsCallbackTicks += StepProfile.Since(start);
            var simulated = Profile.Start();
            for (var i = 0; i < _systems.Count; i++)
            {
                _systems[i].Simulate(fixedDelta);
            }
            Profile.SimulationTicks += StepProfile.Since(simulated);
            Routines.Resume(RoutineStage.PhysicsStep);
        }
        finally
        {
            Clock.EndPhysicsStep();
        }
    }

    private void Emit(System.Reactive.Subjects.Subject<long> stream)
    {
        try
        {
            stream.OnNext(Clock.FrameCount);
        }
        catch (Exception e)
        {
            Log.Error($"A frame-stream handler failed: {e.Message}", e);
        }
    }

    /// <summary>One per-frame callback, as a struct so the loop below is specialised per callback without delegates.</summary>
    private interface ICallback
    {
        void Invoke(Component component);
    }

    private readonly struct FrameCallback : ICallback
    {
        public void Invoke(Component component) => component.OnFrame();
    }

    private readonly struct PhysicsCallback : ICallback
    {
        public void Invoke(Component component) => component.OnPhysicsStep();
    }

    private readonly struct LateFrameCallback : ICallback
    {
        public void Invoke(Component component) => component.OnLateFrame();
    }

    /// <summary>Calls the started, live components that were registered when the stage began.</summary>
    private static void Call<TCallback>(List<Component> list) where TCallback : struct, ICallback
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.IsLive || !c.IsStarted)
            {
                continue;
            }
            try
            {
                default(TCallback).Invoke(c);
            }
            catch (Exception e)
            {
                LogFailure(c, e);
            }
        }
    }

    private static void LogFailure(Component c, Exception e)
        => Log.Error($"{c.GetType().Name} on '{c.GameObject.Name}' failed: {e.Message}", e);

    internal void Register(Component component)
    {
        var callbacks = component.Callbacks;
        if ((callbacks & ComponentCallbacks.Frame) != 0)
        {
            _frameComponents.Add(component);
        }
        if ((callbacks & ComponentCallbacks.PhysicsStep) != 0)
        {
            _physicsComponents.Add(component);
        }
        if ((callbacks & ComponentCallbacks.LateFrame) != 0)
        {
            _lateComponents.Add(component);
        }
    }

    internal void QueueStart(Component component) => _startQueue.Add(component);

    private void FlushStarts()
    {
        // Components made by a start callback start in the same pass.
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            c.IsStartQueued = false;
            if (c.IsStarted || !c.IsLive)
            {
                continue;
            }
            c.IsStarted = true;
            Lifecycle.Invoke(c, static x => x.OnStarted());
        }
        _startQueue.Clear();
    }

    private void CompactIfNeeded()
    {
        if (!Destroyer.DestroyedSomething)
        {
            return;
        }
        Destroyer.DestroyedSomething = false;
        _frameComponents.RemoveAll(static c => c.IsDestroyed);
        _physicsComponents.RemoveAll(static c => c.IsDestroyed);
        _lateComponents.RemoveAll(static c => c.IsDestroyed);
    }

    internal void NoteImmediateDestroy() => Destroyer.DestroyedSomething = true;

    private void EnterMainThread()
    {
        _outerContext = SynchronizationContext.Current;
        MainThread.BindToCurrentThread();
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    private void LeaveMainThread() => SynchronizationContext.SetSynchronizationContext(_outerContext);

    /// <summary>Runs <paramref name="action"/> with the main-thread context installed, as frame callbacks see it.</summary>
    public void RunOnMainThread(Action action)
    {
        var outer = SynchronizationContext.Current;
        MainThread.BindToCurrentThread();
        SynchronizationContext.SetSynchronizationContext(MainThread);
        try
        {
            action();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    public void Dispose()
    {
        if (!ReferenceEquals(_current, this))
        {
            return;
        }
        foreach (var scene in Scenes.LoadedScenes.ToArray())
        {
            foreach (var root in scene.Roots.ToArray())
            {
                root.DestroyNow();
            }
        }
        for (var i = _systems.Count - 1; i >= 0; i--)
        {
            _systems[i].Dispose();
        }
        _systems.Clear();
        _systemByType = [];
        Streams.Dispose();
        Resources.Clear();
        _locals.Clear();
        _current = null;
    }

    /// <summary>A small number per system type, its slot in <see cref="_systemByType"/>.</summary>
    private static class SystemType<T> where T : EngineSystem
    {
        internal static readonly int Index = Interlocked.Increment(ref _systemTypes) - 1;
    }
}
