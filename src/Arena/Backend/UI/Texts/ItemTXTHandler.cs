/*
 * Gives the item windows their wording: purchase and crafting results, title and body pairs that
 * ask before an item is used, equipped or unequipped, and an upgrade title that depends on the
 * item's level.
 */
using System.Globalization;

namespace Quor.UI;

/// <summary>Texts of the item, purchase and crafting windows.</summary>
public static class ItemTXTHandler
{
    public const string PurchaseTitle = "Success Purchase";
    public const string PurchaseBody = "Congratulations! you have successfully purchased an item.";
    /// <summary>
    /// Each request title goes with the body of the same name; change them together so the popup
    /// asks one question.
    /// </summary>
    public const string RequestConsumeTitle = "Use this item?";
    public const string RequestConsumeBody = "Are you sure you want to use this item?";
    public const string RequestEquipTitle = "Equip this item?";
    public const string RequestEquipBody = "Are you sure you want to equip this item?";
    public const string RequestUnEquipTitle = "Unequip this item?";
    public const string RequestUnEquipBody = "Are you sure you want to unequip this item?";
    public const string CraftItemTitle = "You are successfully craft item";

    /// <summary>
    /// At the maximum the index is ignored. Otherwise it is printed as passed, so the caller
    /// supplies the next level, not the current one: 4 gives "Next upgrade level - 4".
    /// </summary>
    public static string GetUpgradeTitle(int nextLevelIndex, bool isMax)
        => isMax ? "Max level reached!" : "Next upgrade level - " + nextLevelIndex.ToString(CultureInfo.InvariantCulture);
}
