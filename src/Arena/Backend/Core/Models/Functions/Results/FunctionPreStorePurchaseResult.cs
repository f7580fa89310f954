namespace Quor.Models;

/// <summary>Whether a store item may be bought.</summary>
public sealed class FunctionPreStorePurchaseResult
{
    /// <summary>Whether the item may be bought.</summary>
    public bool Available;
}
