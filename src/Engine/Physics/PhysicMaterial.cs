namespace Engine.Physics;

/// <summary>
/// Surface properties of a collider, shared by every collider (and every clone) that refers to it. A rigid body
/// with several colliders takes the material of its first collider that has one.
/// </summary>
public sealed class PhysicMaterial : ISharedResource
{
    /// <summary>Name for logs and tools.</summary>
    public string Name { get; set; } = "";

    /// <summary>Friction coefficient while sliding, 0 or more.</summary>
    public float DynamicFriction { get; set; } = 0.6f;

    /// <summary>Friction coefficient at rest, 0 or more; the solver uses the larger of the two.</summary>
    public float StaticFriction { get; set; } = 0.6f;

    /// <summary>Bounciness from 0 (none) to 1 (fully elastic).</summary>
    public float Bounciness { get; set; }

    internal float SolverFriction => MathF.Max(0f, MathF.Max(DynamicFriction, StaticFriction));

    internal float SolverRestitution => Mathx.Clamp01(Bounciness);
}
