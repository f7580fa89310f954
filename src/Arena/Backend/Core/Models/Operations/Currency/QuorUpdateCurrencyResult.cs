namespace Quor.Models;

/// <summary>A currency after a change.</summary>
public sealed class QuorUpdateCurrencyResult : QuorBaseResult
{
    /// <summary>The profile or clan.</summary>
    public string? TargetID;
    /// <summary>The amount added (negative when taken).</summary>
    public int BalanceChange;
    /// <summary>The updated currency.</summary>
    public QuorCurrency? UpdatedCurrency;
}
