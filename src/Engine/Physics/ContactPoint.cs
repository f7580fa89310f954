using System.Numerics;

namespace Engine.Physics;

/// <summary>One point where two colliders touched during a physics step, seen from the collider that receives it.</summary>
public readonly record struct ContactPoint
{
    /// <summary>World-space point of contact.</summary>
    public Vector3 Point { get; init; }

    /// <summary>Unit normal that pushes this collider away from the other one.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>The collider of the object that receives the record.</summary>
    public Collider ThisCollider { get; init; }

    /// <summary>The collider it touched.</summary>
    public Collider OtherCollider { get; init; }

    /// <summary>Signed distance between the surfaces at this point; negative while they overlap.</summary>
    public float Separation { get; init; }

    /// <summary>Normal impulse the solver applied at this point during the step, in newton seconds.</summary>
    public float Impulse { get; init; }
}
