namespace Tavro;

/// <summary>How speeds are shown.</summary>
public enum MeasurementSystem
{
    KM = 0,
    Mile = 1,
}
