/*
 * Works out and pays the cost of a recipe or upgrade level from one player's items and balances,
 * inside the caller's transaction. State only reads and pairs each need with the amount held,
 * while Spend writes. Both take their instances from Free and count them with Present, so the
 * amount shown as held is the amount Spend can use. Nothing is remembered between calls: Spend
 * counts again instead of relying on an earlier State.
 */
using LocalBackend.Economy;
using LocalBackend.Functions;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Crafting;

/// <summary>Counts and spends what a recipe or an upgrade level needs. Only instances that are neither equipped nor
/// in trading count, so crafting never takes the car the player drives; a consumable counts (and is spent by) its
/// remaining uses.</summary>
internal sealed class Crafter(TitleData title, InventoryStore inventory, CurrencyStore currencies)
{
    private const int ItemNeed = 1;
    private const int CurrencyNeed = 2;

    /// <summary>What is spent: removed instances, currencies, uses taken from instances that stay.</summary>
    public sealed record Spending(List<string> Instances, Dictionary<string, uint> Currencies, Dictionary<string, uint> Uses);

    public CraftStateContainer State(Tx tx, string playerId, ItemDependency? needs, string? except = null)
    {
        var free = Free(tx, playerId, except);
        var items = (needs?.ItemsDependencies ?? []).ToDictionary(n => n.Key, n =>
            new ItemDependencyState(n.Key, (int)n.Value, Present(free, n.Key), ItemNeed));
        var balances = currencies.Balances(tx, playerId);
        var money = (needs?.CurrencyDependecies ?? []).ToDictionary(n => n.Key, n =>
            new ItemDependencyState(n.Key, (int)n.Value, balances.GetValueOrDefault(n.Key), CurrencyNeed));
        return new CraftStateContainer(items, money);
    }

    /// <summary>Spends every need or, when one is not met, refuses; the caller's transaction then undoes the rest.</summary>
    public Spending Spend(Tx tx, string playerId, ItemDependency? needs, string? except = null)
    {
        var spent = new Spending([], [], []);
        var free = Free(tx, playerId, except);
        foreach (var (itemId, need) in needs?.ItemsDependencies ?? [])
        {
            // Passing this check means need fits in an int, which makes the cast below lossless,
            // and that the loop will find enough to bring left to zero.
            if (Present(free, itemId) < need)
                throw new FunctionRefusal(ErrorCode.ITEM_NOT_FOUND, FabError.InvalidRequest, $"Not enough '{itemId}': {need} are needed.");
            var left = (int)need;
            foreach (var instance in free.Where(i => i.ItemId == itemId))
            {
                if (left == 0)
                    break;
                if (instance.RemainingUses is { } uses)
                {
                    // With 4 needed and instances of 3 and 5 uses, the first gives 3 and is used
                    // up, the second gives 1 and keeps 4. SetUses deletes a row that reaches zero,
                    // so the first is reported in Instances; Uses holds the 1 taken, not the 4
                    // remaining.
                    var take = Math.Min(uses, left);
                    inventory.SetUses(tx, instance, uses - take);
                    if (uses == take)
                        spent.Instances.Add(instance.ItemInstanceId);
                    else
                        spent.Uses[instance.ItemInstanceId] = (uint)take;
                    left -= take;
                }
                else
                {
                    inventory.Remove(tx, instance.ItemInstanceId);
                    spent.Instances.Add(instance.ItemInstanceId);
                    left--;
                }
            }
        }
        foreach (var (code, need) in needs?.CurrencyDependecies ?? [])
        {
            // TrySpend throws on an amount of zero, so a free entry has to be skipped here.
            if (need == 0)
                continue;
            // A need beyond the int range throws OverflowException instead of wrapping to a wrong
            // amount.
            if (currencies.TrySpend(tx, playerId, code, checked((int)need)) is null)
                throw new FunctionRefusal(ErrorCode.INSUFFICIENT_FUNDS, FabError.InsufficientFunds, $"The balance of {code} does not cover {need}.");
            spent.Currencies[code] = need;
        }
        return spent;
    }

    private static int Present(List<ItemInstance> free, string itemId)
    {
        var matches = free.Where(i => i.ItemId == itemId).ToList();
        // The first match decides the unit: without RemainingUses each instance counts as one,
        // otherwise the uses are summed, so stacks of 3 and 5 give 8.
        return matches.Count == 0 ? 0 : matches[0].RemainingUses is null ? matches.Count : matches.Sum(i => i.RemainingUses ?? 0);
    }

    /// <summary>
    /// A null except leaves nothing extra out. List orders by purchase date, so Spend consumes the
    /// oldest instances first.
    /// </summary>
    private List<ItemInstance> Free(Tx tx, string playerId, string? except) =>
        inventory.List(tx, playerId).Where(i => i.ItemInstanceId != except && !Flag(i, InventoryStore.EquippedKey) && !Flag(i, InventoryStore.InTradingKey)).ToList();

    /// <summary>
    /// Missing data, a missing key or a value that does not parse as a boolean all read as not set.
    /// </summary>
    private static bool Flag(ItemInstance instance, string key) =>
        instance.CustomData?.TryGetValue(key, out var value) == true && bool.TryParse(value, out var on) && on;

    /// <summary>The catalog item a recipe makes.</summary>
    public CatalogItem Result(ItemRecipe recipe) => title.FindItem(TitleData.ItemsCatalog, recipe.ItemIdToGraft!)!;
}
