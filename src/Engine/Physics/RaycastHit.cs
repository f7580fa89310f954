using System.Numerics;

namespace Engine.Physics;

/// <summary>What a ray cast or sphere cast hit.</summary>
public readonly record struct RaycastHit
{
    /// <summary>World-space point on the surface that was hit.</summary>
    public Vector3 Point { get; init; }

    /// <summary>Unit surface normal at the hit, pointing back toward the caster.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>Distance travelled along the cast direction from the origin to the hit.</summary>
    public float Distance { get; init; }

    /// <summary>The collider that was hit.</summary>
    public Collider Collider { get; init; }

    /// <summary>The rigid body the hit collider belongs to, or none for static scenery.</summary>
    public RigidBody? RigidBody => Collider?.AttachedRigidbody;

    /// <summary>The transform of the hit body, or of the collider when it has none.</summary>
    public Transform? Transform => RigidBody?.Transform ?? Collider?.Transform;
}
