namespace Quor.Models;

/// <summary>Whether a store item may be bought.</summary>
public sealed class FunctionPreStorePurchaseResult
{
    /// <summary>Whether available.</summary>
    public bool Available;
}
