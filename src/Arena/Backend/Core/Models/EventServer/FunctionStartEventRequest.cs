namespace Quor.Models;

/// <summary>A timed event to start.</summary>
public sealed class FunctionStartEventRequest : FunctionBaseRequest
{
    /// <summary>The event ID.</summary>
    public string? EventID;
    /// <summary>Whether it is started by hand.</summary>
    public bool Manual;
}
