using Engine;

namespace Tavro;

/// <summary>The arcade balance of a two-wheeler.</summary>
public sealed class BikeConfig
{
    /// <summary>Target lean in degrees over speed times the share of full steering.</summary>
    public AnimationCurve SpeedRollAngle = new();

    /// <summary>Largest roll correction over the size of the lean error.</summary>
    public AnimationCurve RollAngualrLimit = new();

    /// <summary>Height difference of the wheels, in metres, at which the rider's pitch moves the centre of mass fully.</summary>
    public float MaxHeightDiffWheelsForChangeCom = 1f;

    public float MaxPitchAngularInAir = 0.02f;
    public float MaxYawAngularInAir = 0.02f;

    /// <summary>Rolling backwards faster than this, in m/s, while grounded is a crash.</summary>
    public float MaxReverseSpeedForCrash = 5f;

    /// <summary>A squared change of local velocity in one step above this is a crash.</summary>
    public float MaxSqrGForceForCrash = 100f;

    /// <summary>Walking speed of the reverse gear, m/s.</summary>
    public float TargetReverseSpeed = 3f;
}
