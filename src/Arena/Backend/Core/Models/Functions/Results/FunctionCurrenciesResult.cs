namespace Quor.Models;

/// <summary>The currencies of a profile or clan.</summary>
public sealed class FunctionCurrenciesResult
{
    /// <summary>The target ID.</summary>
    public string? TargetID;
    /// <summary>The currencies.</summary>
    public Dictionary<string, QuorCurrency>? Currencies;
}
