/*
 * Turns a title's event definitions into the state a reader sees at one moment. State keeps
 * nothing between calls: it parses the cron schedule afresh, looks back for the latest start and
 * ahead for the next, and derives the running flag and instance id from those. Check runs over the
 * same definitions and throws on the first one with no duration or an unreadable schedule, which
 * State would otherwise meet when it parses.
 */
using Cronos;

namespace LocalBackend.Events;

/// <summary>The title's timed events (title data "QuorEvents"): each runs for <see cref="EventDefinition.DurationMinutes"/>
/// from every occurrence of its five-field cron schedule (UTC), within its optional date window.</summary>
internal sealed class EventTable
{
    public const string Key = "QuorEvents";

    /// <summary>How far back a last run is looked for.</summary>
    private static readonly TimeSpan LookBack = TimeSpan.FromDays(31);

    public List<EventDefinition> Events { get; set; } = [];

    /// <summary>The event as the game reads it at <paramref name="now"/>.</summary>
    public static EventRecord State(EventDefinition definition, DateTime now)
    {
        var cron = CronExpression.Parse(definition.CronExpression);
        // The search starts at StartDate or 31 days before now, whichever is later. A schedule
        // with no occurrence in that span gives a null last run, so the event counts as not
        // running.
        var from = definition.StartDate is { } start && start > now - LookBack ? start : now - LookBack;
        // Both bounds are inclusive, so a run starting exactly at now is already the last run. The
        // cast to a nullable date makes an empty search give null instead of the default date.
        var last = cron.GetOccurrences(from, now, fromInclusive: true, toInclusive: true)
            .Where(t => definition.EndDate is not { } end || t < end).Select(t => (DateTime?)t).LastOrDefault();
        var next = cron.GetNextOccurrence(now);
        // EndDate is exclusive: an occurrence falling exactly on it is dropped, just as the filter
        // on last runs drops it.
        if (next is { } upcoming && definition.EndDate is { } stop && upcoming >= stop)
            next = null;
        // A run covers its start but not its end, and EndDate cuts it short. Started at 10:00 with
        // 90 minutes, it runs until just before 11:30, or just before 11:00 if EndDate is 11:00.
        var running = last is { } began && now < began.AddMinutes(definition.DurationMinutes)
            && (definition.EndDate is not { } until || now < until);
        // InstanceID joins the event id and the start minute, as in "cup-202501051000", so it
        // stays the same throughout one run and differs for the next.
        return new EventRecord
        {
            ID = definition.ID,
            InstanceID = running ? $"{definition.ID}-{last:yyyyMMddHHmm}" : null,
            DisplayName = definition.DisplayName,
            Description = definition.Description,
            CronExpression = definition.CronExpression,
            Category = definition.Category,
            IsRunning = running,
            LastRunTime = last,
            NextRunTime = next,
            StartDate = definition.StartDate,
            EndDate = definition.EndDate,
        };
    }

    /// <summary>Checks every schedule reads and every event lasts.</summary>
    public void Check()
    {
        foreach (var e in Events)
        {
            if (e.DurationMinutes <= 0)
                throw new InvalidDataException($"the event '{e.ID}' has no duration.");
            try
            {
                CronExpression.Parse(e.CronExpression);
            }
            catch (CronFormatException failure)
            {
                throw new InvalidDataException($"the event '{e.ID}' has an unreadable schedule: {failure.Message}");
            }
        }
    }
}

internal sealed class EventDefinition
{
    public string ID { get; set; } = "";
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public string CronExpression { get; set; } = "";
    public string? Category { get; set; }
    public int DurationMinutes { get; set; }
    public DateTime? StartDate { get; set; }
    public DateTime? EndDate { get; set; }
}

internal sealed class EventRecord
{
    public required string ID { get; init; }
    public string? InstanceID { get; init; }
    public string? DisplayName { get; init; }
    public string? Description { get; init; }
    public required string CronExpression { get; init; }
    public string? Category { get; init; }
    public bool IsRunning { get; init; }
    public DateTime? LastRunTime { get; init; }
    public DateTime? NextRunTime { get; init; }
    public DateTime? StartDate { get; init; }
    public DateTime? EndDate { get; init; }
}
