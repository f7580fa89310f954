namespace Quor.Models;

/// <summary>A cloud function to run after a delay for a timed event (the backend's own call).</summary>
public sealed class FunctionDurableTaskRequest : FunctionBaseRequest
{
    /// <summary>The event the task belongs to.</summary>
    public string? EventID;
    /// <summary>The parameter record of the function.</summary>
    public object? FunctionRequest;
    /// <summary>The function to run.</summary>
    public string? FunctionName;
    /// <summary>The delay before it runs.</summary>
    public long Delay;

    /// <summary>Whether the request names a function and an event and has a delay above 0.</summary>
    public bool IsValid() => !string.IsNullOrEmpty(FunctionName) && !string.IsNullOrEmpty(EventID) && Delay > 0;
}
