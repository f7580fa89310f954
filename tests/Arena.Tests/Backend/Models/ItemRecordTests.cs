/*
 * Checks how PlayFab catalog entries and item instances become the game's item records. QuorItem,
 * QuorItemPack and QuorLootbox are each built from a catalog entry, while QuorInventoryItem joins
 * an instance to an optional catalog item and takes from it what the instance does not carry, such
 * as category, custom data and upgrade levels. The entries are built in memory, and tests that
 * count warnings open the log capture before they create any record.
 */
using Engine;
using PlayFab.ClientModels;
using Quor;
using Quor.Models;
using Quor.Utils;

namespace Arena.Tests.Backend.Models;

public class ItemRecordTests
{
    public ItemRecordTests() => TestCustomData.Register();

    /// <summary>
    /// The first tag becomes the category, and a missing or empty tag list gives UndefinedCategory.
    /// Uses and lifetime are judged apart: a UsagePeriod of 30 alone gives a lifetime of 30 but
    /// leaves the item not consumable with 0 uses, and a UsageCount of 0 counts the same as no
    /// consumable info.
    /// </summary>
    public static TheoryData<string, CatalogItem, string, bool, int, bool, int> CatalogEntries() => new()
    {
        { "no tags, no consumable info", new CatalogItem { ItemId = "a" }, QuorConstants.UndefinedCategory, false, 0, false, 0 },
        { "empty tag list", new CatalogItem { ItemId = "a", Tags = new() }, QuorConstants.UndefinedCategory, false, 0, false, 0 },
        { "first of several tags", new CatalogItem { ItemId = "a", Tags = new() { "cars", "fast" } }, "cars", false, 0, false, 0 },
        { "usage count 0", new CatalogItem { ItemId = "a", Consumable = new() { UsageCount = 0 } }, QuorConstants.UndefinedCategory, false, 0, false, 0 },
        { "uses and a lifetime", new CatalogItem { ItemId = "a", Consumable = new() { UsageCount = 3, UsagePeriod = 60 } }, QuorConstants.UndefinedCategory, true, 3, true, 60 },
        { "a lifetime alone", new CatalogItem { ItemId = "a", Consumable = new() { UsagePeriod = 30 } }, QuorConstants.UndefinedCategory, false, 0, true, 30 },
    };

    [Theory]
    [MemberData(nameof(CatalogEntries))]
    public void A_catalog_entry_gives_its_category_and_usage(string why, CatalogItem entry, string category, bool consumable, int uses, bool lifetime, int seconds)
    {
        var item = new QuorItem(entry, null, null);

        // The row's label is reported only when this first check fails; the later ones show just
        // the two values.
        Assert.True(category == item.Category, why);
        Assert.Equal(consumable, item.IsConsumable);
        Assert.Equal(uses, item.UsageCount);
        Assert.Equal(lifetime, item.HasLifeTime);
        Assert.Equal(seconds, item.LifeTime);
        Assert.Equal(ItemType.ITEMS, item.Type);
        Assert.False(item.IsUpgradable);
    }

    [Fact]
    public void Bundles_become_packs_and_containers_loot_boxes_whose_kind_custom_data_may_override()
    {
        var bundle = new CatalogItem
        {
            ItemId = "starter",
            Tags = new() { "packs" },
            VirtualCurrencyPrices = new() { ["GC"] = 50 },
            Bundle = new() { BundledItems = new() { "sedan1", "sedan2" }, BundledVirtualCurrencies = new() { ["CR"] = 500 } },
        };
        // ItemType 0 in the custom data reads as ITEMS and wins over the kind that the container
        // would give. The plain box below has no custom data and so stays LOOT_BOXES.
        var container = new CatalogItem
        {
            ItemId = "box",
            CustomData = """{"ItemType":0}""",
            Container = new() { ResultTableContents = new() { "drop1" }, VirtualCurrencyContents = new() { ["GC"] = 5 } },
        };

        var pack = new QuorItemPack(bundle);
        var lootbox = new QuorLootbox(container);
        var plainBox = new QuorLootbox(new CatalogItem { ItemId = "box2", Container = new() });

        Assert.Equal(ItemType.PACKS, pack.Type);
        Assert.Equal("packs", pack.Category);
        Assert.Equal(new[] { "sedan1", "sedan2" }, pack.PackItemsIDs);
        Assert.Equal(500u, pack.PackCurrecnies!["CR"]);
        Assert.Equal(50u, pack.Prices!["GC"]);
        Assert.Equal(ItemType.ITEMS, lootbox.Type);
        Assert.Equal(new[] { "drop1" }, lootbox.RandomItemsIDs);
        Assert.Equal(5u, lootbox.PackCurrecnies!["GC"]);
        Assert.Equal(ItemType.LOOT_BOXES, plainBox.Type);
        // A container that names no result tables gives an empty list, not null.
        Assert.Empty(plainBox.RandomItemsIDs!);
        Assert.Null(pack.GetRecipeData());
        // A pack needs an entry with a Bundle and a loot box one with a Container; without it the
        // constructor throws instead of giving an empty record.
        Assert.Throws<ArgumentException>(() => new QuorItemPack(new CatalogItem { ItemId = "x" }));
        Assert.Throws<ArgumentException>(() => new QuorLootbox(new CatalogItem { ItemId = "x" }));
    }

