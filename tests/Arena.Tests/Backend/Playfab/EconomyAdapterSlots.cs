using Quor.Models;
using Quor.Playfab;
using static Arena.Tests.Backend.Playfab.Slot;

namespace Arena.Tests.Backend.Playfab;

/// <summary>The slots of the economy and progression adapters, each called with arguments that differ from every
/// default; the zone offset is that of <see cref="Zone"/>.</summary>
internal static class EconomyAdapterSlots
{
    /// <summary>The local zone the slots run under: UTC+03:00, an offset of 10800000 ms.</summary>
    public static readonly TimeZoneInfo Zone = InjectedClock.FixedZone(TimeSpan.FromHours(3));

    private static IFabCurrency Currency => FabExecuter.Get<FabCurrency>();
    private static IFabItems Items => FabExecuter.Get<FabItems>();
    private static IFabInventory Inventory => FabExecuter.Get<FabInventory>();

    public static FabPurchaseRequest Purchase(ItemType type, string? storeID = null) => new()
    {
        ProfileID = "p1",
        ItemID = "crate",
        StoreID = storeID,
        CurrencyCode = "CR",
        CurrencyValue = 150,
        ItemType = type,
        CheckLimitation = true,
    };

    public static IEnumerable<Slot> All() =>
    [
        Cloud("FabCurrency.AddProfileCurrerncy", o => Currency.AddProfileCurrerncy("p1", "CR", 70, o.Ok, o.Fail), "AddProfileVirtualCurrency", """{"ProfileID":"p1","Code":"CR","Amount":70}"""),
        Cloud("FabCurrency.SubtractProfileCurrerncy", o => Currency.SubtractProfileCurrerncy("p1", "CR", 70, o.Ok, o.Fail), "SubtractProfileVirtualCurrency", """{"ProfileID":"p1","Code":"CR","Amount":70}"""),
        Cloud("FabCurrency.GetProfileCurrencies", o => Currency.GetProfileCurrencies("p1", o.Ok, o.Fail), "GetProfileVirtualCurrency", """{"ProfileID":"p1"}"""),

        Cloud("FabItems.FetchItems", o => Items.FetchItems(o.Ok, o.Fail), "FetchItems", null),
        Cloud("FabItems.GetItems", o => Items.GetItems(ItemType.LOOT_BOXES, "cars", o.Ok, o.Fail), "GetFabItems", """{"ItemType":2,"SpecificCategory":"cars"}"""),
        Cloud("FabItems.GetItemByID", o => Items.GetItemByID("i1", o.Ok, o.Fail), "GetFabItemByID", """{"ID":"i1"}"""),
        Cloud("FabItems.GetCategories", o => Items.GetCategories(o.Ok, o.Fail), "GetItemsCategories", null),
        Direct("FabItems.PurchaseItem", o => Items.PurchaseItem(Purchase(ItemType.ITEMS), o.Ok, o.Fail), "/Client/PurchaseItem", """{"ItemId":"crate","VirtualCurrency":"CR","Price":150,"CatalogVersion":"QuorItems"}"""),
        Cloud("FabItems.GrantItems", o => Items.GrantItems("p1", ["i1", "i2"], true, o.Ok, o.Fail), "GrantItemsToProfile", """{"ProfileID":"p1","ItemsIDs":["i1","i2"],"ContainPack":true}"""),

        Cloud("FabInventory.GetInventory", o => Inventory.GetInventory("p1", o.Ok, o.Fail), "GetProfileInventory", """{"ProfileID":"p1"}"""),
        Cloud("FabInventory.GetItemByInventoryID", o => Inventory.GetItemByInventoryID("p1", "inst1", o.Ok, o.Fail), "GetItemByInventoryID", """{"ProfileID":"p1","Key":"inst1"}"""),
        Cloud("FabInventory.GetLootBoxes", o => Inventory.GetLootBoxes("p1", "H4sIcompressed", o.Ok, o.Fail), "GetProfileLootboxes", """{"ProfileID":"p1","LootBoxesIDsRaw":"H4sIcompressed"}"""),
        Cloud("FabInventory.GetLootBoxesBadge", o => Inventory.GetLootBoxesBadge("p1", "H4sIcompressed", o.Ok, o.Fail), "GetLootboxesBadge", """{"ProfileID":"p1","LootBoxesIDsRaw":"H4sIcompressed"}"""),
        Cloud("FabInventory.SetItemEquipState", o => Inventory.SetItemEquipState("p1", "inst1", true, o.Ok, o.Fail), "SetItemEquipState", """{"ProfileID":"p1","InventoryItemID":"inst1","State":true}"""),
        Cloud("FabInventory.RemokeInventoryItemsFromProfile", o => Inventory.RemokeInventoryItemsFromProfile("p1", ["inst1", "inst2"], o.Ok, o.Fail), "RemoveInventoryItemsFromProfile", """{"ProfileID":"p1","InstanceIDs":["inst1","inst2"]}"""),
        Cloud("FabInventory.ConsumeItem", o => Inventory.ConsumeItem("p1", "inst1", 2, o.Ok, o.Fail), "ConsumeItemUses", """{"ProfileID":"p1","ItemInstanceID":"inst1","ModifyCount":2}"""),
        Cloud("FabInventory.ModifyItemUsesCount", o => Inventory.ModifyItemUsesCount("p1", "inst1", 2, o.Ok, o.Fail), "ModifyItemUses", """{"ProfileID":"p1","ItemInstanceID":"inst1","ModifyCount":2}"""),
        Cloud("FabInventory.UpdateItemDataByKey", o => Inventory.UpdateItemDataByKey("p1", "inst1", "paint", "red", o.Ok, o.Fail), "UpdateInvertoryItemDataByKey", """{"ProfileID":"p1","InventoryItemID":"inst1","DataKey":"paint","DataValue":"red"}"""),
        Cloud("FabInventory.UnlockContainer", o => Inventory.UnlockContainer("p1", "inst1", o.Ok, o.Fail), "UnlockContainer", """{"ProfileID":"p1","Key":"inst1"}"""),
    ];
}
