namespace Quor.Models;

/// <summary>A request about one clan.</summary>
public sealed class FunctionClanRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
}
