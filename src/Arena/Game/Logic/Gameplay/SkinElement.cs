using Engine;
using Engine.Rendering;
using Varno.Data;

namespace Varno.Logic.Gameplay;

/// <summary>Marks a renderer of a car that shows one skin part.</summary>
public sealed class SkinElement : Component
{
    /// <summary>The skin part this renderer shows.</summary>
    public string SkinPartID = "";

    /// <summary>The mesh renderer on the same object, taken when the component is created.</summary>
    public MeshRenderer? Renderer { get; private set; }

    /// <inheritdoc />
    protected override void OnCreated() => Renderer = GetComponent<MeshRenderer>();

    /// <summary>Shows the part's material in the renderer's first material slot; the other slots stay as they are.</summary>
    public void Load(SkinPart skinPart)
    {
        ArgumentNullException.ThrowIfNull(skinPart);
        if (Renderer == null)
        {
            return;
        }
        var materials = Renderer.Materials;
        if (materials.Length == 0)
        {
            materials = new Material?[1];
        }
        materials[0] = skinPart.PartMaterial;
        Renderer.Materials = materials;
    }
}
