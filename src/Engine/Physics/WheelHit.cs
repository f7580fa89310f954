using System.Numerics;

namespace Engine.Physics;

/// <summary>A wheel's contact with the ground in the last physics step.</summary>
public readonly record struct WheelHit
{
    /// <summary>World-space contact point.</summary>
    public Vector3 Point { get; init; }

    /// <summary>Ground normal at the contact.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>The wheel's rolling direction in the ground plane.</summary>
    public Vector3 ForwardDir { get; init; }

    /// <summary>The wheel's sideways direction in the ground plane (to its right).</summary>
    public Vector3 SidewaysDir { get; init; }

    /// <summary>Suspension force in newtons: the load the tyre carries.</summary>
    public float Force { get; init; }

    /// <summary>
    /// Longitudinal slip: (rim speed − ground speed) over the larger of the two, −1 (locked while sliding) to 1
    /// (spinning in place).
    /// </summary>
    public float ForwardSlip { get; init; }

    /// <summary>Lateral slip angle in radians, positive when the tyre slides to its right.</summary>
    public float SidewaysSlip { get; init; }

    /// <summary>The collider under the wheel.</summary>
    public Collider Collider { get; init; }
}
