using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Values for particles emitted by <see cref="ParticleSystem.Emit(EmitParams, int)"/>; each value left unset comes
/// from the system's own start settings.
/// </summary>
public struct EmitParams
{
    /// <summary>World position of the particle.</summary>
    public Vector3? Position { get; set; }

    /// <summary>World velocity in metres a second.</summary>
    public Vector3? Velocity { get; set; }

    /// <summary>Size (edge of the quad) in metres.</summary>
    public float? StartSize { get; set; }

    /// <summary>Seconds the particle lives.</summary>
    public float? StartLifetime { get; set; }

    public Color? StartColor { get; set; }
}
