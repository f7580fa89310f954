namespace Quor.Models;

/// <summary>A timed event to run.</summary>
public sealed class FunctionExecuteEventRequest : FunctionBaseRequest
{
    /// <summary>The event ID.</summary>
    public string? EventID;
}
