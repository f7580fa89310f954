using System.Reflection;

namespace Arena.Tests.Backend.UI;

/// <summary>
/// A module interface that records each call and keeps its event handlers, so a test can answer a pending callback
/// or raise an event the way the module would.
/// </summary>
public class ModuleFake<T> : DispatchProxy where T : class
{
    public readonly List<(string Name, object?[] Args)> Calls = [];
    /// <summary>What an operation returns at once, by its name.</summary>
    public readonly Dictionary<string, object> Returns = [];
    private readonly Dictionary<string, Delegate?> _events = [];

    public static (T Module, ModuleFake<T> Fake) Create()
    {
        var module = DispatchProxy.Create<T, ModuleFake<T>>();
        return (module, (ModuleFake<T>)(object)module);
    }

    public int CountOf(string name) => Calls.Count(c => c.Name == name);

    public int Subscribers(string eventName) => _events.GetValueOrDefault(eventName)?.GetInvocationList().Length ?? 0;

    /// <summary>Answers the last call of <paramref name="name"/> through its callback argument.</summary>
    public void Answer(string name, object result)
    {
        var call = Calls.Last(c => c.Name == name);
        var callback = call.Args.OfType<Delegate>().Single();
        callback.DynamicInvoke(result);
    }

    public void Raise(string eventName, object? argument = null)
    {
        var handler = _events.GetValueOrDefault(eventName);
        handler?.DynamicInvoke(handler.Method.GetParameters().Length == 0 ? [] : [argument]);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var name = targetMethod!.Name;
        args ??= [];
        if (name.StartsWith("add_", StringComparison.Ordinal))
        {
            var key = name[4..];
            _events[key] = Delegate.Combine(_events.GetValueOrDefault(key), (Delegate?)args[0]);
            return null;
        }
        if (name.StartsWith("remove_", StringComparison.Ordinal))
        {
            var key = name[7..];
            _events[key] = Delegate.Remove(_events.GetValueOrDefault(key), (Delegate?)args[0]);
            return null;
        }
        Calls.Add((name, args));
        if (Returns.TryGetValue(name, out var value))
        {
            return value;
        }
        var type = targetMethod.ReturnType;
        return type == typeof(void) ? null : type.IsValueType ? Activator.CreateInstance(type) : NewOrNull(type);
    }

    private static object? NewOrNull(Type type) =>
        type.GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance(type) : null;
}
