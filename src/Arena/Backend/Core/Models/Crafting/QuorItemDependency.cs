namespace Quor.Models;

/// <summary>What a craft or an upgrade needs: currencies and items.</summary>
public class QuorItemDependency
{
    /// <summary>Currency code to amount needed.</summary>
    public Dictionary<string, uint>? CurrencyDependecies;
    /// <summary>Item id to count needed.</summary>
    public Dictionary<string, uint>? ItemsDependencies;

    /// <summary>True when neither currencies nor items are needed.</summary>
    public bool IsEmpty() => CurrencyDependecies is not { Count: > 0 } && ItemsDependencies is not { Count: > 0 };
}
