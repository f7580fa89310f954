using System.Reflection;

namespace Arena.Tests.Backend.UI;

/// <summary>
/// Any module interface as a window uses it: calls are recorded with their callbacks so a test answers when it
/// likes, handlers added to its events are kept so a test raises them, and properties answer what the test set.
/// </summary>
#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time
internal class RecordingModule<T> : DispatchProxy where T : class
#pragma warning restore CA1852
{
    private readonly Dictionary<string, Delegate?> _events = new();

    public List<(string Name, object?[] Args)> Calls { get; } = new();

    public Dictionary<string, object?> Properties { get; } = new();

    /// <summary>What calls of a name answer at once, for the operations that return a value.</summary>
    public Dictionary<string, object?> Returns { get; } = new();

    public static RecordingModule<T> Create() => (RecordingModule<T>)(object)Create<T, RecordingModule<T>>();

    public T Module => (T)(object)this;

    public int CountOf(string name) => Calls.Count(c => c.Name == name);

    /// <summary>Answers the latest call of that name.</summary>
    public void Answer<TResult>(string name, TResult result) => ((Action<TResult>)Calls.Last(c => c.Name == name).Args[^1]!)(result);

    /// <summary>Answers every call of that name so far.</summary>
    public void AnswerAll<TResult>(string name, TResult result)
    {
        foreach (var call in Calls.Where(c => c.Name == name).ToList())
        {
            ((Action<TResult>)call.Args[^1]!)(result);
        }
    }

    /// <summary>Raises an event of the module with one argument.</summary>
    public void Raise<TArg>(string name, TArg argument) => (_events.GetValueOrDefault(name) as Action<TArg>)?.Invoke(argument);

    public bool HasHandlers(string name) => _events.GetValueOrDefault(name) is not null;

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        var name = method!.Name;
        if (name.StartsWith("add_", StringComparison.Ordinal))
        {
            _events[name[4..]] = Delegate.Combine(_events.GetValueOrDefault(name[4..]), (Delegate?)args![0]);
            return null;
        }
        if (name.StartsWith("remove_", StringComparison.Ordinal))
        {
            _events[name[7..]] = Delegate.Remove(_events.GetValueOrDefault(name[7..]), (Delegate?)args![0]);
            return null;
        }
        if (name.StartsWith("get_", StringComparison.Ordinal))
        {
            return Properties.GetValueOrDefault(name[4..]);
        }
        Calls.Add((name, args ?? []));
        if (Returns.TryGetValue(name, out var value))
        {
            return value;
        }
        return method.ReturnType.IsValueType && method.ReturnType != typeof(void) ? Activator.CreateInstance(method.ReturnType) : null;
    }
}
