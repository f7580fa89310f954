namespace Tavro.GameBalance;

/// <summary>Driver settings of a pursuing computer car.</summary>
public class PursuitAIConfigAsset : BaseAIConfigAsset
{
    /// <summary>The pursuit driver's own tuning.</summary>
    public PursuitAIConfig PursuitAIConfig = new();
}
