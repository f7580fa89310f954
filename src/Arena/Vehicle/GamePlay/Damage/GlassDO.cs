using Engine;
using Engine.Audio;
using Engine.Rendering;

namespace Tavro;

/// <summary>
/// Glass that breaks: on death it shows its broken material (or disappears without one) and spills its shards.
/// </summary>
public class GlassDO : DamageableObject
{
    /// <summary>Material shown when broken; without one the glass's renderer switches off.</summary>
    public Material? BrokenGlassMaterial;

    /// <summary>Shards shown and played on breaking; hidden at initialisation.</summary>
    public ParticleSystem? ShardsParticles;

    /// <summary>Slot of the glass among the renderer's materials.</summary>
    public int GlassMaterialIndex;

    /// <summary>Path of the one-shot sound event of breaking; may be empty.</summary>
    public string DestroyEventRef = "";

    /// <summary>The renderer on the same object, found at initialisation.</summary>
    [NotAuthored] public Renderer? Renderer;

    /// <summary>The renderer's own material copies, taken at initialisation.</summary>
    [NotAuthored] public Material?[] Materials = [];

    /// <summary>The glass slot's material at initialisation.</summary>
    [NotAuthored] public Material? DefaultGlassMaterial;

    public override void InitDamageObject()
    {
        if (IsInited)
        {
            return;
        }
        base.InitDamageObject();
        if (ShardsParticles is { } shards && !IsNull(shards))
        {
            shards.GameObject.SetActive(false);
        }
        Renderer = GetComponent<Renderer>();
        if (Renderer is not null)
        {
            Materials = Renderer.Materials;
            DefaultGlassMaterial = (uint)GlassMaterialIndex < (uint)Materials.Length ? Materials[GlassMaterialIndex] : null;
        }
    }

    public override void DoDeath()
    {
        if (Renderer is { } renderer && !IsNull(renderer))
        {
            if (BrokenGlassMaterial is not null && (uint)GlassMaterialIndex < (uint)Materials.Length)
            {
                Materials[GlassMaterialIndex] = BrokenGlassMaterial;
                renderer.Materials = Materials;
            }
            else if (BrokenGlassMaterial is null)
            {
                renderer.Enabled = false;
            }
        }
        if (ShardsParticles is { } shards && !IsNull(shards))
        {
            shards.GameObject.SetActive(true);
            shards.Play();
        }
        if (DestroyEventRef.Length > 0)
        {
            AudioEventRef.FromPath(DestroyEventRef).PlayOneShot(1f, Transform.Position);
        }
    }
}
