namespace Quor.Models;

/// <summary>The two reward tracks of a battle-pass level.</summary>
public enum BattlePassRewardType
{
    /// <summary>The free track.</summary>
    DEFAULT = 0,
    /// <summary>The premium track.</summary>
    PREMIUM = 1,
}
