namespace Quor.Models;

/// <summary>A clan's key-value data.</summary>
public sealed class FunctionCustomDataResult
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The custom data.</summary>
    public Dictionary<string, string>? CustomData;
}
