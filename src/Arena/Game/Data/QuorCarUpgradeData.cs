using Quor.Models;

namespace Varno.Data;

/// <summary>A car's values at one upgrade level, carried by the upgrade levels under the class name "QuorCarUpgradeData".</summary>
public class QuorCarUpgradeData : QuorUpgradeItemCustomData
{
    /// <summary>The car's hit points at this level.</summary>
    public float MaxHealth;
    /// <summary>The car's damage factor at this level.</summary>
    public float DamageMultiplayer;
}
