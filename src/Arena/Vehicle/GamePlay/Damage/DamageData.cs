using System.Numerics;
using Engine.Physics;
using Infrastructure.Models;
using Varno.Enemy;

namespace Tavro;

/// <summary>One hit taken by a car: the collision, where and how hard it struck, and, once applied, who took it and
/// how many hit points it removed.</summary>
public struct DamageData
{
    /// <summary>The collision that caused the damage; its other collider identifies the hitter.</summary>
    public Collision? WhoSetDamage;
    /// <summary>World point of the first contact.</summary>
    public Vector3 DamagePoint;
    /// <summary>Summed contact force (scaled relative velocity) before any shortening.</summary>
    public Vector3 DamageForce;
    /// <summary>Normal of the last contact read.</summary>
    public Vector3 SurfaceNormal;
    /// <summary>1, or the square root of the mass ratio for light hitters.</summary>
    public float MassFactor;
    /// <summary>The damaged car's match actor; none until applied, or outside a match.</summary>
    public PlayerActor? DamageReciver;
    /// <summary>The hit points actually removed; 0 until applied.</summary>
    public float Damage;
    /// <summary>The same collision, from which the incident velocities are rebuilt.</summary>
    public Collision? Collision;

    /// <summary>The match actor of the hitting car: the actor of the first <see cref="BaseCarControll"/> found from the
    /// other collider's object upwards; none when the hitter is no car.</summary>
    public readonly PlayerActor? DamageSender
        => WhoSetDamage?.Collider is { } other && other != null ? other.GameObject.GetComponentInParent<BaseCarControll>()?.Actor : null;
}
