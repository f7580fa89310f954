/*
 * Checks how an inventory result sorts one flat list of instances into filtered views, and how a
 * catalog result tells its kind. The item views build on AllItems, which leaves out loot boxes,
 * packs and anything in trading. Expected and actual lists are compared as ordered item IDs, so
 * the order of the instances counts too.
 */
using PlayFab.ClientModels;
using Quor.Models;

namespace Arena.Tests.Backend.Core.Models;

public class QuorGetInventoryResultTests
{
    [Fact]
    public void The_views_split_the_instances_by_kind_trading_and_flags_in_order()
    {
        var equippedCar = Item("car1", equipped: true, equippable: true);
        var spareCar = Item("car2", equippable: true, tradable: true);
        var traded = Item("car3", equippable: true, tradable: true, inTrading: true);
        var potion = Item("repair", consumable: true);
        var recipe = Item("bp", recipe: true);
        var box = Item("box", type: ItemType.LOOT_BOXES);
        var tradedBox = Item("box2", type: ItemType.LOOT_BOXES, inTrading: true);
        var pack = Item("pack", type: ItemType.PACKS);
        // The kinds are mixed on purpose: recipe comes after box, so the views must filter while
        // keeping the given order.
        var result = new QuorGetInventoryResult(new List<QuorInventoryItem> { equippedCar, spareCar, traded, potion, box, recipe, tradedBox, pack }, "p1");

        Assert.Equal("p1", result.TargetID);
        Assert.Equal(Ids(equippedCar, spareCar, potion, recipe), Ids(result.AllItems));
        // Unlike AllItems, this view keeps a loot box that is in trading, so tradedBox appears
        // both here and among the trading items.
        Assert.Equal(Ids(box, tradedBox), Ids(result.Lootboxes));
        Assert.Equal(Ids(traded, tradedBox), Ids(result.IsInTradingItems));
        Assert.Equal(Ids(equippedCar), Ids(result.EquippedItems));
        Assert.Equal(Ids(spareCar, potion, recipe), Ids(result.NonEquippedItems));
        Assert.Equal(Ids(equippedCar, spareCar), Ids(result.EquippableItems));
        // The car in trading is tradable and equippable as well, yet is missing here and from the
        // equippable view because trading takes it out first.
        Assert.Equal(Ids(spareCar), Ids(result.TradableItems));
        Assert.Equal(Ids(potion), Ids(result.ConsumableItems));
        Assert.Equal(Ids(recipe), Ids(result.RecipeItems));
        // Each read returns a new list, so a caller that changes one does not alter the next read.
        Assert.NotSame(result.AllItems, result.AllItems);
    }

    [Fact]
    public void An_inventory_without_instances_has_empty_views()
    {
        // The constructor without arguments must still give empty lists, not null.
        var result = new QuorGetInventoryResult();

        Assert.Empty(result.AllItems);
        Assert.Empty(result.Lootboxes);
        Assert.Empty(result.IsInTradingItems);
        Assert.Empty(result.RecipeItems);
    }

    /// <summary>
    /// The order of precedence is item, pack, loot box: the first row sets all three and reports
    /// ITEMS. With none set the answer is ITEMS as well, so that value does not prove an item is
    /// present.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, ItemType.ITEMS)]
    [InlineData(true, false, false, ItemType.ITEMS)]
    [InlineData(false, true, true, ItemType.PACKS)]
    [InlineData(false, false, true, ItemType.LOOT_BOXES)]
    [InlineData(false, false, false, ItemType.ITEMS)]
    public void A_catalog_record_reports_the_kind_of_the_first_record_set(bool item, bool pack, bool lootbox, ItemType expected)
    {
        // One catalog entry with both a bundle and a container serves all three records, so the
        // kind can only follow from which property is set.
        var catalog = new CatalogItem { ItemId = "x", Bundle = new CatalogItemBundleInfo(), Container = new CatalogItemContainerInfo() };
        var result = new QuorGetItemResult
        {
            Item = item ? new QuorItem(catalog, null, null) : null,
            Pack = pack ? new QuorItemPack(catalog) : null,
            Lootbox = lootbox ? new QuorLootbox(catalog) : null,
        };

        Assert.Equal(expected, result.ItemType);
    }

    private static QuorInventoryItem Item(
        string id, ItemType type = ItemType.ITEMS, bool equipped = false, bool equippable = false, bool tradable = false,
        bool consumable = false, bool recipe = false, bool inTrading = false)
        => new(new ItemInstance { ItemId = id, ItemInstanceId = id + "-i" }, null)
        {
            // Set after the constructor has run, so these flags decide the views whatever the
            // constructor derived.
            Type = type, Equipped = equipped, IsEquippable = equippable, IsTradable = tradable, IsConsumable = consumable, IsRecipe = recipe,
            IsInTrading = inTrading,
        };

    private static string?[] Ids(params QuorInventoryItem[] items) => items.Select(i => i.ItemID).ToArray();

    /// <summary>
    /// Lets list views and hand-picked instances go through the same ID projection.
    /// </summary>
    private static string?[] Ids(List<QuorInventoryItem> items) => Ids(items.ToArray());
}
