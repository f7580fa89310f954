namespace Tavro.GameBalance;

/// <summary>Tuning of the race driver; a new record holds the defaults.</summary>
public class RaceAIConfig
{
    /// <summary>0 keeps the speed of the car ahead, 1 ignores it.</summary>
    public float Aggressiveness = 0.5f;
    /// <summary>Length of the front rays, m.</summary>
    public float ObstacleHitDistance = 15f;
    /// <summary>Height of every ray origin, m.</summary>
    public float HitPointHeight = 0.5f;
    /// <summary>Layers the rays see: the vehicles only.</summary>
    public int ObstacleHitMask = 1 << 8;
    /// <summary>Lane change rate, m/s.</summary>
    public float ChangeHorizontalOffsetSpeed = 3f;
    /// <summary>How far outside the body's sides the front corner rays start, m.</summary>
    public float OffsetForMainHitPoints = 0.7f;
    /// <summary>Inward turn of the front corner rays.</summary>
    public float OffsetForMainHitDirections = 0.8f;
    /// <summary>How far outside the body's sides the side rays start, m.</summary>
    public float OffsetForAdditionalHitPoints = 1.2f;
    /// <summary>Seconds between two casts of the front rays.</summary>
    public float MainHitDellayTime = 0.4f;
    /// <summary>Seconds between two casts of the side rays.</summary>
    public float AdditionalHitDellayTime = 0.6f;
}
