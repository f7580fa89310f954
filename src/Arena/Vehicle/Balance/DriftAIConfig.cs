namespace Tavro.GameBalance;

/// <summary>Tuning of the drift driver; a new record holds the defaults.</summary>
public class DriftAIConfig
{
    /// <summary>Length of the probe ray, m.</summary>
    public float ObstacleHitDistance = 15f;
    /// <summary>Height of the probe ray's origin, m.</summary>
    public float HitPointHeight = 0.5f;
    /// <summary>Layers the probe ray sees: the vehicles only.</summary>
    public int ObstacleHitMask = 1 << 8;
    /// <summary>Seconds between probe rays.</summary>
    public float HitDellayTime = 0.5f;
}
