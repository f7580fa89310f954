namespace Tavro.GameBalance;

/// <summary>Tuning shared by every computer driver; a new record holds the defaults.</summary>
public class BaseAIConfig
{
    /// <summary>Upper bound of the target speed, m/s.</summary>
    public float MaxSpeed = 80f;
    /// <summary>Lower bound of the target speed, m/s.</summary>
    public float MinSpeed = 6f;
    /// <summary>Gain from steering angle to steering value.</summary>
    public float SetSteerAngleMultiplayer = 2f;
    /// <summary>Lead of the steering point: seconds of target velocity (pursuit) or metres along the path.</summary>
    public float OffsetToTargetPoint = 5f;
    /// <summary>Further lead of the steering point per unit of speed.</summary>
    public float SpeedFactorToTargetPoint = 0.5f;
    /// <summary>Lead of the turn-prediction point, in the units of <see cref="OffsetToTargetPoint"/>.</summary>
    public float OffsetTurnPrediction = 11f;
    /// <summary>Further lead of the turn-prediction point per unit of speed.</summary>
    public float SpeedFactorToTurnPrediction = 0.6f;
    /// <summary>Angle in degrees at which the speed factor falls to 0.</summary>
    public float LookAngleSppedFactor = 30f;
    /// <summary>Stuck time before the driver reverses, s.</summary>
    public float ReverceWaitTime = 2f;
    /// <summary>Length of a reverse phase, s.</summary>
    public float ReverceTime = 2f;
    /// <summary>Shortest time between the end of one reverse phase and the next, s.</summary>
    public float BetweenReverceTimeForReset = 6f;
}
