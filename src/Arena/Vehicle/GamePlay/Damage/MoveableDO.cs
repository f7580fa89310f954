using System.Numerics;

namespace Tavro;

/// <summary>A damageable part that hits push out of place.</summary>
public class MoveableDO : DamageableObject
{
    /// <summary>Moves the part by <paramref name="damageVelocity"/> in its parent's space.</summary>
    public virtual void MoveObject(Vector3 damageVelocity) => Transform.LocalPosition += damageVelocity;
}
