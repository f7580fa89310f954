namespace Quor.Models;

/// <summary>A timed event to stop.</summary>
public sealed class FunctionStopEventRequest : FunctionBaseRequest
{
    /// <summary>The event ID.</summary>
    public string? EventID;
    /// <summary>Whether it is stopped by hand.</summary>
    public bool Manual;
}
