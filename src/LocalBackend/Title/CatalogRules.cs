/*
 * Walks the title data and throws an InvalidDataException at the first item, drop table or
 * currency that is named but not defined. Check covers the drop tables and the items catalog,
 * CheckClanRewards the clan levels and clan tasks; neither relies on the other having run. Both
 * hand the Require helpers a text saying where the name stood, so the message leads to the faulty
 * entry.
 */
namespace LocalBackend.Title;

/// <summary>Checks at start that what bundles, containers and drop tables hand out exists, so a purchase or an
/// opened loot box never fails halfway on the title's own data.</summary>
internal static class CatalogRules
{
    public static void Check(TitleData title)
    {
        foreach (var table in title.DropTables.Values)
        {
            // One node of zero or negative weight fails the whole table, even when the others are
            // positive.
            if (table.Nodes.Count == 0 || table.Nodes.Any(n => n.Weight <= 0))
                throw Fault($"The drop table '{table.TableId}' needs nodes, each with a positive weight.");
            foreach (var node in table.Nodes)
                RequireItem(title, node.ResultItem, $"drop table '{table.TableId}'");
        }
        foreach (var item in title.Catalog(TitleData.ItemsCatalog))
        {
            var where = $"item '{item.ItemId}'";
            if (item.Bundle is { } bundle)
            {
                foreach (var id in bundle.BundledItems ?? [])
                {
                    // Only a bundle directly inside a bundle is refused; a container may hold
                    // bundles, and a bundle may hold containers.
                    if (RequireItem(title, id, where).Bundle is not null)
                        throw Fault($"The bundle '{item.ItemId}' holds the bundle '{id}'; bundles do not nest.");
                }

                RequireTables(title, bundle.BundledResultTables, where);
                RequireCurrencies(title, bundle.BundledVirtualCurrencies, where);
            }
            if (item.Container is { } container)
            {
                foreach (var id in container.ItemContents ?? [])
                    RequireItem(title, id, where);
                // A container without a key item, null or empty, is valid and needs no lookup.
                if (!string.IsNullOrEmpty(container.KeyItemId))
                    RequireItem(title, container.KeyItemId, where);
                RequireTables(title, container.ResultTableContents, where);
                RequireCurrencies(title, container.VirtualCurrencyContents, where);
            }
        }
    }

    /// <summary>Checks the clans' level rewards and task rewards the same way.</summary>
    public static void CheckClanRewards(TitleData title)
    {
        // The table index starts at 0 and the message counts from 1, so a fault in the first entry
        // reads "clan level 1".
        foreach (var (level, index) in title.Clans.Levels.Table.Select((l, i) => (l, i)))
            RequireReward(title, level.Reward, $"clan level {index + 1}");
        foreach (var task in title.ClanTasks?.Tasks ?? [])
        {
            // Checked first because the id names the task in the messages below.
            if (string.IsNullOrEmpty(task.ID))
                throw Fault("A clan task has no id.");
            var where = $"clan task '{task.ID}'";
            RequireReward(title, task.Reward, where);
            RequireReward(title, task.ProfileReward, where);
            foreach (var tier in task.TierList ?? [])
            {
                RequireReward(title, tier.Reward, where);
                RequireReward(title, tier.AdditionalReward, where);
            }
        }
    }

    /// <summary>
    /// A null reward, or one with null lists, passes. Loot boxes are looked up in the items catalog
    /// just as bundled items are.
    /// </summary>
    private static void RequireReward(TitleData title, Functions.Records.RewardObject? reward, string where)
    {
        foreach (var id in (reward?.BundledItems ?? []).Concat(reward?.Lootboxes ?? []))
            RequireItem(title, id, where);
        RequireCurrencies(title, reward?.BundledVirtualCurrencies, where);
    }

    /// <summary>
    /// Returns the item it found so that Check can go on to look at its Bundle.
    /// </summary>
    private static Protocol.Models.CatalogItem RequireItem(TitleData title, string id, string where) =>
        title.FindItem(TitleData.ItemsCatalog, id) ?? throw Fault($"The {where} names the item '{id}', which the catalog lacks.");

    /// <summary>
    /// Looks only for the table's presence, since Check has gone through the nodes of the title's
    /// drop tables before it reaches the items.
    /// </summary>
    private static void RequireTables(TitleData title, List<string>? tables, string where)
    {
        foreach (var id in tables ?? [])
        {
            if (!title.DropTables.ContainsKey(id))
                throw Fault($"The {where} names the drop table '{id}', which the title lacks.");
        }
    }

    private static void RequireCurrencies(TitleData title, Dictionary<string, uint>? currencies, string where)
    {
        // Only the codes are compared; an amount of 0 passes.
        foreach (var code in (currencies ?? []).Keys)
        {
            if (!title.Currencies.ContainsKey(code))
                throw Fault($"The {where} names the currency '{code}', which the title lacks.");
        }
    }

    /// <summary>
    /// Builds the exception without throwing it, so callers can write it after "?? throw" and the
    /// compiler sees that the path ends there.
    /// </summary>
    private static InvalidDataException Fault(string message) => new(message);
}
