namespace Quor.Models;

/// <summary>The price of a calendar.</summary>
public sealed class FunctionCalendarPurchaseValidationResult
{
    /// <summary>The price.</summary>
    public QuorPrice? Price;
}
