using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>A matchmaking queue as the matchmaking windows show it.</summary>
public sealed class QuorMatchmakingQueue
{
    /// <summary>The queue's name.</summary>
    public string? QueueName;
    /// <summary>Whether players are matched alone or in teams.</summary>
    public MatchmakingMode Mode;
    /// <summary>Players in one match.</summary>
    public int PlayersCount;
    /// <summary>Whether matched players must share their level.</summary>
    public bool IsLevelEquality;
    /// <summary>Whether matched players must share a text.</summary>
    public bool IsStringEquality;
    /// <summary>Whether matched players' levels must lie close.</summary>
    public bool IsLevelDifference;
    /// <summary>Whether matched players' values must lie close.</summary>
    public bool IsValueDifference;

    /// <summary>True for a queue of two-player matches.</summary>
    [JsonIgnore]
    public bool IsDuel => PlayersCount == 2;
}
