using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>The definition of one timed event (stored by the backend); its custom data is plain JSON.</summary>
public sealed class EventMetaData : ICustomData<QuorEventsCustomData>
{
    /// <summary>The event id.</summary>
    public string? ID;
    /// <summary>The category.</summary>
    public string? Category;
    /// <summary>Whether the event runs once or for a duration.</summary>
    public EventDurationType DurationType;
    /// <summary>Whether it is started by hand or on a schedule.</summary>
    public EventExecuteType ExecuteType;
    /// <summary>How long a durable run lasts.</summary>
    public int DurationInSeconds;
    /// <summary>Whether the schedule is a cron expression of the designers' own.</summary>
    public bool CustomCron;
    /// <summary>What runs when the event starts.</summary>
    public TaskEventContainer? StartTasks;
    /// <summary>What runs when the event ends.</summary>
    public TaskEventContainer? EndTasks;
    /// <summary>Whether the event is running.</summary>
    public bool IsRunning;
    /// <summary>Whether the backend is processing it.</summary>
    public bool InProccess;
    /// <summary>The id of the current run.</summary>
    public string? InstanceID;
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
