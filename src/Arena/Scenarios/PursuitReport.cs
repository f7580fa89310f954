namespace Arena.Scenarios;

/// <summary>What the pursuit scenario measured.</summary>
public sealed record PursuitReport
{
    /// <summary>The hunting car.</summary>
    public required string Pursuer { get; init; }

    /// <summary>The hunted car, lapping the patrol path.</summary>
    public required string Target { get; init; }

    /// <summary>The seed that drew the start points and headings.</summary>
    public required int Seed { get; init; }

    /// <summary>Seconds of game time simulated.</summary>
    public required float Seconds { get; init; }

    public required float StartDistanceM { get; init; }

    /// <summary>Seconds until the pursuer first saw the target; none when it never did.</summary>
    public float? FirstSightSeconds { get; init; }

    /// <summary>Seconds until the pursuer first touched the target; none when it never did.</summary>
    public float? FirstContactSeconds { get; init; }

    /// <summary>Separate hits of the pursuer on the target.</summary>
    public required int Hits { get; init; }

    /// <summary>The least distance between the two cars' positions, m.</summary>
    public required float ClosestApproachM { get; init; }

    /// <summary>The pursuer stood for more than a second while its driver asked for drive, or reversed out.</summary>
    public required bool PursuerGotStuck { get; init; }

    /// <summary>Seconds the pursuer was stuck or reversing out.</summary>
    public required float PursuerStuckSeconds { get; init; }

    /// <summary>The target stood for more than a second while its driver asked for drive, or reversed out.</summary>
    public required bool TargetGotStuck { get; init; }

    /// <summary>Seconds the target was stuck or reversing out.</summary>
    public required float TargetStuckSeconds { get; init; }
}
