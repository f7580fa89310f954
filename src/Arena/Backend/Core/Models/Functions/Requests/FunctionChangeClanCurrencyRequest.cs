namespace Quor.Models;

/// <summary>A change of a clan currency.</summary>
public sealed class FunctionChangeClanCurrencyRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The currency code.</summary>
    public string? Code;
    /// <summary>The amount.</summary>
    public int Amount;
}
