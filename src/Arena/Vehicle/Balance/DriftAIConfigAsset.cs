namespace Tavro.GameBalance;

/// <summary>Driver settings of a car that drifts along a waypoint path.</summary>
public class DriftAIConfigAsset : BaseAIConfigAsset
{
    /// <summary>The drift driver's own tuning.</summary>
    public DriftAIConfig DriftAIConfig = new();
}
