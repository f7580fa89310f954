namespace Quor.Models;

/// <summary>Which timed events to list.</summary>
public sealed class QuorGetEventsRequest
{
    /// <summary>Whether only running events are listed.</summary>
    public bool ActiveOnly;
    /// <summary>The category; empty for all.</summary>
    public string? ByCategory;
}
