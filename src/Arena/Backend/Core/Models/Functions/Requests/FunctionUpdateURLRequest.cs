namespace Quor.Models;

/// <summary>The profile's new picture address.</summary>
public sealed class FunctionUpdateURLRequest : FunctionBaseRequest
{
    /// <summary>The URL.</summary>
    public string? URL;
}
