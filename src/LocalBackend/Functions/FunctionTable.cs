namespace LocalBackend.Functions;

/// <summary>Runs one cloud function inside the transaction of <paramref name="call"/>; returns the result record.</summary>
internal delegate object FunctionHandler(FunctionCall call);

/// <summary>A cloud function: its name, whether it changes data (and so runs in a write transaction), its handler.</summary>
internal sealed record FunctionDefinition(string Name, bool Writes, FunctionHandler Handler);

/// <summary>The functions of one feature; each feature adds its own to the table.</summary>
internal interface IFunctionGroup
{
    void Register(FunctionTable table);
}

/// <summary>The table from function name to handler.</summary>
internal sealed class FunctionTable
{
    private readonly Dictionary<string, FunctionDefinition> _functions = new(StringComparer.Ordinal);

    public FunctionTable(IEnumerable<IFunctionGroup> groups, Action<FunctionTable>? extend)
    {
        foreach (var group in groups)
            group.Register(this);
        extend?.Invoke(this);
    }

    /// <summary>Adds a function that only reads.</summary>
    public void AddReader(string name, FunctionHandler handler) => Add(new FunctionDefinition(name, false, handler));

    /// <summary>Adds a function that changes data.</summary>
    public void AddWriter(string name, FunctionHandler handler) => Add(new FunctionDefinition(name, true, handler));

    public FunctionDefinition? Find(string name) => _functions.GetValueOrDefault(name);

    /// <summary>The names of every function served.</summary>
    public IReadOnlyCollection<string> Names => _functions.Keys;

    private void Add(FunctionDefinition function)
    {
        if (!_functions.TryAdd(function.Name, function))
            throw new InvalidOperationException($"The function '{function.Name}' is defined twice.");
    }
}
