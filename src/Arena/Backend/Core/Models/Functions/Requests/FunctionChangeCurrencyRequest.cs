namespace Quor.Models;

/// <summary>A change of a profile currency.</summary>
public sealed class FunctionChangeCurrencyRequest : FunctionBaseRequest
{
    /// <summary>The currency code.</summary>
    public string? Code;
    /// <summary>The amount.</summary>
    public int Amount;
}
