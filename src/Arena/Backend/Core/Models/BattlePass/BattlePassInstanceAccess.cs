namespace Quor.Models;

/// <summary>What a ticket grants and what a profile holds in a battle pass.</summary>
public class BattlePassInstanceAccess
{
    /// <summary>The factor applied to experience gained in the pass.</summary>
    public float ExpMultiply;
    /// <summary>Whether the premium track is open.</summary>
    public bool PremiumAccess;
    /// <summary>Whether the extra levels are open.</summary>
    public bool ExtraLevelAccess;
    /// <summary>Whether the bank pays out.</summary>
    public bool BankAccess;
    /// <summary>Whether the pass's tasks are open.</summary>
    public bool TasksAccess;
    /// <summary>Whether the daily reward limit is lifted.</summary>
    public bool DisableTimeLimit;
}
