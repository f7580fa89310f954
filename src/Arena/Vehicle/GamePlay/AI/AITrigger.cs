using Engine;

namespace Tavro;

/// <summary>
/// A trigger zone of the scene that computer drivers notice: a car entering it draws once whether it boosts while
/// inside.
/// </summary>
public class AITrigger : Component
{
    /// <summary>Chance that a car entering the zone boosts, 0..1.</summary>
    public float BoostProbability;

    /// <summary>Whether the zone can grant boost at all.</summary>
    public bool Boost => BoostProbability > 0f;
}
