namespace Quor.Models;

/// <summary>Whether a bought ticket is used up.</summary>
public enum QuorPurchaseType
{
    /// <summary>Kept once bought.</summary>
    NOT_CONSUMABLE = 0,
    /// <summary>Used up when applied.</summary>
    CONSUMABLE = 1,
}
