using Engine;

namespace Tavro.GameBalance;

/// <summary>Data asset with the tuning every computer driver shares; subclasses add one driver's own record.</summary>
public class BaseAIConfigAsset : DataAsset
{
    /// <summary>The shared tuning record.</summary>
    public BaseAIConfig AIConfig = new();

    protected override void Validate(DataChecks checks)
    {
        const string at = nameof(AIConfig) + ".";
        checks.Above(at + nameof(BaseAIConfig.MaxSpeed), AIConfig.MaxSpeed);
        checks.AtLeast(at + nameof(BaseAIConfig.MinSpeed), AIConfig.MinSpeed);
        checks.AtMost(at + nameof(BaseAIConfig.MinSpeed), AIConfig.MinSpeed, at + nameof(BaseAIConfig.MaxSpeed), AIConfig.MaxSpeed);
        // The driver divides its steering angle by this factor.
        checks.Above(at + nameof(BaseAIConfig.LookAngleSppedFactor), AIConfig.LookAngleSppedFactor);
    }
}
