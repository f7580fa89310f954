namespace Quor.Models;

/// <summary>A store purchase finished, with the item's limit after it.</summary>
public sealed class FunctionPostStorePurchaseResult : FunctionPostPurchaseResult
{
    /// <summary>The limitation.</summary>
    public StoreLimitationInfo? Limitation;
}
