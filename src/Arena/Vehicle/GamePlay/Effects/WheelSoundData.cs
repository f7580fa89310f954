using Engine.Audio;

namespace Tavro;

/// <summary>The tyre emitter of one surface and what this frame's wheels on that surface contribute to it.</summary>
public sealed class WheelSoundData
{
    public AudioEventEmitter Emitter = null!;

    /// <summary>The largest slip of this frame's wheels on the surface.</summary>
    public float Slip;

    /// <summary>Live wheels on the surface this frame.</summary>
    public int WheelsCount;
}
