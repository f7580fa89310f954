using Engine;

namespace Tavro.GameBalance;

/// <summary>Data asset with the tuning every computer driver shares; subclasses add one driver's own record.</summary>
public class BaseAIConfigAsset : DataAsset
{
    /// <summary>The shared tuning record.</summary>
    public BaseAIConfig AIConfig = new();
}
