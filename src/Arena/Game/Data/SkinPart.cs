using Engine.Rendering;

namespace Varno.Data;

/// <summary>The material one skin gives to one skin part of a car.</summary>
public sealed class SkinPart
{
    /// <summary>The skin part, as named by the car's skin elements.</summary>
    public string PartID = "";
    /// <summary>The material shown on that part.</summary>
    public Material? PartMaterial;
}
