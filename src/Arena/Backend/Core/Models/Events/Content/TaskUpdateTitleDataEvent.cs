namespace Quor.Models;

/// <summary>Content of a task event that rewrites a title-data entry.</summary>
public sealed class TaskUpdateTitleDataEvent : TaskEvent
{
    /// <summary>The title ID.</summary>
    public string? TitleID;
    /// <summary>The raw data to update.</summary>
    public string? RawDataToUpdate;
}
