namespace Quor.Models;

/// <summary>A request about several keys.</summary>
public sealed class FunctionKeysRequest : FunctionBaseRequest
{
    /// <summary>The keys.</summary>
    public string[]? Keys;
}
