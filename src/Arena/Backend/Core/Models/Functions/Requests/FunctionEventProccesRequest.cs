namespace Quor.Models;

/// <summary>A timed event to process (the backend's own call).</summary>
public sealed class FunctionEventProccesRequest : FunctionBaseRequest
{
    /// <summary>The event ID.</summary>
    public string? EventID;
    /// <summary>Whether it was started by hand.</summary>
    public bool Manual;
}
