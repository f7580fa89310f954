namespace Tavro.GameBalance;

/// <summary>Driver settings of a car that keeps to a waypoint path and overtakes in its lanes.</summary>
public class RaceAIConfigAsset : BaseAIConfigAsset
{
    /// <summary>The race driver's own tuning.</summary>
    public RaceAIConfig RaceAIConfig = new();
}
