/*
 * Lists adapter calls beside the request each one stands for, as data that a test can walk
 * through. A Cloud slot gives a label, a call, a cloud function name and the JSON of its
 * parameters, while a Direct slot gives a client API route and its body. The calls are lambdas
 * that take their callbacks from the argument o and reach their adapter through the private
 * properties, so building the list sends nothing. Zone, Zoned and StoreZoned must agree on one
 * offset, or the zoned slots no longer match the zone they run under.
 */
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

    /// <summary>
    /// Get runs on each access, and the slots read this property inside their lambdas, so the
    /// adapter is looked up when a slot is invoked and not when the list is built. The same holds
    /// for the properties below. Adding and subtracting share one body, so only the function name
    /// tells them apart.
    /// </summary>
    private static IFabCurrency Currency => FabExecuter.Get<FabCurrency>();
    /// <summary>
    /// FetchItems and GetCategories take no arguments besides the callbacks, hence their null body.
    /// GetItems shows that the item type travels as a number, LOOT_BOXES as 2. PurchaseItem is the
    /// one slot here that goes straight to the client API.
    /// </summary>
    private static IFabItems Items => FabExecuter.Get<FabItems>();
    /// <summary>
    /// The key for the item instance changes with the function: Key for GetItemByInventoryID and
    /// UnlockContainer, InventoryItemID for equipping and data updates, ItemInstanceID for the two
    /// use-count calls, and an InstanceIDs array for removal. ConsumeItem and ModifyItemUsesCount
    /// have equal bodies and differ only in function name. The loot box text is expected unchanged
    /// under LootBoxesIDsRaw.
    /// </summary>
    private static IFabInventory Inventory => FabExecuter.Get<FabInventory>();
    /// <summary>
    /// Enums are expected as numbers: COMPLETED as 2 and UPDATE as 1. The achievement travels as
    /// AchievementID when points are modified but as ID for pickup and reset, so the keys can't be
    /// copied from one slot to another.
    /// </summary>
    private static IFabAchievements Achievements => FabExecuter.Get<FabAchievements>();
    /// <summary>
    /// Each cloud slot of this adapter carries the TimeZone offset; PurchaseTicket, a direct
    /// purchase, doesn't. That purchase names the ticket by the dotted text quorbp.bp1.tk1 and uses
    /// the QuorBattlePass catalog, whereas the cloud calls send bp1 and tk1 under separate keys.
    /// AddExpirienceToInstance takes the amount before the pass ID, unlike its neighbours.
    /// </summary>
    private static IFabBattlePass BattlePass => FabExecuter.Get<FabBattlePass>();
    /// <summary>
    /// The cloud slots here all send the TimeZone offset, even the badge. PickupReward uses index 5
    /// because 0 is the default of an int and would hide an index that was never passed on.
    /// PurchaseCalendar goes direct, with the QuorCalendar catalog and no profile or offset in its
    /// body.
    /// </summary>
    private static IFabCalendar Calendar => FabExecuter.Get<FabCalendar>();
    /// <summary>
    /// Only GetTasksForProfile and RegenerateNewTasks send the offset. ModifyTasksPoint has two
    /// overloads that call different functions, so their labels carry a suffix to stay distinct.
    /// The first takes the task before the pool and sends a single Points value; the second sends
    /// its dictionary as a JSON object under ModifyPair.
    /// </summary>
    private static IFabProfileTasks Tasks => FabExecuter.Get<FabProfileTasks>();
    /// <summary>
    /// Both calls send just the profile ID, so the function name is all that separates reading the
    /// table from spinning.
    /// </summary>
    private static IFabRoulette Roulette => FabExecuter.Get<FabRoulette>();
    /// <summary>
    /// The store calls send their offset as TimeZoneOffset, through StoreZoned. The two special
    /// offer calls send none, and the second names its offer by the plain key ID. PurchaseItem goes
    /// direct and differs from the FabItems purchase by the extra StoreId.
    /// </summary>
    private static IFabStore Store => FabExecuter.Get<FabStore>();
    /// <summary>
    /// All five calls share the body shape ProfileID plus ID, whatever kind of identifier is
    /// passed: i1, inst1 or r1. A mix-up between two of them would show in the function name or
    /// that value.
    /// </summary>
    private static IFabCrafting Crafting => FabExecuter.Get<FabCrafting>();
    /// <summary>
    /// These requests carry no profile ID. GetEventsList passes true because false is the default
    /// of a bool and would hide a flag that was dropped.
    /// </summary>
    private static IFabEvents Events => FabExecuter.Get<FabEvents>();

    /// <summary>
    /// A JSON member without braces, spliced into the expected bodies. In a raw string opened with
    /// two dollar signs, double braces interpolate and single ones are literal, so the
    /// GetCalendarBadge body reads {"ProfileID":"p1","TimeZone":10800000}. The number is 3 x 60 x
    /// 60 x 1000 ms, so it has to change together with Zone.
    /// </summary>
    private const string Zoned = "\"TimeZone\":10800000";
    /// <summary>
    /// The same offset under the key the store functions use. Swapping it with Zoned would leave
    /// the number right and the key wrong.
    /// </summary>
    private const string StoreZoned = "\"TimeZoneOffset\":10800000";

    /// <summary>
    /// Builds a new request on each call, so slots share no mutable state. In the expected bodies
    /// ItemID becomes ItemId, CurrencyCode becomes VirtualCurrency and CurrencyValue 150 becomes
    /// Price. ProfileID and CheckLimitation have no counterpart there. With storeID left null the
    /// expected body has no StoreId at all; with "s1" it has one.
    /// </summary>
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

    /// <summary>
    /// Returns a fresh list on each call. The sample values differ within a call, such as p1, bp1
    /// and tk1, so that swapped arguments change the body. A new slot should keep to that, avoid
    /// default values such as 0 or false, and write enums as numbers.
    /// </summary>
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

        Cloud("FabAchievements.GetProfileAchievements", o => Achievements.GetProfileAchievements("p1", TasksState.COMPLETED, o.Ok, o.Fail), "GetProfileAchievements", """{"ProfileID":"p1","State":2}"""),
        Cloud("FabAchievements.ModifyAchievementPoint", o => Achievements.ModifyAchievementPoint("p1", "a1", 3, ModifyMethod.UPDATE, o.Ok, o.Fail), "AddAchievementPoints", """{"ProfileID":"p1","AchievementID":"a1","Points":3,"Method":1}"""),
        Cloud("FabAchievements.PickupReward", o => Achievements.PickupReward("p1", "a1", o.Ok, o.Fail), "PickupAchievementReward", """{"ProfileID":"p1","ID":"a1"}"""),
        Cloud("FabAchievements.ResetAchievement", o => Achievements.ResetAchievement("p1", "a1", o.Ok, o.Fail), "ResetAchievement", """{"ProfileID":"p1","ID":"a1"}"""),
        Cloud("FabAchievements.GetAchievementsBadge", o => Achievements.GetAchievementsBadge("p1", o.Ok, o.Fail), "GetAchievementsBadge", """{"ProfileID":"p1"}"""),

        Cloud("FabBattlePass.GetProfileBattlePassStates", o => BattlePass.GetProfileBattlePassStates("p1", "bp1", o.Ok, o.Fail), "GetPlayerBattlePassStates", $$"""{"ProfileID":"p1","BattlePassID":"bp1",{{Zoned}}}"""),
        Cloud("FabBattlePass.GetBattlePassFullInformation", o => BattlePass.GetBattlePassFullInformation("p1", "bp1", o.Ok, o.Fail), "GetBattlePassFullInformation", $$"""{"ProfileID":"p1","BattlePassID":"bp1",{{Zoned}}}"""),
        Cloud("FabBattlePass.AddExpirienceToInstance", o => BattlePass.AddExpirienceToInstance("p1", 60, "bp1", o.Ok, o.Fail), "AddBattlePassExpirience", $$"""{"ProfileID":"p1","BattlePassID":"bp1","ExpToAdd":60,{{Zoned}}}"""),
        Cloud("FabBattlePass.GetRewardFromInstance", o => BattlePass.GetRewardFromInstance("p1", "bp1", 4, true, o.Ok, o.Fail), "GetRewardFromBattlePassInstance", $$"""{"ProfileID":"p1","BattlePassID":"bp1","LevelIndex":4,"IsPremium":true,{{Zoned}}}"""),
        Cloud("FabBattlePass.GetPremiumAccess", o => BattlePass.GetPremiumAccess("p1", "bp1", o.Ok, o.Fail), "GrantPremiumAccessToBattlePass", $$"""{"ProfileID":"p1","BattlePassID":"bp1",{{Zoned}}}"""),
        Cloud("FabBattlePass.ResetInstanceForProfile", o => BattlePass.ResetInstanceForProfile("p1", "bp1", o.Ok, o.Fail), "ResetPlayerStateForBattlePass", $$"""{"ProfileID":"p1","BattlePassID":"bp1",{{Zoned}}}"""),
        Cloud("FabBattlePass.PrePurchaseValidation", o => BattlePass.PrePurchaseValidation("p1", "bp1", "tk1", o.Ok, o.Fail), "PreTicketPurchaseProccess", $$"""{"ProfileID":"p1","BattlePassID":"bp1","TicketID":"tk1",{{Zoned}}}"""),
        Cloud("FabBattlePass.PostPurchaseValidation", o => BattlePass.PostPurchaseValidation("p1", "bp1", "tk1", o.Ok, o.Fail), "PostTicketPurchaseProccess", $$"""{"ProfileID":"p1","BattlePassID":"bp1","TicketID":"tk1",{{Zoned}}}"""),
        Direct("FabBattlePass.PurchaseTicket", o => BattlePass.PurchaseTicket("quorbp.bp1.tk1", "GC", 300, o.Ok, o.Fail), "/Client/PurchaseItem", """{"ItemId":"quorbp.bp1.tk1","VirtualCurrency":"GC","Price":300,"CatalogVersion":"QuorBattlePass"}"""),
        Cloud("FabBattlePass.GrantTicket", o => BattlePass.GrantTicket("p1", "bp1", "tk1", o.Ok, o.Fail), "GrantTicket", $$"""{"ProfileID":"p1","BattlePassID":"bp1","TicketID":"tk1",{{Zoned}}}"""),
        Cloud("FabBattlePass.GetBattlePassTasks", o => BattlePass.GetBattlePassTasks("p1", "bp1", o.Ok, o.Fail), "GetBattlePassTasks", $$"""{"ProfileID":"p1","BattlePassID":"bp1",{{Zoned}}}"""),
        Cloud("FabBattlePass.AddBattlePassTaskPoints", o => BattlePass.AddBattlePassTaskPoints("p1", "bp1", "t1", 2, o.Ok, o.Fail), "AddBattlePassTasksPoints", $$"""{"ProfileID":"p1","BattlePassID":"bp1","TaskID":"t1","Points":2,{{Zoned}}}"""),
        Cloud("FabBattlePass.PickupBattlePassTaskReward", o => BattlePass.PickupBattlePassTaskReward("p1", "bp1", "t1", o.Ok, o.Fail), "PickupBattlePassTaskReward", $$"""{"ProfileID":"p1","BattlePassID":"bp1","TaskID":"t1",{{Zoned}}}"""),

        Cloud("FabCalendar.GetAllAvailableCalendars", o => Calendar.GetAllAvailableCalendars("p1", o.Ok, o.Fail), "GetAllCalendars", $$"""{"ProfileID":"p1",{{Zoned}}}"""),
        Cloud("FabCalendar.GetCalendarByID", o => Calendar.GetCalendarByID("p1", "cal1", o.Ok, o.Fail), "GetCalendar", $$"""{"ProfileID":"p1","CalendarID":"cal1",{{Zoned}}}"""),
        Cloud("FabCalendar.PickupReward", o => Calendar.PickupReward("p1", "cal1", 5, o.Ok, o.Fail), "PickupCalendarReward", $$"""{"ProfileID":"p1","CalendarID":"cal1","Index":5,{{Zoned}}}"""),
        Cloud("FabCalendar.ResetCalendar", o => Calendar.ResetCalendar("p1", "cal1", o.Ok, o.Fail), "ResetCalendar", $$"""{"ProfileID":"p1","CalendarID":"cal1",{{Zoned}}}"""),
        Cloud("FabCalendar.GetCalendarBadge", o => Calendar.GetCalendarBadge("p1", o.Ok, o.Fail), "GetCalendarBadge", $$"""{"ProfileID":"p1",{{Zoned}}}"""),
        Cloud("FabCalendar.GrantCalendar", o => Calendar.GrantCalendar("p1", "cal1", o.Ok, o.Fail), "GrantCalendar", $$"""{"ProfileID":"p1","CalendarID":"cal1",{{Zoned}}}"""),
        Cloud("FabCalendar.PrePurchaseValidation", o => Calendar.PrePurchaseValidation("p1", "cal1", o.Ok, o.Fail), "PreCalendarPurchaseProccess", $$"""{"ProfileID":"p1","CalendarID":"cal1",{{Zoned}}}"""),
        Direct("FabCalendar.PurchaseCalendar", o => Calendar.PurchaseCalendar("cal1", "GC", 90, o.Ok, o.Fail), "/Client/PurchaseItem", """{"ItemId":"cal1","VirtualCurrency":"GC","Price":90,"CatalogVersion":"QuorCalendar"}"""),

        Cloud("FabProfileTasks.GetTasksPool", o => Tasks.GetTasksPool("p1", "daily", o.Ok, o.Fail), "GetProfileTasksPool", """{"ProfileID":"p1","TasksPoolID":"daily"}"""),
        Cloud("FabProfileTasks.GetTasksForProfile", o => Tasks.GetTasksForProfile("p1", "daily", o.Ok, o.Fail), "GetTasksForProfile", $$"""{"ProfileID":"p1","TasksPoolID":"daily",{{Zoned}}}"""),
        Cloud("FabProfileTasks.ModifyTasksPoint (one task)", o => Tasks.ModifyTasksPoint("p1", "t1", "daily", 4, ModifyMethod.UPDATE, o.Ok, o.Fail), "AddProfileTaskPoints", """{"ProfileID":"p1","TaskID":"t1","TasksPoolID":"daily","Points":4,"Method":1}"""),
        Cloud("FabProfileTasks.ModifyTasksPoint (several tasks)", o => Tasks.ModifyTasksPoint("p1", "daily", ModifyMethod.UPDATE, new Dictionary<string, int> { ["t1"] = 4, ["t2"] = 1 }, o.Ok, o.Fail), "AddProfileMuliplyTaskPoints", """{"ProfileID":"p1","TasksPoolID":"daily","Method":1,"ModifyPair":{"t1":4,"t2":1}}"""),
        Cloud("FabProfileTasks.PickupReward", o => Tasks.PickupReward("p1", "t1", "daily", o.Ok, o.Fail), "PickupProfileTaskReward", """{"ProfileID":"p1","TaskID":"t1","TasksPoolID":"daily"}"""),
        Cloud("FabProfileTasks.RegenerateNewTasks", o => Tasks.RegenerateNewTasks("p1", "daily", o.Ok, o.Fail), "ResetProfileTasks", $$"""{"ProfileID":"p1","TasksPoolID":"daily",{{Zoned}}}"""),
        Cloud("FabProfileTasks.GetProfileTasksBadge", o => Tasks.GetProfileTasksBadge("p1", "daily", o.Ok, o.Fail), "GetProfileTasksBadge", """{"ProfileID":"p1","TasksPoolID":"daily"}"""),

        Cloud("FabRoulette.GetRouletteTable", o => Roulette.GetRouletteTable("p1", o.Ok, o.Fail), "GetRouletteTable", """{"ProfileID":"p1"}"""),
        Cloud("FabRoulette.SpinRoulette", o => Roulette.SpinRoulette("p1", o.Ok, o.Fail), "SpinRoulette", """{"ProfileID":"p1"}"""),

        Cloud("FabStore.GetAllStores", o => Store.GetAllStores("p1", o.Ok, o.Fail), "GetAllStores", $$"""{"ProfileID":"p1",{{StoreZoned}}}"""),
        Cloud("FabStore.GetAllStoreTitles", o => Store.GetAllStoreTitles("p1", o.Ok, o.Fail), "GetAllStoreTitles", $$"""{"ProfileID":"p1",{{StoreZoned}}}"""),
        Cloud("FabStore.GetStoreByID", o => Store.GetStoreByID("p1", "s1", o.Ok, o.Fail), "GetStoreByID", $$"""{"ProfileID":"p1","StoreID":"s1",{{StoreZoned}}}"""),
        Cloud("FabStore.GetStoreItemByID", o => Store.GetStoreItemByID("p1", "s1", "crate", o.Ok, o.Fail), "GetStoreItemByID", $$"""{"ProfileID":"p1","StoreID":"s1","ItemID":"crate",{{StoreZoned}}}"""),
        Cloud("FabStore.PrePurchaseValidation", o => Store.PrePurchaseValidation("p1", "s1", "crate", o.Ok, o.Fail), "PreStorePurchaseProccess", $$"""{"ProfileID":"p1","StoreID":"s1","ItemID":"crate",{{StoreZoned}}}"""),
        Direct("FabStore.PurchaseItem", o => Store.PurchaseItem(Purchase(ItemType.ITEMS, "s1"), o.Ok, o.Fail), "/Client/PurchaseItem", """{"ItemId":"crate","VirtualCurrency":"CR","Price":150,"CatalogVersion":"QuorItems","StoreId":"s1"}"""),
        Cloud("FabStore.RevokeItemLimitation", o => Store.RevokeItemLimitation("p1", "s1", "crate", o.Ok, o.Fail), "RevokeStoreItemLimitation", $$"""{"ProfileID":"p1","StoreID":"s1","ItemID":"crate",{{StoreZoned}}}"""),
        Cloud("FabStore.GetSpecialOffers", o => Store.GetSpecialOffers("p1", o.Ok, o.Fail), "GetSpecialOffers", """{"ProfileID":"p1"}"""),
        Cloud("FabStore.GrantSpecialOfferToProfile", o => Store.GrantSpecialOfferToProfile("p1", "offer1", o.Ok, o.Fail), "GrantSpecialOfferToProfile", """{"ProfileID":"p1","ID":"offer1"}"""),

        Cloud("FabCrafting.GetRecipeDependencyState", o => Crafting.GetRecipeDependencyState("p1", "i1", o.Ok, o.Fail), "GetRecipeDependencyState", """{"ProfileID":"p1","ID":"i1"}"""),
        Cloud("FabCrafting.CraftItemFromRecipe", o => Crafting.CraftItemFromRecipe("p1", "inst1", o.Ok, o.Fail), "CraftItemFromRecipe", """{"ProfileID":"p1","ID":"inst1"}"""),
        Cloud("FabCrafting.CraftItemWithoutRecipe", o => Crafting.CraftItemWithoutRecipe("p1", "r1", o.Ok, o.Fail), "CraftItemWithoutRecipe", """{"ProfileID":"p1","ID":"r1"}"""),
        Cloud("FabCrafting.GetItemNextUpgradeState", o => Crafting.GetItemNextUpgradeState("p1", "inst1", o.Ok, o.Fail), "GetItemNextUpgradeState", """{"ProfileID":"p1","ID":"inst1"}"""),
        Cloud("FabCrafting.UpgradeItemWithNextState", o => Crafting.UpgradeItemWithNextState("p1", "inst1", o.Ok, o.Fail), "UpgradeItemWithNextState", """{"ProfileID":"p1","ID":"inst1"}"""),

        Cloud("FabEvents.GetEventsList", o => Events.GetEventsList(true, "season", o.Ok, o.Fail), "GetQuorEventsMethod", """{"ActiveOnly":true,"ByCategory":"season"}"""),
        Cloud("FabEvents.GetEventByID", o => Events.GetEventByID("ev1", o.Ok, o.Fail), "GetQuorEventByID", """{"EventID":"ev1"}"""),
        Cloud("FabEvents.GetEventsBadge", o => Events.GetEventsBadge("season", o.Ok, o.Fail), "GetEventBadge", """{"ByCategory":"season"}"""),
    ];
}