    [Fact]
    public void A_catalog_item_takes_its_flags_from_the_entry_while_its_instances_take_them_from_custom_data()
    {
        // The entry says IsStackable false and its custom data says true, so the result shows
        // which source was used: the catalog item follows the entry and the instance follows the
        // custom data. IsEquippable is set in the custom data alone, and both records read it from
        // there.
        var entry = new CatalogItem
        {
            ItemId = "sedan1",
            ItemClass = nameof(TestCarData),
            Tags = new() { "cars" },
            IsStackable = false,
            CustomData = Compressor.Compress("""{"IsStackable":true,"IsEquippable":true,"Level":2}"""),
        };
        var catalog = new QuorItem(entry, null, null);
        var instance = new QuorInventoryItem(new ItemInstance { ItemId = "sedan1", ItemInstanceId = "i1" }, catalog);

        Assert.False(catalog.IsStackable);
        Assert.True(instance.IsStackable);
        Assert.True(catalog.IsEquippable);
        Assert.True(instance.IsEquippable);
        // The instance sets neither category nor class, so both come from its catalog item.
        Assert.Equal("cars", instance.Category);
        Assert.Equal(nameof(TestCarData), instance.ItemClass);
        Assert.Equal(2, instance.GetCustomData<TestCarData>()!.Level);
    }

    /// <summary>
    /// Both conditions are needed: price 0 with currency GC is still a purchase, and so is price 5
    /// with an empty currency. A null currency counts as an empty one.
    /// </summary>
    [Theory]
    [InlineData(0u, "", PurchaseType.GRANTED)]
    [InlineData(0u, null, PurchaseType.GRANTED)]
    [InlineData(0u, "GC", PurchaseType.PURCHASED)]
    [InlineData(5u, "", PurchaseType.PURCHASED)]
    [InlineData(5u, "CR", PurchaseType.PURCHASED)]
    public void An_instance_is_granted_only_when_it_cost_nothing_in_no_currency(uint price, string? currency, PurchaseType expected)
    {
        var instance = new QuorInventoryItem(new ItemInstance { ItemId = "a", UnitPrice = price, UnitCurrency = currency }, null);

        Assert.Equal(expected, instance.PurchaseAction);
    }

    /// <summary>
    /// Booleans are read in any letter case, and a missing key gives false or 0 without a warning.
    /// A value that cannot be read gives the same default plus one warning, and does not stop the
    /// other keys: with UpgradeIndex "two" the index is 0, yet IsInTrading is still true.
    /// </summary>
    public static TheoryData<string, Dictionary<string, string>?, bool, bool, int, int> InstanceData() => new()
    {
        { "no data", null, false, false, 0, 0 },
        { "empty data", new(), false, false, 0, 0 },
        { "lower-case true", new() { ["IsEquipped"] = "true" }, true, false, 0, 0 },
        { "every key", new() { ["IsEquipped"] = "False", ["IsInTrading"] = "TRUE", ["UpgradeIndex"] = "2" }, false, true, 2, 0 },
        { "not a boolean", new() { ["IsEquipped"] = "yes", ["UpgradeIndex"] = "1" }, false, false, 1, 1 },
        { "not an integer", new() { ["IsInTrading"] = "true", ["UpgradeIndex"] = "two" }, false, true, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(InstanceData))]
    public void Instance_data_gives_the_equipment_trade_and_upgrade_state(string why, Dictionary<string, string>? data,
        bool equipped, bool trading, int upgradeIndex, int warnings)
    {
        using var log = Log.Capture();

        var instance = new QuorInventoryItem(new ItemInstance { ItemId = "a", ItemInstanceId = "i", CustomData = data }, null);

        Assert.True(equipped == instance.Equipped, why);
        Assert.Equal(trading, instance.IsInTrading);
        Assert.Equal(upgradeIndex, instance.UpgradeIndex);
        Assert.Equal(warnings, log.OfLevel(LogLevel.Warning).Count);
    }

