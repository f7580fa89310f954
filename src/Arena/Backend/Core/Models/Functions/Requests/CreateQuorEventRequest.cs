namespace Quor.Models;

/// <summary>A timed event to create (the backend's own call).</summary>
public sealed class CreateQuorEventRequest : FunctionBaseRequest
{
    /// <summary>The display name.</summary>
    public string? DisplayName;
}
