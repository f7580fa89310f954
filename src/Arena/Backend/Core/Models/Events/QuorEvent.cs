using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>A timed event as the client sees it; its custom data is plain JSON.</summary>
public sealed class QuorEvent : ICustomData<QuorEventsCustomData>
{
    /// <summary>The event id.</summary>
    public string? ID;
    /// <summary>The id of the current run.</summary>
    public string? InstanceID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>The schedule of an event started by cron expression.</summary>
    public string? CronExpression;
    /// <summary>The category.</summary>
    public string? Category;
    /// <summary>Whether the event is running.</summary>
    public bool IsRunning;
    /// <summary>When it last ran.</summary>
    public DateTime? LastRunTime;
    /// <summary>When it runs next.</summary>
    public DateTime? NextRunTime;
    /// <summary>When the current run started.</summary>
    public DateTime? StartDate;
    /// <summary>When the current run ends.</summary>
    public DateTime? EndDate;
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => false;

    /// <inheritdoc />
    public T? GetCustomData<T>() where T : QuorEventsCustomData => CustomDataReader.Read<T>(CustomRawData, CompressCustomData);
}
