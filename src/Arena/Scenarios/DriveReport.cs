namespace Arena.Scenarios;

/// <summary>What the drive scenario measured of one car.</summary>
public sealed record DriveReport
{
    public required string Car { get; init; }

    /// <summary>Seconds of full throttle from standstill.</summary>
    public required float ThrottleSeconds { get; init; }

    /// <summary>The car's state at each whole second since the throttle opened.</summary>
    public required IReadOnlyList<DriveSample> Samples { get; init; }

    public required float TopSpeedKmh { get; init; }

    /// <summary>Seconds from standstill to 100 km/h; none when the car never got there.</summary>
    public float? ZeroTo100Seconds { get; init; }

    /// <summary>Metres from 100 km/h to a stop under full brake; none when the car did not stop.</summary>
    public float? BrakingDistance100M { get; init; }

    /// <summary>The longest a wheel stayed locked (skidding, its rim at less than a tenth of the road's speed, while
    /// the car rolled faster than 10 km/h) under the full brake, seconds.</summary>
    public required float LongestWheelLockSeconds { get; init; }

    /// <summary>The lowest gear engaged under the full brake while the car was still faster than 50 km/h.</summary>
    public required int LowestGearBrakingAbove50Kmh { get; init; }

    /// <summary>Diameter of the circle driven at full throttle and full lock, metres; none when it did not turn.</summary>
    public float? TurningCircleM { get; init; }

    /// <summary>The car never tilted more than 60 degrees from upright.</summary>
    public required bool StayedUpright { get; init; }

    public required int ForwardGears { get; init; }

    /// <summary>The highest gear reached.</summary>
    public required int HighestGear { get; init; }
}

/// <summary>The car's state at one whole second.</summary>
public sealed record DriveSample(int Second, string Phase, float SpeedKmh, int Gear, float EngineRpm);
