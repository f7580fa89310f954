/*
 * Checks how custom data classes are found by name and how their fields are listed and read, both
 * through CustomDataClasses and through a QuorItem built from a catalog entry. The constructor
 * registers the test classes before each test, because an entry names its class in ItemClass and
 * that name is looked up in the table.
 */
using Engine;
using PlayFab.ClientModels;
using Quor;
using Quor.Models;
using Quor.Utils;

namespace Arena.Tests.Backend.Models;

public class CustomDataTests
{
    public CustomDataTests() => TestCustomData.Register();

    [Fact]
    public void ToDictionary_lists_the_class_own_fields_first_then_each_base_class()
    {
        var data = new TestTunedCarData { Stars = 3, Level = 7, Health = 0.5f, IsEquippable = true, ItemType = ItemType.PACKS };

        var map = data.ToDictionary();

        Assert.Equal(
            new[] { "Stars", "Level", "Health", "IsEquippable", "IsConsumable", "IsStackable", "IsTradable", "IsRecipe", "ItemType" },
            map.Keys);
        Assert.Equal(3, map["Stars"]);
        Assert.Equal(7, map["Level"]);
        Assert.Equal(true, map["IsEquippable"]);
        Assert.Equal(ItemType.PACKS, map["ItemType"]);
        var fields = CustomDataClasses.Find(nameof(TestTunedCarData))!.ListFields(data);
        // The first, second and last fields sample three classes of the inheritance chain, from
        // the most derived to the item base.
        Assert.Equal(typeof(TestTunedCarData), fields[0].DeclaringClass);
        Assert.Equal(typeof(TestCarData), fields[1].DeclaringClass);
        Assert.Equal(typeof(QuorItemCustomData), fields[^1].DeclaringClass);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_items_own_custom_data_fields_are_read_from_plain_or_compressed_text(bool compressed)
    {
        const string json = """{"Stars":2,"Level":4,"Health":0.75,"IsEquippable":true,"ItemType":0}""";
        // Nothing else in the entry says whether the text is compressed, so the reader has to tell
        // from the text itself.
        var entry = new CatalogItem { ItemId = "car5", ItemClass = nameof(TestTunedCarData), CustomData = compressed ? Compressor.Compress(json) : json };

        var item = new QuorItem(entry, null, null);
        var map = item.GetCustomDataAsDictionary();

        Assert.True(item.IsEquippable);
        // IsEquippable and ItemType are in the JSON but not among these keys: the item exposes
        // them as its own properties, and the dictionary stops before the item base's fields,
        // unlike ToDictionary.
        Assert.Equal(new[] { "Stars", "Level", "Health" }, map!.Keys);
        Assert.Equal(2, map["Stars"]);
        Assert.Equal(0.75f, map["Health"]);
        Assert.Equal(4, item.GetCustomData<TestTunedCarData>()!.Level);
    }

    [Theory]
    [InlineData("NoSuchData")]
    [InlineData("System.Diagnostics.Process")]
    [InlineData("Process")]
    [InlineData("QuorModule")]
    [InlineData("")]
    public void A_class_name_outside_the_custom_data_table_is_never_looked_up_elsewhere(string className)
    {
        // Some of the names belong to real types, so a lookup by reflection would find them, while
        // the table must give null. The flag is still read from the JSON without a known class,
        // and building the item and asking for its dictionary give one warning in all.
        var entry = new CatalogItem { ItemId = "car5", ItemClass = className, CustomData = """{"IsEquippable":true}""" };
        using var log = Log.Capture();

        var item = new QuorItem(entry, null, null);

        Assert.Null(CustomDataClasses.Find(className));
        Assert.Null(item.GetCustomDataAsDictionary());
        Assert.Single(log.OfLevel(LogLevel.Warning));
        Assert.True(item.IsEquippable);
    }

    [Fact]
    public void The_table_holds_the_games_own_custom_data_classes_by_simple_name()
    {
        foreach (var type in new[] { typeof(QuorDefaultData), typeof(QuorItemCustomData), typeof(QuorTaskCustomData), typeof(QuorBattlePassCustomData), typeof(TitleCustomData) })
        {
            Assert.Same(type, CustomDataClasses.Find(type.Name)?.Type);
        }
        // The key is the simple name, so even a class that is in the table is not found by its
        // full name.
        Assert.Null(CustomDataClasses.Find(typeof(QuorDefaultData).FullName));
        Assert.IsType<QuorDefaultData>(CustomDataClasses.Find(nameof(QuorDefaultData))!.CreateEmpty());
    }
}
