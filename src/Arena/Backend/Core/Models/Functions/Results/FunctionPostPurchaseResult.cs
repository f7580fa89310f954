namespace Quor.Models;

/// <summary>What a finished purchase gave in currencies.</summary>
public class FunctionPostPurchaseResult
{
    /// <summary>The purchased currencies.</summary>
    public Dictionary<string, uint>? PurchasedCurrencies;
}
