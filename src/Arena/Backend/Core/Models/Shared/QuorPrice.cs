namespace Quor.Models;

/// <summary>A price in one currency.</summary>
public sealed class QuorPrice
{
    /// <summary>Currency code, such as "CR".</summary>
    public string? CurrencyID;
    /// <summary>Amount.</summary>
    public int CurrencyValue;

    /// <summary>True when a currency is named.</summary>
    public bool IsValid() => !string.IsNullOrEmpty(CurrencyID);
}
