namespace Quor.Models;

/// <summary>The calendars of the title or of a profile (stored by the backend).</summary>
public sealed class CalendarContainer
{
    /// <summary>The calendars.</summary>
    public List<CalendarInstance>? Instances;

    /// <summary>Appends a calendar.</summary>
    public void Add(CalendarInstance instance)
    {
        Instances ??= new List<CalendarInstance>();
        Instances.Add(instance);
    }

    /// <summary>Removes that very calendar record when listed.</summary>
    public void Remove(CalendarInstance instance) => RecordLists.RemoveSame(Instances, instance, shrink: true);

    /// <summary>The first calendar of that id, or none.</summary>
    public CalendarInstance? GetInstanceByID(string? id) => Instances?.Find(i => i is not null && i.ID == id);

    /// <summary>Cleans up every calendar, in order.</summary>
    public void CleanUp() => Instances?.ForEach(i => i?.CleanUp());

    /// <summary>True when there is no calendar.</summary>
    public bool IsEmpty() => Instances is not { Count: > 0 };
}
