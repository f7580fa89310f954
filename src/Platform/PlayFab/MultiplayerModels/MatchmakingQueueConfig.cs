namespace PlayFab.MultiplayerModels;

/// <summary>A matchmaking queue's configuration: its name, match sizes, teams and the rules that pair players.</summary>
public sealed class MatchmakingQueueConfig
{
    /// <summary>The queue's name.</summary>
    public string? Name { get; set; }
    /// <summary>The fewest players a match starts with.</summary>
    public uint MinMatchSize { get; set; }
    /// <summary>The most players a match holds.</summary>
    public uint MaxMatchSize { get; set; }
    /// <summary>The teams of a match; none for matches of single players.</summary>
    public List<MatchmakingQueueTeam>? Teams { get; set; }
    /// <summary>Rules that pair players whose attribute holds the same text.</summary>
    public List<StringEqualityRule>? StringEqualityRules { get; set; }
    /// <summary>Rules that pair players whose attribute values lie close.</summary>
    public List<DifferenceRule>? DifferenceRules { get; set; }
}

/// <summary>One team of a queue's matches.</summary>
public sealed class MatchmakingQueueTeam
{
    /// <summary>The team's name.</summary>
    public string? Name { get; set; }
    /// <summary>The fewest players of the team.</summary>
    public uint MinTeamSize { get; set; }
    /// <summary>The most players of the team.</summary>
    public uint MaxTeamSize { get; set; }
}

/// <summary>A rule that pairs players sharing an attribute's text.</summary>
public sealed class StringEqualityRule
{
    /// <summary>The rule's name.</summary>
    public string? Name { get; set; }
    /// <summary>The player attribute compared.</summary>
    public string? AttributePath { get; set; }
}

/// <summary>A rule that pairs players whose attribute values differ by at most <see cref="Difference"/>.</summary>
public sealed class DifferenceRule
{
    /// <summary>The rule's name.</summary>
    public string? Name { get; set; }
    /// <summary>The player attribute compared.</summary>
    public string? AttributePath { get; set; }
    /// <summary>The largest difference allowed.</summary>
    public double Difference { get; set; }
}

/// <summary>The answer listing a title's matchmaking queues.</summary>
public sealed class ListMatchmakingQueuesResult
{
    /// <summary>Every queue's configuration.</summary>
    public List<MatchmakingQueueConfig>? MatchMakingQueues { get; set; }
}

/// <summary>The answer reading one matchmaking queue.</summary>
public sealed class GetMatchmakingQueueResult
{
    /// <summary>The queue's configuration.</summary>
    public MatchmakingQueueConfig? MatchmakingQueue { get; set; }
}
