using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Quor.Playfab;

/// <summary>Base of the backend adapters: one instance per adapter type, built on the first <see cref="Get{T}"/> and
/// kept for the process.</summary>
public abstract class FabExecuter
{
    private static readonly List<FabExecuter> Registry = new();

    /// <summary>Builds the adapter and runs <see cref="Init"/>.</summary>
    protected FabExecuter()
    {
        Init();
    }

    /// <summary>The adapters in order of creation.</summary>
    public static IReadOnlyList<FabExecuter> Modules => Registry;

    /// <summary>The one adapter whose exact type is <typeparamref name="T"/> (a subclass does not count), built on
    /// first request.</summary>
    public static T Get<T>() where T : FabExecuter, new()
    {
        foreach (var adapter in Registry)
        {
            if (adapter.GetType() == typeof(T))
            {
                return (T)adapter;
            }
        }
        T created;
        try
        {
            created = new T();
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
        Registry.Add(created);
        return created;
    }

    /// <summary>Prepares the adapter; runs once, inside its construction.</summary>
    protected virtual void Init()
    {
    }
}
