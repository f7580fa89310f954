namespace Quor.Models;

/// <summary>A request about one key.</summary>
public sealed class FunctionKeyRequest : FunctionBaseRequest
{
    /// <summary>The key.</summary>
    public string? Key;
}
