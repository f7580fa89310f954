namespace Quor.Models;

/// <summary>A request about one record named by id.</summary>
public sealed class FunctionIDRequest : FunctionBaseRequest
{
    /// <summary>The ID.</summary>
    public string? ID;
}
