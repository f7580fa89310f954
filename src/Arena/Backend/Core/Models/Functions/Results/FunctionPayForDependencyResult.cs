namespace Quor.Models;

/// <summary>What a crafting or upgrade step took.</summary>
public sealed class FunctionPayForDependencyResult
{
    /// <summary>The instances used up.</summary>
    public List<string>? SpendedInstanesIDs;
    /// <summary>The spended currencies.</summary>
    public Dictionary<string, uint>? SpendedCurrencies;
    /// <summary>The consumed items.</summary>
    public Dictionary<string, uint>? ConsumedItems;
}
