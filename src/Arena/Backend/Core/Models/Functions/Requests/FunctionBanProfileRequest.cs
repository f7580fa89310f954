namespace Quor.Models;

/// <summary>A profile ban to place.</summary>
public sealed class FunctionBanProfileRequest : FunctionBaseRequest
{
    /// <summary>The reason.</summary>
    public string? Reason;
    /// <summary>How long the ban lasts.</summary>
    public uint Hours;
}
