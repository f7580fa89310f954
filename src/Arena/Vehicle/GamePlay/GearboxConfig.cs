namespace Tavro;

/// <summary>A car's gearbox tuning.</summary>
public sealed class GearboxConfig
{
    /// <summary>Torque-cut time of an upshift.</summary>
    public float ChangeUpGearTime = 0.3f;

    /// <summary>Torque-cut time of a downshift.</summary>
    public float ChangeDownGearTime = 0.2f;

    public bool AutomaticGearBox = true;

    /// <summary>A drive wheel with more smoothed forward slip than this blocks upshifts.</summary>
    public float MaxForwardSlipToBlockChangeGear = 0.5f;

    /// <summary>Ratios of the forward gears, first gear first.</summary>
    public float[] GearsRatio = [];

    /// <summary>Final-drive ratio.</summary>
    public float MainRatio = 1f;

    public bool HasRGear = true;

    /// <summary>Reverse ratio (positive).</summary>
    public float ReversGearRatio = 1f;
}
