using Engine.Rendering;

namespace Tavro;

/// <summary>
/// A particle band: the burst played for contacts with objects on the mask's layers whose magnitude m lies in
/// <see cref="MinMagnitudeCollision"/> ≤ m &lt; <see cref="MaxMagnitudeCollision"/>.
/// </summary>
public sealed class CollissionParticles
{
    public ParticleSystem? Particles;

    /// <summary>Layers the band applies to, one bit per layer.</summary>
    public int CollisionLayer = ~0;

    public float MinMagnitudeCollision;

    /// <summary>Upper bound, excluded; may be infinite.</summary>
    public float MaxMagnitudeCollision = float.PositiveInfinity;
}
