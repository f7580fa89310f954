namespace Quor;

/// <summary>The server's function queues and the storage container of each.</summary>
public static class AzureQueues
{
    /// <summary>Queue of battle-pass post-processing.</summary>
    public const string BattlePassPostProcessQueue = "BattlePassPostProcess";
    /// <summary>Queue of event starts.</summary>
    public const string StartQuorEventQueue = "StartQuorEvent";
    /// <summary>Queue of event stops.</summary>
    public const string StopQuorEventQueue = "StopQuorEvent";
    /// <summary>Queue of event executions.</summary>
    public const string ExecuteQuorEventQueue = "ExecuteQuorEvent";

    /// <summary>Container of <see cref="BattlePassPostProcessQueue"/>.</summary>
    public const string BattlePassQueueName = "quor-battlepass-queue";
    /// <summary>Container of <see cref="StartQuorEventQueue"/>.</summary>
    public const string StartEventQueueName = "quor-start-event-queue";
    /// <summary>Container of <see cref="StopQuorEventQueue"/>.</summary>
    public const string StopEventQueueName = "quor-stop-event-queue";
    /// <summary>Container of <see cref="ExecuteQuorEventQueue"/>.</summary>
    public const string ExecuteEventQueueName = "quor-execute-event-queue";

    /// <summary>The four queue ids, in table order.</summary>
    public static List<string> AllQueues() => new()
    {
        BattlePassPostProcessQueue, StartQuorEventQueue, StopQuorEventQueue, ExecuteQuorEventQueue,
    };

    /// <summary>The container of a queue id; the empty text for any other id.</summary>
    public static string GetQueueContainerName(string queueId) => queueId switch
    {
        BattlePassPostProcessQueue => BattlePassQueueName,
        StartQuorEventQueue => StartEventQueueName,
        StopQuorEventQueue => StopEventQueueName,
        ExecuteQuorEventQueue => ExecuteEventQueueName,
        _ => string.Empty,
    };
}
