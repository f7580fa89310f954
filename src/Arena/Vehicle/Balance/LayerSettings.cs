using Engine;

namespace Tavro.GameBalance;

/// <summary>Named layer masks of the vehicle package.</summary>
public sealed class LayerSettings : DataAsset
{
    public int ResetCarTrigger;

    public int RoadMask;

    public int VehicleMask;
}
