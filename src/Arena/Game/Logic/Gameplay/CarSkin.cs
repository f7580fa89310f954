using Engine;
using Varno.Data;

namespace Varno.Logic.Gameplay;

/// <summary>Applies one of a car's skins to the skin elements of the car.</summary>
public sealed class CarSkin : Component
{
    /// <summary>The skin elements under the car, found by the last <see cref="LoadSkin"/>.</summary>
    public SkinElement[] SkinElements { get; private set; } = [];

    /// <summary>
    /// Applies skin number <paramref name="skinID"/> of the car's data. A car whose data lists no skins, or a number
    /// outside the list (negative ones included), keeps its materials; elements whose part the skin does not list
    /// keep theirs too.
    /// </summary>
    public void LoadSkin(CarData? carData, int skinID)
    {
        SkinElements = GetComponentsInChildren<SkinElement>();
        var skins = carData?.AvailableSkins;
        if (skins is null || skins.Length == 0 || skinID < 0 || skinID >= skins.Length || skins[skinID] is not { } skin)
        {
            return;
        }
        foreach (var element in SkinElements)
        {
            if (skin.GetByPartID(element.SkinPartID) is { } part)
            {
                element.Load(part);
            }
        }
    }
}
