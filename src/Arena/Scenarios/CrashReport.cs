namespace Arena.Scenarios;

/// <summary>What the crash scenario measured: the run-up and the state of both cars after the crash.</summary>
public sealed record CrashReport
{
    /// <summary>The speed asked for, km/h.</summary>
    public required float SpeedKmh { get; init; }

    /// <summary>The rammer's speed in the step before the first hit, km/h; none when the cars never met.</summary>
    public float? ImpactSpeedKmh { get; init; }

    /// <summary>The car carrying the human player's component, which rams the other.</summary>
    public required CarCrashReport Rammer { get; init; }

    /// <summary>The standing computer car.</summary>
    public required CarCrashReport Standing { get; init; }
}

/// <summary>One car after the crash.</summary>
public sealed record CarCrashReport
{
    public required string Car { get; init; }

    public required float MaxHp { get; init; }

    public required float HpLeft { get; init; }

    /// <summary>Hit points removed, summed over every applied hit.</summary>
    public required float DamageTaken { get; init; }

    /// <summary>Applied hits, by other cars and by anything else.</summary>
    public required int Hits { get; init; }

    public required bool Dead { get; init; }

    /// <summary>Parts hanging loose on their hinges.</summary>
    public required IReadOnlyList<string> PartsLoosened { get; init; }

    /// <summary>Parts torn off.</summary>
    public required IReadOnlyList<string> PartsDetached { get; init; }

    /// <summary>The largest vertex displacement on the half of the car where it was first hit, metres.</summary>
    public required float VertexShiftNearImpactM { get; init; }

    /// <summary>The largest vertex displacement on the other half, metres.</summary>
    public required float VertexShiftFarSideM { get; init; }

    /// <summary>The lowest height of a loosened or torn-off part's origin at any step after the run-up began, metres
    /// (the track's top is at 0); none when nothing came loose.</summary>
    public float? LowestPartHeightM { get; init; }
}
