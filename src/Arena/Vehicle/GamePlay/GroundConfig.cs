using Engine.Rendering;

namespace Tavro;

/// <summary>A ground surface: its tyre sound, its particles and the grip it gives a wheel.</summary>
public sealed class GroundConfig
{
    public string Caption = "";

    /// <summary>Path of the tyre sound event on this surface.</summary>
    public string EventRef = "";

    /// <summary>Particles a rolling wheel raises.</summary>
    public ParticleSystem? IdleParticles;

    /// <summary>Particles a slipping wheel raises.</summary>
    public ParticleSystem? SlipParticles;

    /// <summary>The effects grow with the tyre's temperature.</summary>
    public bool TemperatureDependent;

    /// <summary>The effects grow with the speed.</summary>
    public bool SpeedDependent;

    /// <summary>Stiffness both friction curves of a wheel get on this surface.</summary>
    public float WheelStiffness = 1f;
}
