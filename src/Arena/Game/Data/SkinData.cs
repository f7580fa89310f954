using Engine;

namespace Varno.Data;

/// <summary>One paint scheme of a car: a material per skin part.</summary>
public sealed class SkinData : DataAsset
{
    /// <summary>The parts this skin paints.</summary>
    public List<SkinPart> SkinParts = new();

    /// <summary>The first part whose <see cref="SkinPart.PartID"/> equals <paramref name="partID"/>, or none.</summary>
    public SkinPart? GetByPartID(string? partID)
    {
        foreach (var part in SkinParts)
        {
            if (part is not null && string.Equals(part.PartID, partID, StringComparison.Ordinal))
            {
                return part;
            }
        }
        return null;
    }
}
