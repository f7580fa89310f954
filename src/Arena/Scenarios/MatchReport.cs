namespace Arena.Scenarios;

/// <summary>What a headless arena match did: every car, the wrecks, the winner, the rewards and how long it took.</summary>
public sealed class MatchReport
{
    public int Seed { get; init; }
    public List<MatchCarReport> Cars { get; init; } = new();
    /// <summary>Car indices in the order they were wrecked.</summary>
    public List<int> WreckOrder { get; init; } = new();
    /// <summary>Index of the winning car; none when the match was not decided in time.</summary>
    public int? Winner { get; init; }
    public int HumanScore { get; init; }
    public int Exp { get; init; }
    public int Credits { get; init; }
    public int Stars { get; init; }
    /// <summary>The profile as read back from the backend before the match; none when the run was not signed in.</summary>
    public ProfileReading? Before { get; init; }
    /// <summary>The profile as read back after the grants were answered.</summary>
    public ProfileReading? After { get; init; }
    /// <summary>What a level reached on the way granted, when the match's experience reached one.</summary>
    public LevelUpReport? LevelUpReward { get; init; }
    /// <summary>Grants that failed, in the order they were sent.</summary>
    public List<string> FailedGrants { get; init; } = new();
    public double SimSeconds { get; init; }
    public long PhysicsSteps { get; init; }
    public double WallSeconds { get; init; }
}

/// <summary>One car of a match report.</summary>
public sealed class MatchCarReport
{
    public int Index { get; init; }
    public string CarId { get; init; } = "";
    public string Name { get; init; } = "";
    public bool Human { get; init; }
    public int Score { get; init; }
    public double DamageTaken { get; init; }
    public bool Wrecked { get; init; }
    /// <summary>Seconds of game time from the start of the match to the wreck.</summary>
    public double? WreckedAt { get; init; }
}

/// <summary>The experience, level and credits of a profile.</summary>
public sealed record ProfileReading(int Experience, int Level, int Credits);

/// <summary>What the levels reached through a match's experience granted.</summary>
public sealed record LevelUpReport(Dictionary<string, int> Currencies, int Experience, List<string> Items);
