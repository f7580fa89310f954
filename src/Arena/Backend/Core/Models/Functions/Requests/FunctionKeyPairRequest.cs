namespace Quor.Models;

/// <summary>A key and value to store.</summary>
public sealed class FunctionKeyPairRequest : FunctionBaseRequest
{
    /// <summary>The key.</summary>
    public string? Key;
    /// <summary>The answer.</summary>
    public string? Value;
}
