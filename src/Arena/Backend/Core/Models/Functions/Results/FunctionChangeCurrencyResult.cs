namespace Quor.Models;

/// <summary>A currency after a change.</summary>
public sealed class FunctionChangeCurrencyResult
{
    /// <summary>The target ID.</summary>
    public string? TargetID;
    /// <summary>The balance change.</summary>
    public int BalanceChange;
    /// <summary>The updated currency.</summary>
    public QuorCurrency? UpdatedCurrency;
}
