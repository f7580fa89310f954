using Engine.Audio;

namespace Tavro;

/// <summary>
/// A sound band: the event played for contacts with objects on the mask's layers whose magnitude m lies in
/// <see cref="MinMagnitudeCollision"/> ≤ m &lt; <see cref="MaxMagnitudeCollision"/>.
/// </summary>
public sealed class ColissionEvent
{
    public AudioEventRef EventRef;

    /// <summary>Layers the band applies to, one bit per layer.</summary>
    public int CollisionMask = ~0;

    public float MinMagnitudeCollision;

    /// <summary>Upper bound, excluded; may be infinite. An impact's volume is its magnitude divided by this.</summary>
    public float MaxMagnitudeCollision = float.PositiveInfinity;
}
