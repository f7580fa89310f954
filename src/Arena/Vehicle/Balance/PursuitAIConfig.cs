namespace Tavro.GameBalance;

/// <summary>Tuning of the pursuit driver; a new record holds the defaults.</summary>
public class PursuitAIConfig
{
    /// <summary>Layers that block the sight ray: 0, 8, 10, 11, 12, 13, 15 and 17.</summary>
    public int ObstacleHitMask = (1 << 0) | (1 << 8) | (1 << 10) | (1 << 11) | (1 << 12) | (1 << 13) | (1 << 15) | (1 << 17);
    /// <summary>Height of the sight ray's origin, m.</summary>
    public float HitPointHeight = 0.5f;
    /// <summary>Length of the sight ray, m.</summary>
    public float VisibilityArea = 150f;
    /// <summary>Distance within which the target is seen without a ray, m.</summary>
    public float VisibilityAreaIgnoreObstacle = 30f;
    /// <summary>Seconds between sight rays.</summary>
    public float HitDellayTime = 5f;
}
