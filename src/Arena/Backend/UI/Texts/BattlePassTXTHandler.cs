/*
 * Provides the purchase, locked-task and bank-slot wording of the battle pass; only the bank-slot
 * title is computed, from a level number.
 */
using System.Globalization;

namespace Quor.UI;

/// <summary>Texts of the battle-pass window.</summary>
public static class BattlePassTXTHandler
{
    public const string PurchaseTitle = "Success Purchase";
    public const string PurchaseBody = "Congratulations! you have successfully purchased a ticket.";
    public const string TasksNotEnableTitle = "Tasks is not enabled for you. Purchase ticket to unlock tasks";
    /// <summary>
    /// Keeps its trailing space because GetBankSlotTitle appends the number directly.
    /// </summary>
    public const string BankSlotTitle = "Available at ";

    /// <summary>
    /// The index is printed as passed, with no offset: 3 gives "Available at 3".
    /// </summary>
    public static string GetBankSlotTitle(int bankLevelIndex) => BankSlotTitle + bankLevelIndex.ToString(CultureInfo.InvariantCulture);
}