    [Fact]
    public void Custom_data_that_cannot_be_read_gives_default_flags_and_a_warning()
    {
        using var log = Log.Capture();
        // The text breaks off inside the word true, so it is not valid JSON, while IsTradable is
        // set on the entry itself.
        var entry = new CatalogItem { ItemId = "a", ItemClass = nameof(TestCarData), IsTradable = true, CustomData = "{\"IsEquippable\": tru" };

        var item = new QuorItem(entry, null, null);
        var instance = new QuorInventoryItem(new ItemInstance { ItemId = "a" }, item);

        Assert.False(item.IsEquippable);
        // The catalog item keeps the entry's own flag, but the instance depends on the custom data
        // and falls back to false.
        Assert.True(item.IsTradable);
        Assert.False(instance.IsTradable);
        Assert.Equal(ItemType.ITEMS, instance.Type);
        // One catalog item and one instance were built on the same broken text, and two warnings
        // are expected in all.
        Assert.Equal(2, log.OfLevel(LogLevel.Warning).Count);
        // The flags fall back to defaults, but a typed read throws, so callers of GetCustomData
        // have to be ready for the exception.
        Assert.Throws<InvalidDataException>(() => item.GetCustomData<TestCarData>());
    }

    /// <summary>
    /// There are three levels, 0 to 2. Index -1 means that no level is reached yet, so current is
    /// null and next is level 0; index 1 gives current 1 and next 2. An index past the end, such as
    /// 5, is held at level 2, with no next level and the maximum reached.
    /// </summary>
    [Theory]
    [InlineData(-1, null, 0, false)]
    [InlineData(0, 0, 1, false)]
    [InlineData(1, 1, 2, false)]
    [InlineData(2, 2, null, true)]
    [InlineData(5, 2, null, true)]
    public void Upgrade_levels_are_navigated_at_and_below_the_top(int index, int? current, int? next, bool max)
    {
        // Each level stores its own position as DamageFactor, so the value read back shows which
        // level was used.
        var levels = Enumerable.Range(0, 3).Select(i => new QuorItemUpgradeState
        {
            CustomDataClassName = nameof(TestUpgradeData),
            CustomRawData = JsonPlugin.ToJson(new TestUpgradeData { DamageFactor = i }),
        }).ToList();
        var catalog = new QuorItem(new CatalogItem { ItemId = "sedan1" }, null, levels);
        // The index travels as text in the instance's data; the invariant culture keeps the minus
        // sign of -1 independent of the machine's settings.
        var instance = new QuorInventoryItem(
            new ItemInstance { ItemId = "sedan1", CustomData = new() { ["UpgradeIndex"] = index.ToString(System.Globalization.CultureInfo.InvariantCulture) } },
            catalog);

        Assert.True(instance.IsUpgradable);
        Assert.Equal(max, instance.IsMaxUpgrade());
        Assert.Same(current is { } c ? levels[c] : null, instance.GetCurrentUpgradeData());
        Assert.Same(next is { } n ? levels[n] : null, instance.GetNextUpgradeData());
        Assert.Equal(current is { } cf ? (float)cf : null, instance.GetCurrentUpgradeCustomData<TestUpgradeData>()?.DamageFactor);
        Assert.Equal(next is { } nf ? (float)nf : null, instance.GetNextUpgradeCustomDataAsDictionary()?["DamageFactor"]);
    }

    [Fact]
    public void An_instance_without_a_catalog_record_or_levels_has_nothing_to_navigate()
    {
        // The index is set to 1, but without a catalog item there is no list of levels for it to
        // point into. IsMaxUpgrade is false here although there is no next level either, so a null
        // next level alone does not mean that the top was reached.
        var orphan = new QuorInventoryItem(new ItemInstance { ItemId = "gone", ItemClass = "Old", CustomData = new() { ["UpgradeIndex"] = "1" } }, null);

        Assert.False(orphan.IsUpgradable);
        Assert.False(orphan.IsMaxUpgrade());
        Assert.Null(orphan.GetCurrentUpgradeData());
        Assert.Null(orphan.GetNextUpgradeData());
        Assert.Null(orphan.GetCustomData<QuorItemCustomData>());
        // With no catalog item the instance's own class is used. Category is then null, while
        // Prices is an empty collection.
        Assert.Equal("Old", orphan.ItemClass);
        Assert.Null(orphan.Category);
        Assert.Empty(orphan.Prices!);
    }
}
