using Newtonsoft.Json;
using PlayFab.MultiplayerModels;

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

    /// <summary>The queue the matchmaking service's configuration describes; the rules are known by their names
    /// ("QuorLevelEquality", "QuorStringEquality", "QuorLevelDifference", "QuorValueDifference", exactly).</summary>
    public static QuorMatchmakingQueue FromMatchConfig(MatchmakingQueueConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        return new QuorMatchmakingQueue
        {
            QueueName = config.Name,
            Mode = config.Teams is { Count: > 0 } ? MatchmakingMode.Team : MatchmakingMode.Single,
            PlayersCount = (int)Math.Min(config.MaxMatchSize, int.MaxValue),
            IsLevelEquality = Has(config.StringEqualityRules?.Select(r => r.Name), "QuorLevelEquality"),
            IsStringEquality = Has(config.StringEqualityRules?.Select(r => r.Name), "QuorStringEquality"),
            IsLevelDifference = Has(config.DifferenceRules?.Select(r => r.Name), "QuorLevelDifference"),
            IsValueDifference = Has(config.DifferenceRules?.Select(r => r.Name), "QuorValueDifference"),
        };
    }

    private static bool Has(IEnumerable<string?>? names, string name) => names?.Contains(name, StringComparer.Ordinal) == true;

    /// <summary>True for a queue of two-player matches.</summary>
    [JsonIgnore]
    public bool IsDuel => PlayersCount == 2;
}
