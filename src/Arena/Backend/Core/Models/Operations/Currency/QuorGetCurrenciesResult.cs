namespace Quor.Models;

/// <summary>The currencies of a profile or clan.</summary>
public sealed class QuorGetCurrenciesResult : QuorBaseResult
{
    /// <summary>The profile or clan.</summary>
    public string? TargetID;
    /// <summary>Currency code to currency.</summary>
    public Dictionary<string, QuorCurrency>? Currencies;
}
