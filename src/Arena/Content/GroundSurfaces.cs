using Engine;
using Engine.Rendering;
using Tavro;

namespace Arena.Content;

/// <summary>
/// The ground surfaces of the game: the grip each gives a tyre, its tyre sound and the dust or smoke its wheels
/// raise. <see cref="Make"/> turns one into a ground config with its particle systems under a holder object.
/// </summary>
public static class GroundSurfaces
{
    /// <summary>Folder of the tyre sound events, one per surface caption.</summary>
    public const string TyreEventFolder = "event:/Vehicles/Tyres/";

    /// <summary>One kind of ground.</summary>
    public sealed record Surface(string Caption, float Stiffness, Color Particles, bool TemperatureDependent, bool SpeedDependent);

    public static readonly Surface Asphalt = new("Asphalt", 1f, new Color(0.85f, 0.85f, 0.85f, 0.6f), true, false);
    public static readonly Surface Dirt = new("Dirt", 0.78f, new Color(0.5f, 0.4f, 0.28f, 0.6f), false, true);
    public static readonly Surface Dust = new("Dust", 0.85f, new Color(0.65f, 0.6f, 0.5f, 0.55f), false, true);
    public static readonly Surface Grass = new("Grass", 0.7f, new Color(0.3f, 0.45f, 0.2f, 0.5f), false, true);
    public static readonly Surface Metal = new("Metal", 0.9f, new Color(0.8f, 0.8f, 0.82f, 0.5f), true, false);
    public static readonly Surface Concrete = new("Concrete", 0.95f, new Color(0.75f, 0.75f, 0.72f, 0.55f), true, false);
    public static readonly Surface Wood = new("Wood", 0.85f, new Color(0.55f, 0.45f, 0.3f, 0.5f), false, true);
    public static readonly Surface Rubber = new("Rubber", 1f, new Color(0.2f, 0.2f, 0.2f, 0.5f), true, false);

    /// <summary>A ground config of <paramref name="surface"/>, its idle and slip particles made under <paramref name="holder"/>.</summary>
    public static GroundConfig Make(GameObject holder, Surface surface) => new()
    {
        Caption = surface.Caption,
        EventRef = TyreEventFolder + surface.Caption,
        IdleParticles = Particles(holder, surface.Caption + "Idle", surface.Particles, 0.3f),
        SlipParticles = Particles(holder, surface.Caption + "Slip", surface.Particles, 0.8f),
        TemperatureDependent = surface.TemperatureDependent,
        SpeedDependent = surface.SpeedDependent,
        WheelStiffness = surface.Stiffness,
    };

    /// <summary>A particle system that emits only when the wheel effects ask it to.</summary>
    private static ParticleSystem Particles(GameObject holder, string name, Color color, float size)
    {
        var particles = new GameObject(name, holder.Transform).AddComponent<ParticleSystem>();
        particles.EmissionRate = 0f;
        particles.StartLifetime = 1.2f;
        particles.StartSpeed = 0.6f;
        particles.StartSize = size;
        particles.EndSizeMultiplier = 2.5f;
        particles.StartColor = color;
        particles.GravityModifier = -0.02f;
        return particles;
    }
}
