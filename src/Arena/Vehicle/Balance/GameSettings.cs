using Engine;

namespace Tavro.GameBalance;

/// <summary>How speeds are shown and which vehicles the debug switch cycles through.</summary>
public sealed class GameSettings : DataAsset
{
    public MeasurementSystem EnumMeasurementSystem = MeasurementSystem.KM;

    /// <summary>Vehicle templates offered by the car switch.</summary>
    public List<GameObject?> AvailableVehicles = new();
}
