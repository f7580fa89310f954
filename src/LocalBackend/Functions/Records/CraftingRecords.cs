/*
 * Carries the answers of the crafting and upgrade functions: what a recipe or an upgrade step
 * needs, and what a finished one spent and produced. Both state answers share CraftStateContainer,
 * which keeps items and currencies in separate maps, so a change to it alters both.
 */
using LocalBackend.Crafting;
using LocalBackend.Protocol.Models;

namespace LocalBackend.Functions.Records;

internal sealed record ItemDependencyState(string ID, int NeedCount, int PresentCount, int Type);

internal sealed record CraftStateContainer(Dictionary<string, ItemDependencyState> ItemsState, Dictionary<string, ItemDependencyState> CurrenciesState);

internal sealed record FunctionGetRecipeDepencencyState(string ItemIDToCraft, CraftStateContainer DependencyState);

internal sealed record FunctionCraftFromRecipeResult(
    ItemInstance CraftedInstance, List<string> SpendedInstanesIDs, Dictionary<string, uint> SpendedCurrencies, Dictionary<string, uint> ConsumedItems);

/// <summary>
/// NextUpgradeState is nullable while the indexes and DependencyState are not, so test it before
/// reading it.
/// </summary>
internal sealed record FunctionGetNextUpgradeStateResult(
    string ProfileID, string ItemID, string InventoryItemID, bool IsMax, int NextUpgradeIndex, int CurrentUpgradeIndex,
    UpgradeLevel? NextUpgradeState, CraftStateContainer DependencyState);

internal sealed record FunctionUpgradeItemResult(
    string ProfileID, int UpgradedLevelIndex, ItemInstance UpgradedItem, List<string> SpendedInstanesIDs,
    Dictionary<string, uint> SpendedCurrencies, Dictionary<string, uint> ConsumedItems);
