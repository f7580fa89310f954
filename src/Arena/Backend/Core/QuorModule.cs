using System.Reflection;
using System.Runtime.ExceptionServices;
using Quor.Context;

namespace Quor;

/// <summary>
/// Base of every backend feature module. One instance per module type lives as long as the engine runtime (the
/// game's process); it is built on the first <see cref="Get{T}"/>, whose construction runs <see cref="Init"/> (where
/// the module fetches its adapter, configuration assets and the modules it depends on) and only then records the
/// module in the registry.
/// </summary>
public abstract class QuorModule
{
    private static readonly Engine.RuntimeLocal<ModuleRegistry> Registries = new(() => new ModuleRegistry());

    /// <summary>Builds the module and runs <see cref="Init"/>; the runner's name is set before.</summary>
    protected QuorModule()
    {
        Init();
    }

    /// <summary>The name given to this module's runner object.</summary>
    public string CoroutineRunnerTitle { get; protected set; } = "[QuorCorotineRunner]";

    /// <summary>This module's runner, or none until <see cref="CoroutineRunner"/> is first read.</summary>
    public ICoroutineRunner? CoroutineRunnerInstance { get; protected set; }

    /// <summary>The module registry by module type; a module appears here once its <see cref="Init"/> has finished.</summary>
    public static IReadOnlyDictionary<Type, QuorModule> Modules => Registries.Value.ByType;

    /// <summary>
    /// The module's runner of timed work: on first read, a new object named <see cref="CoroutineRunnerTitle"/> that
    /// survives scene loads and carries a runner component of this module's own.
    /// </summary>
    public virtual ICoroutineRunner CoroutineRunner
    {
        get
        {
            // A runner destroyed with its scene world (a new engine runtime) is replaced rather than reused.
            if (CoroutineRunnerInstance is Engine.Component live && live != null)
            {
                return CoroutineRunnerInstance;
            }
            var host = new Engine.GameObject(CoroutineRunnerTitle);
            Engine.EngineObject.DontDestroyOnLoad(host);
            CoroutineRunnerInstance = host.AddComponent<Context.CoroutineRunner>();
            return CoroutineRunnerInstance;
        }
    }

    /// <summary>The one module of type <typeparamref name="T"/>, built on first request.</summary>
    /// <exception cref="InvalidOperationException">The module is asked for while its own construction is still running
    /// (the modules' <see cref="Init"/> calls form a cycle).</exception>
    public static T Get<T>() where T : QuorModule, new()
    {
        var registry = Registries.Value;
        if (registry.ByType.TryGetValue(typeof(T), out var existing))
        {
            return (T)existing;
        }
        if (!registry.UnderConstruction.Add(typeof(T)))
        {
            throw new InvalidOperationException(
                $"The module {typeof(T).Name} was asked for while it is still being built: the Init of the modules forms a cycle.");
        }
        T module;
        try
        {
            module = new T();
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
        finally
        {
            registry.UnderConstruction.Remove(typeof(T));
        }
        registry.ByType[typeof(T)] = module;
        registry.Order.Add(module);
        return module;
    }

    /// <summary>Calls <see cref="OnLogout"/> on every registered module, in the order the modules were registered;
    /// the modules stay registered.</summary>
    public static void LogoutProcces()
    {
        foreach (var module in Registries.Value.Order.ToArray())
        {
            module.OnLogout();
        }
    }

    /// <summary>Fetches what the module needs; runs once, inside the module's construction.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Reads the data the login delivered.</summary>
    public virtual void Bind()
    {
    }

    /// <summary>Drops the module's per-account state.</summary>
    public virtual void OnLogout()
    {
    }

    private sealed class ModuleRegistry
    {
        public Dictionary<Type, QuorModule> ByType { get; } = new();

        public List<QuorModule> Order { get; } = new();

        public HashSet<Type> UnderConstruction { get; } = new();
    }
}
