namespace Arena.Scenarios;

/// <summary>What the path scenario measured of one car lapping the race demo's track.</summary>
public sealed record PathReport
{
    public required string Car { get; init; }

    /// <summary>Seconds of game time driven.</summary>
    public required float Seconds { get; init; }

    /// <summary>Length of the track's path, m.</summary>
    public required float TrackLengthM { get; init; }

    /// <summary>Whole laps completed.</summary>
    public required int Laps { get; init; }

    /// <summary>Seconds of each completed lap, in order.</summary>
    public required IReadOnlyList<float> LapTimes { get; init; }

    /// <summary>The fastest lap; none without a completed lap.</summary>
    public float? BestLapSeconds { get; init; }

    /// <summary>The largest distance of the car from the middle line of the track, m.</summary>
    public required float LargestDistanceFromCentreM { get; init; }

    /// <summary>Seconds the driver spent reversing out of being stuck.</summary>
    public required float ReversingSeconds { get; init; }
}
