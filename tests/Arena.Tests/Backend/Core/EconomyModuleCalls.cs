/*
 * Holds a table that pairs calls on the economy and progression modules with the requests they
 * should cause. Each row made in All has a label, a lambda that performs the call and passes
 * o.Done as its callback, the first function or path to be sent, the JSON body of that first
 * request, and then the names of any requests that follow. The lambdas reach the modules through
 * the static properties below, which ask the registry only when a lambda runs, so building the
 * table touches no module. Rows whose flow depends on what comes back also carry canned Answers,
 * keyed by function name or path.
 */
using Quor;
using Quor.Models;
using static Arena.Tests.Backend.Core.ModuleCall;

namespace Arena.Tests.Backend.Core;

/// <summary>What each operation of the economy and progression modules sends for the signed-in player "P-9" (or for
/// the player it names), with arguments that differ from every default; zone offsets are those of
/// <see cref="Playfab.EconomyAdapterSlots.Zone"/>.</summary>
internal static class EconomyModuleCalls
{
    /// <summary>
    /// A JSON member without surrounding braces, meant to be spliced into a body. In a string that
    /// starts with two dollar signs, double braces form the hole and the last single brace closes
    /// the object, so a calendar read becomes {"ProfileID":"P-9","TimeZone":10800000}. The calendar
    /// and battle pass rows use it throughout; among the task rows only GetTasksForProfile and
    /// ResetAndGetNewTasks do, because the others send no zone.
    /// </summary>
    private const string Zoned = "\"TimeZone\":10800000";
    /// <summary>
    /// Same offset under another member name: the store requests say TimeZoneOffset where the
    /// calendar, battle pass and task requests say TimeZone. Swapping the two constants would make
    /// the expected bodies wrong even though the number is equal. The two special offer rows of the
    /// store send neither.
    /// </summary>
    private const string StoreZoned = "\"TimeZoneOffset\":10800000";
    /// <summary>
    /// A client API path and not a cloud function name. It is the first request in the direct item
    /// purchase, and a middle step in the store, calendar and ticket purchases, where a cloud
    /// function runs before it. It also serves as a key in Answers, so both kinds of name share one
    /// dictionary.
    /// </summary>
    private const string PurchasePath = "/Client/PurchaseItem";
    /// <summary>
    /// Name of the function that reads balances again, listed last in rows whose operation may have
    /// changed the signed-in player's money, such as opening a lootbox, crafting, upgrading or
    /// buying. In CurrencyModuleTests a constant with the same name holds a JSON answer instead, so
    /// the two must not be mixed up.
    /// </summary>
    private const string Balances = "GetProfileVirtualCurrency";
    /// <summary>
    /// Answer to the purchase path: one granted instance, inst-5, of item sedan2. The direct, store
    /// and ticket purchases use it; the calendar purchase row supplies no answer and still expects
    /// its later requests. The item id matches the one bought in the direct and store rows, so
    /// change them together.
    /// </summary>
    private const string Bought = """{"Items":[{"ItemInstanceId":"inst-5","ItemId":"sedan2","CatalogVersion":"QuorItems"}]}""";

    /// <summary>
    /// Several calls here share a request. GetInventoryByCategory sends the same body as
    /// GetInventory, and the category "cars" never reaches the backend; the lootbox read by
    /// category behaves alike. EquipItem and UnEquipItem use one function and differ in State,
    /// which is true for the first and left out for the second. ConsumeItem without a count sends a
    /// ModifyCount of 1, and removing a single item sends an array with one id.
    /// </summary>
    private static QuorInventoryModule Inventory => QuorModule.Get<QuorInventoryModule>();
    /// <summary>
    /// Every operation comes in two forms: without a player id it sends P-9, with one it sends that
    /// id, here P-2. No row lists a balance read afterwards, which agrees with CurrencyModuleTests,
    /// where an add leaves the cache for the next fetch.
    /// </summary>
    private static QuorCurrencyModule Currency => QuorModule.Get<QuorCurrencyModule>();
    /// <summary>
    /// Granting to the signed-in player is followed by a balance read, while granting to P-2 is
    /// not, although both use GrantItemsToProfile; only the ProfileID in the body differs. FetchAll
    /// and GetCategories give null in place of a body. The purchase is the one Direct row in the
    /// table, as its first request goes to the client API, with item, currency, price and catalog
    /// version in the body.
    /// </summary>
    private static QuorItemsModule Items => QuorModule.Get<QuorItemsModule>();
    /// <summary>
    /// PurchaseStoreItem is the longest flow here: a preparing function, the purchase itself, a
    /// closing function and then the balance read. The expected first body holds the profile,
    /// store, item and zone but not the currency GC or the price 150 passed to the call. The canned
    /// purchase answer lets the flow go on past its second step.
    /// </summary>
    private static QuorStoreModule Store => QuorModule.Get<QuorStoreModule>();
    /// <summary>
    /// Requests carry whatever they act on in one member, ID, be it an item id (sedan2), an
    /// instance id (inst-3) or a recipe id (recipe1). The two reads of a state stop after one
    /// request; the two crafts and the upgrade are followed by a balance read. Note that
    /// CraftItemFromRecipeTemplate calls the function named CraftItemWithoutRecipe.
    /// </summary>
    private static QuorCraftingModule Crafting => QuorModule.Get<QuorCraftingModule>();
    /// <summary>
    /// Both calls send nothing but the profile id, so the function name alone tells them apart.
    /// Spin has no balance read listed after it, unlike opening a lootbox.
    /// </summary>
    private static QuorRouletteModule Roulette => QuorModule.Get<QuorRouletteModule>();
    /// <summary>
    /// PurchaseCalendar differs from the store purchase in its third step: after paying it reads
    /// the calendar again through GetCalendar, the same function GetCalendarByID uses, and then the
    /// balances. Reading the whole list and reading the badge send no CalendarID, while the rest
    /// name cal1.
    /// </summary>
    private static QuorCalendarModule Calendar => QuorModule.Get<QuorCalendarModule>();
    /// <summary>
    /// PurchaseTicket receives only the pass and ticket ids, so the currency and price have to come
    /// from the answer to its first request. That is why the row answers PreTicketPurchaseProccess
    /// with ticket tk1 at 300 GC; the ids in it must equal the arguments, bp1 and tk1. Calls for
    /// one pass and for all passes share a function: GetBattlePassState sends bp1 where
    /// GetBattlePassStates sends a blank id, and the two experience calls differ in the same way.
    /// </summary>
    private static QuorBattlePassModule BattlePass => QuorModule.Get<QuorBattlePassModule>();
    /// <summary>
    /// Adding and updating points go to the same function, and only the member Method, set to 1 for
    /// an update and absent for an add, separates them. AddTaskPoint without a count sends 1. The
    /// overloads that take a QuorTask must produce the same body as those that take ids, with ID
    /// becoming TaskID and PoolID becoming TasksPoolID; the pairs of rows with equal JSON check
    /// this.
    /// </summary>
    private static QuorProfileTasksModule Tasks => QuorModule.Get<QuorProfileTasksModule>();
    /// <summary>
    /// The three table reads share one function: no State for the full table, 1 for active and 2
    /// for completed. As with tasks, an update is an add with Method 1. The point calls name the
    /// achievement in AchievementID, but picking up a reward and resetting it send the same value
    /// as ID, so a body cannot be copied from one group to the other.
    /// </summary>
    private static QuorAchievementsModule Achievements => QuorModule.Get<QuorAchievementsModule>();
    /// <summary>
    /// These are the only bodies given in the table, apart from those of the items module, that
    /// carry no ProfileID. The request object passed to GetEvents appears member for member in the
    /// body, and GetEventsBadge turns its plain string argument into ByCategory.
    /// </summary>
    private static QuorEventsModule Events => QuorModule.Get<QuorEventsModule>();

    /// <summary>
    /// Builds the whole list anew on each call; nothing is sent until a row's lambda is run.
    /// Members left at their default are missing from the expected JSON, as UnEquipItem's State
    /// shows, so a new row should pass telling values: a zero or false argument would not show
    /// whether it was forwarded. Names after the body belong to later requests, in the order the
    /// flow makes them, and their bodies are not stated. Function names must keep the spelling used
    /// here, including forms such as Proccess and Invertory, because they are matched as plain
    /// text.
    /// </summary>
    public static IEnumerable<ModuleCall> All() =>
    [
        Cloud("Inventory.GetInventory", o => Inventory.GetInventory(o.Done), "GetProfileInventory", """{"ProfileID":"P-9"}"""),
        Cloud("Inventory.GetInventoryByCategory", o => Inventory.GetInventoryByCategory("cars", o.Done), "GetProfileInventory", """{"ProfileID":"P-9"}"""),
        Cloud("Inventory.GetProfileInventoryByProfileID", o => Inventory.GetProfileInventoryByProfileID("P-2", o.Done), "GetProfileInventory", """{"ProfileID":"P-2"}"""),
        Cloud("Inventory.GetInventoryByCategoryByProfileID", o => Inventory.GetInventoryByCategoryByProfileID("P-2", "cars", o.Done), "GetProfileInventory", """{"ProfileID":"P-2"}"""),
        Cloud("Inventory.ModifyUsesCount", o => Inventory.ModifyUsesCount("inst-3", 4, o.Done), "ModifyItemUses", """{"ProfileID":"P-9","ItemInstanceID":"inst-3","ModifyCount":4}"""),
        Cloud("Inventory.ConsumeItem (one use)", o => Inventory.ConsumeItem("inst-3", o.Done), "ConsumeItemUses", """{"ProfileID":"P-9","ItemInstanceID":"inst-3","ModifyCount":1}"""),
        Cloud("Inventory.ConsumeItem (uses)", o => Inventory.ConsumeItem("inst-3", 2, o.Done), "ConsumeItemUses", """{"ProfileID":"P-9","ItemInstanceID":"inst-3","ModifyCount":2}"""),
        Cloud("Inventory.GetItemByInstanceID", o => Inventory.GetItemByInstanceID("inst-3", o.Done), "GetItemByInventoryID", """{"ProfileID":"P-9","Key":"inst-3"}""") with { Answers = new Dictionary<string, string> { ["GetItemByInventoryID"] = """{"Instance":{"ItemInstanceId":"inst-3","ItemId":"sedan2","CatalogVersion":"QuorItems"}}""" } },
        Cloud("Inventory.SetItemDataByKey", o => Inventory.SetItemDataByKey("inst-3", "paint", "red", o.Done), "UpdateInvertoryItemDataByKey", """{"ProfileID":"P-9","InventoryItemID":"inst-3","DataKey":"paint","DataValue":"red"}""") with { Answers = new Dictionary<string, string> { ["UpdateInvertoryItemDataByKey"] = """{"ProfileID":"P-9","Instance":{"ItemInstanceId":"inst-3","ItemId":"sedan2","CatalogVersion":"QuorItems"}}""" } },
        Cloud("Inventory.EquipItem", o => Inventory.EquipItem("inst-3", o.Done), "SetItemEquipState", """{"ProfileID":"P-9","InventoryItemID":"inst-3","State":true}""") with { Answers = new Dictionary<string, string> { ["SetItemEquipState"] = """{"ProfileID":"P-9","IsEquip":true,"ItemInstance":{"ItemInstanceId":"inst-3","ItemId":"sedan2","CatalogVersion":"QuorItems"}}""" } },
        Cloud("Inventory.UnEquipItem", o => Inventory.UnEquipItem("inst-3", o.Done), "SetItemEquipState", """{"ProfileID":"P-9","InventoryItemID":"inst-3"}""") with { Answers = new Dictionary<string, string> { ["SetItemEquipState"] = """{"ProfileID":"P-9","ItemInstance":{"ItemInstanceId":"inst-3","ItemId":"sedan2","CatalogVersion":"QuorItems"}}""" } },
        Cloud("Inventory.GetLootboxes", o => Inventory.GetLootboxes(o.Done), "GetProfileLootboxes", """{"ProfileID":"P-9","LootBoxesIDsRaw":"*"}"""),
        Cloud("Inventory.GetLootboxesBadge", o => Inventory.GetLootboxesBadge(o.Done), "GetLootboxesBadge", """{"ProfileID":"P-9","LootBoxesIDsRaw":"*"}"""),
        Cloud("Inventory.GetLootboxesByCategory", o => Inventory.GetLootboxesByCategory("lootboxes", o.Done), "GetProfileLootboxes", """{"ProfileID":"P-9","LootBoxesIDsRaw":"*"}"""),
        Cloud("Inventory.OpenLootbox", o => Inventory.OpenLootbox("inst-3", o.Done), "UnlockContainer", """{"ProfileID":"P-9","Key":"inst-3"}""", Balances),
        Cloud("Inventory.RemoveInventoryItem", o => Inventory.RemoveInventoryItem("inst-3", o.Done), "RemoveInventoryItemsFromProfile", """{"ProfileID":"P-9","InstanceIDs":["inst-3"]}"""),
        Cloud("Inventory.RemoveInventoryItems", o => Inventory.RemoveInventoryItems(["inst-3", "inst-4"], o.Done), "RemoveInventoryItemsFromProfile", """{"ProfileID":"P-9","InstanceIDs":["inst-3","inst-4"]}"""),
        Cloud("Inventory.RemoveInventoryItemFromProfile", o => Inventory.RemoveInventoryItemFromProfile("P-2", "inst-3", o.Done), "RemoveInventoryItemsFromProfile", """{"ProfileID":"P-2","InstanceIDs":["inst-3"]}"""),
        Cloud("Inventory.RemoveInventoryItemsFromProfile", o => Inventory.RemoveInventoryItemsFromProfile("P-2", ["inst-3", "inst-4"], o.Done), "RemoveInventoryItemsFromProfile", """{"ProfileID":"P-2","InstanceIDs":["inst-3","inst-4"]}"""),

        Cloud("Currency.GetProfileCurrencies", o => Currency.GetProfileCurrencies(o.Done), "GetProfileVirtualCurrency", """{"ProfileID":"P-9"}"""),
        Cloud("Currency.GetProfileCurrencies (of a player)", o => Currency.GetProfileCurrencies("P-2", o.Done), "GetProfileVirtualCurrency", """{"ProfileID":"P-2"}"""),
        Cloud("Currency.AddCurrencyToProfile", o => Currency.AddCurrencyToProfile("CR", 70, o.Done), "AddProfileVirtualCurrency", """{"ProfileID":"P-9","Code":"CR","Amount":70}"""),
        Cloud("Currency.AddCurrencyToProfile (of a player)", o => Currency.AddCurrencyToProfile("P-2", "GC", 70, o.Done), "AddProfileVirtualCurrency", """{"ProfileID":"P-2","Code":"GC","Amount":70}"""),
        Cloud("Currency.SubtractCurrencyFromProfile", o => Currency.SubtractCurrencyFromProfile("CR", 70, o.Done), "SubtractProfileVirtualCurrency", """{"ProfileID":"P-9","Code":"CR","Amount":70}"""),
        Cloud("Currency.SubtractCurrencyFromProfile (of a player)", o => Currency.SubtractCurrencyFromProfile("P-2", "GC", 70, o.Done), "SubtractProfileVirtualCurrency", """{"ProfileID":"P-2","Code":"GC","Amount":70}"""),

        Cloud("Items.FetchAll", o => Items.FetchAll(o.Done), "FetchItems", null),
        Cloud("Items.GetCategories", o => Items.GetCategories(ItemType.LOOT_BOXES, o.Done), "GetItemsCategories", null),
        Cloud("Items.GetQuorItems", o => Items.GetQuorItems(new QuorGetItemsRequest { ItemType = ItemType.LOOT_BOXES, SpecificCategory = "cars" }, o.Done), "GetFabItems", """{"ItemType":2,"SpecificCategory":"cars"}"""),
        Cloud("Items.GetQuorItemByID", o => Items.GetQuorItemByID("sedan2", o.Done), "GetFabItemByID", """{"ID":"sedan2"}""") with { Answers = new Dictionary<string, string> { ["GetFabItemByID"] = """{"FabItem":{"ItemId":"sedan2","CatalogVersion":"QuorItems","ItemClass":"QuorDefaultData","CustomData":"{\"ItemType\":0}"}}""" } },
        Direct("Items.PurchaseQuorItemWithCurrency", o => Items.PurchaseQuorItemWithCurrency("sedan2", "GC", 150, o.Done), PurchasePath, """{"ItemId":"sedan2","VirtualCurrency":"GC","Price":150,"CatalogVersion":"QuorItems"}""", Balances) with { Answers = new Dictionary<string, string> { [PurchasePath] = Bought } },
        Cloud("Items.GrantItem", o => Items.GrantItem("sedan2", o.Done), "GrantItemsToProfile", """{"ProfileID":"P-9","ItemsIDs":["sedan2"]}""", Balances),
        Cloud("Items.GrantItems", o => Items.GrantItems(["sedan2", "car5"], o.Done), "GrantItemsToProfile", """{"ProfileID":"P-9","ItemsIDs":["sedan2","car5"]}""", Balances),
        Cloud("Items.GrantItemToProfile", o => Items.GrantItemToProfile("P-2", "sedan2", o.Done), "GrantItemsToProfile", """{"ProfileID":"P-2","ItemsIDs":["sedan2"]}"""),
        Cloud("Items.GrantItemsToProfile", o => Items.GrantItemsToProfile("P-2", ["sedan2", "car5"], o.Done), "GrantItemsToProfile", """{"ProfileID":"P-2","ItemsIDs":["sedan2","car5"]}"""),

        Cloud("Store.GetStores", o => Store.GetStores(o.Done), "GetAllStores", $$"""{"ProfileID":"P-9",{{StoreZoned}}}"""),
        Cloud("Store.GetStoreTitles", o => Store.GetStoreTitles(o.Done), "GetAllStoreTitles", $$"""{"ProfileID":"P-9",{{StoreZoned}}}"""),
        Cloud("Store.GetStoreByID", o => Store.GetStoreByID("s1", o.Done), "GetStoreByID", $$"""{"ProfileID":"P-9","StoreID":"s1",{{StoreZoned}}}"""),
        Cloud("Store.GetStoreItemByID", o => Store.GetStoreItemByID("s1", "sedan2", o.Done), "GetStoreItemByID", $$"""{"ProfileID":"P-9","StoreID":"s1","ItemID":"sedan2",{{StoreZoned}}}"""),
        Cloud("Store.PurchaseStoreItem", o => Store.PurchaseStoreItem("sedan2", "s1", "GC", 150, o.Done), "PreStorePurchaseProccess", $$"""{"ProfileID":"P-9","StoreID":"s1","ItemID":"sedan2",{{StoreZoned}}}""", PurchasePath, "PostStorePurchaseProccess", Balances) with { Answers = new Dictionary<string, string> { [PurchasePath] = Bought } },
        Cloud("Store.RevokeItemStoreLimitation", o => Store.RevokeItemStoreLimitation("s1", "sedan2", o.Done), "RevokeStoreItemLimitation", $$"""{"ProfileID":"P-9","StoreID":"s1","ItemID":"sedan2",{{StoreZoned}}}"""),
        Cloud("Store.GetSpecialOffers", o => Store.GetSpecialOffers(o.Done), "GetSpecialOffers", """{"ProfileID":"P-9"}"""),
        Cloud("Store.GrantSpecialOfferToProfile", o => Store.GrantSpecialOfferToProfile("offer1", o.Done), "GrantSpecialOfferToProfile", """{"ProfileID":"P-9","ID":"offer1"}"""),

        Cloud("Crafting.GetRecipeDependencyState", o => Crafting.GetRecipeDependencyState("sedan2", o.Done), "GetRecipeDependencyState", """{"ProfileID":"P-9","ID":"sedan2"}"""),
        Cloud("Crafting.CraftItemFromRecipe", o => Crafting.CraftItemFromRecipe("inst-3", o.Done), "CraftItemFromRecipe", """{"ProfileID":"P-9","ID":"inst-3"}""", Balances),
        Cloud("Crafting.CraftItemFromRecipeTemplate", o => Crafting.CraftItemFromRecipeTemplate("recipe1", o.Done), "CraftItemWithoutRecipe", """{"ProfileID":"P-9","ID":"recipe1"}""", Balances),
        Cloud("Crafting.GetItemNextUpgradeState", o => Crafting.GetItemNextUpgradeState("inst-3", o.Done), "GetItemNextUpgradeState", """{"ProfileID":"P-9","ID":"inst-3"}"""),
        Cloud("Crafting.UpgradeItemToNextLevel", o => Crafting.UpgradeItemToNextLevel("inst-3", o.Done), "UpgradeItemWithNextState", """{"ProfileID":"P-9","ID":"inst-3"}""", Balances),

        Cloud("Roulette.GetRouletteTable", o => Roulette.GetRouletteTable(o.Done), "GetRouletteTable", """{"ProfileID":"P-9"}"""),
        Cloud("Roulette.Spin", o => Roulette.Spin(o.Done), "SpinRoulette", """{"ProfileID":"P-9"}"""),

        Cloud("Calendar.GetAllAvailableCalendars", o => Calendar.GetAllAvailableCalendars(o.Done), "GetAllCalendars", $$"""{"ProfileID":"P-9",{{Zoned}}}"""),
        Cloud("Calendar.GetCalendarByID", o => Calendar.GetCalendarByID("cal1", o.Done), "GetCalendar", $$"""{"ProfileID":"P-9","CalendarID":"cal1",{{Zoned}}}"""),
        Cloud("Calendar.PickupReward", o => Calendar.PickupReward("cal1", 5, o.Done), "PickupCalendarReward", $$"""{"ProfileID":"P-9","CalendarID":"cal1","Index":5,{{Zoned}}}"""),
        Cloud("Calendar.ResetCalendar", o => Calendar.ResetCalendar("cal1", o.Done), "ResetCalendar", $$"""{"ProfileID":"P-9","CalendarID":"cal1",{{Zoned}}}"""),
        Cloud("Calendar.GetCalendarBadge", o => Calendar.GetCalendarBadge(o.Done), "GetCalendarBadge", $$"""{"ProfileID":"P-9",{{Zoned}}}"""),
        Cloud("Calendar.GrantCalendar", o => Calendar.GrantCalendar("cal1", o.Done), "GrantCalendar", $$"""{"ProfileID":"P-9","CalendarID":"cal1",{{Zoned}}}"""),
        Cloud("Calendar.PurchaseCalendar", o => Calendar.PurchaseCalendar("cal1", o.Done), "PreCalendarPurchaseProccess", $$"""{"ProfileID":"P-9","CalendarID":"cal1",{{Zoned}}}""", PurchasePath, "GetCalendar", Balances),

        Cloud("BattlePass.GetBattlePassStates", o => BattlePass.GetBattlePassStates(o.Done), "GetPlayerBattlePassStates", $$"""{"ProfileID":"P-9","BattlePassID":"",{{Zoned}}}"""),
        Cloud("BattlePass.GetBattlePassState", o => BattlePass.GetBattlePassState("bp1", o.Done), "GetPlayerBattlePassStates", $$"""{"ProfileID":"P-9","BattlePassID":"bp1",{{Zoned}}}"""),
        Cloud("BattlePass.GetBattlePassFullInformation", o => BattlePass.GetBattlePassFullInformation("bp1", o.Done), "GetBattlePassFullInformation", $$"""{"ProfileID":"P-9","BattlePassID":"bp1",{{Zoned}}}"""),
        Cloud("BattlePass.AddExpirienceToInstance", o => BattlePass.AddExpirienceToInstance("bp1", 60, o.Done), "AddBattlePassExpirience", $$"""{"ProfileID":"P-9","BattlePassID":"bp1","ExpToAdd":60,{{Zoned}}}"""),
        Cloud("BattlePass.AddExpirienceToAllActiveInstances", o => BattlePass.AddExpirienceToAllActiveInstances(60, o.Done), "AddBattlePassExpirience", $$"""{"ProfileID":"P-9","BattlePassID":"","ExpToAdd":60,{{Zoned}}}"""),
        Cloud("BattlePass.GrantAwardToProfile", o => BattlePass.GrantAwardToProfile("bp1", 4, true, o.Done), "GetRewardFromBattlePassInstance", $$"""{"ProfileID":"P-9","BattlePassID":"bp1","LevelIndex":4,"IsPremium":true,{{Zoned}}}"""),
        Cloud("BattlePass.ResetBattlePassStateForProfile", o => BattlePass.ResetBattlePassStateForProfile("bp1", o.Done), "ResetPlayerStateForBattlePass", $$"""{"ProfileID":"P-9","BattlePassID":"bp1",{{Zoned}}}"""),
        Cloud("BattlePass.GrantTicket", o => BattlePass.GrantTicket("bp1", "tk1", o.Done), "GrantTicket", $$"""{"ProfileID":"P-9","BattlePassID":"bp1","TicketID":"tk1",{{Zoned}}}"""),
        Cloud("BattlePass.PurchaseTicket", o => BattlePass.PurchaseTicket("bp1", "tk1", o.Done), "PreTicketPurchaseProccess", $$"""{"ProfileID":"P-9","BattlePassID":"bp1","TicketID":"tk1",{{Zoned}}}""", PurchasePath, "PostTicketPurchaseProccess", Balances) with { Answers = new Dictionary<string, string> { ["PreTicketPurchaseProccess"] = """{"ID":"bp1","PaidTickets":[{"ID":"tk1","BattlePassID":"bp1","Price":{"CurrencyID":"GC","CurrencyValue":300}}]}""", [PurchasePath] = Bought } },
        Cloud("BattlePass.AddBattlePassTaskPoints", o => BattlePass.AddBattlePassTaskPoints("bp1", "t1", 2, o.Done), "AddBattlePassTasksPoints", $$"""{"ProfileID":"P-9","BattlePassID":"bp1","TaskID":"t1","Points":2,{{Zoned}}}"""),
        Cloud("BattlePass.GetBattlePassTasksForProfile", o => BattlePass.GetBattlePassTasksForProfile("bp1", o.Done), "GetBattlePassTasks", $$"""{"ProfileID":"P-9","BattlePassID":"bp1",{{Zoned}}}"""),
        Cloud("BattlePass.PickupBattlePassTaskReward", o => BattlePass.PickupBattlePassTaskReward("bp1", "t1", o.Done), "PickupBattlePassTaskReward", $$"""{"ProfileID":"P-9","BattlePassID":"bp1","TaskID":"t1",{{Zoned}}}"""),

        Cloud("Tasks.GetAllTasksFromPool", o => Tasks.GetAllTasksFromPool("daily", o.Done), "GetProfileTasksPool", """{"ProfileID":"P-9","TasksPoolID":"daily"}"""),
        Cloud("Tasks.GetTasksForProfile", o => Tasks.GetTasksForProfile("daily", o.Done), "GetTasksForProfile", $$"""{"ProfileID":"P-9","TasksPoolID":"daily",{{Zoned}}}"""),
        Cloud("Tasks.AddMultiplicityTasksPoint", o => Tasks.AddMultiplicityTasksPoint("daily", new() { ["t1"] = 4, ["t2"] = 1 }, o.Done), "AddProfileMuliplyTaskPoints", """{"ProfileID":"P-9","TasksPoolID":"daily","ModifyPair":{"t1":4,"t2":1}}"""),
        Cloud("Tasks.UpdateMultiplicityTasksPoint", o => Tasks.UpdateMultiplicityTasksPoint("daily", new() { ["t1"] = 4, ["t2"] = 1 }, o.Done), "AddProfileMuliplyTaskPoints", """{"ProfileID":"P-9","TasksPoolID":"daily","Method":1,"ModifyPair":{"t1":4,"t2":1}}"""),
        Cloud("Tasks.AddTaskPoint", o => Tasks.AddTaskPoint("daily", "t1", o.Done), "AddProfileTaskPoints", """{"ProfileID":"P-9","TaskID":"t1","TasksPoolID":"daily","Points":1}"""),
        Cloud("Tasks.AddTaskPoints", o => Tasks.AddTaskPoints("daily", "t1", 3, o.Done), "AddProfileTaskPoints", """{"ProfileID":"P-9","TaskID":"t1","TasksPoolID":"daily","Points":3}"""),
        Cloud("Tasks.AddTaskPoints (a task)", o => Tasks.AddTaskPoints(new QuorTask { ID = "t1", PoolID = "daily" }, 3, o.Done), "AddProfileTaskPoints", """{"ProfileID":"P-9","TaskID":"t1","TasksPoolID":"daily","Points":3}"""),
        Cloud("Tasks.UpdateTaskPoint", o => Tasks.UpdateTaskPoint("daily", "t1", 4, o.Done), "AddProfileTaskPoints", """{"ProfileID":"P-9","TaskID":"t1","TasksPoolID":"daily","Points":4,"Method":1}"""),
        Cloud("Tasks.UpdateTaskPoint (a task)", o => Tasks.UpdateTaskPoint(new QuorTask { ID = "t1", PoolID = "daily" }, 4, o.Done), "AddProfileTaskPoints", """{"ProfileID":"P-9","TaskID":"t1","TasksPoolID":"daily","Points":4,"Method":1}"""),
        Cloud("Tasks.PickupTaskReward", o => Tasks.PickupTaskReward("daily", "t1", o.Done), "PickupProfileTaskReward", """{"ProfileID":"P-9","TaskID":"t1","TasksPoolID":"daily"}"""),
        Cloud("Tasks.ResetAndGetNewTasks", o => Tasks.ResetAndGetNewTasks("daily", o.Done), "ResetProfileTasks", $$"""{"ProfileID":"P-9","TasksPoolID":"daily",{{Zoned}}}"""),
        Cloud("Tasks.GetTasksBadge", o => Tasks.GetTasksBadge("daily", o.Done), "GetProfileTasksBadge", """{"ProfileID":"P-9","TasksPoolID":"daily"}"""),

        Cloud("Achievements.GetAchievementsTable", o => Achievements.GetAchievementsTable(o.Done), "GetProfileAchievements", """{"ProfileID":"P-9"}"""),
        Cloud("Achievements.GetActiveAchievementsTable", o => Achievements.GetActiveAchievementsTable(o.Done), "GetProfileAchievements", """{"ProfileID":"P-9","State":1}"""),
        Cloud("Achievements.GetCompletedAchievementsTable", o => Achievements.GetCompletedAchievementsTable(o.Done), "GetProfileAchievements", """{"ProfileID":"P-9","State":2}"""),
        Cloud("Achievements.AddAchievementPoint", o => Achievements.AddAchievementPoint("a1", o.Done), "AddAchievementPoints", """{"ProfileID":"P-9","AchievementID":"a1","Points":1}"""),
        Cloud("Achievements.AddAchievementPoint (points)", o => Achievements.AddAchievementPoint("a1", 3, o.Done), "AddAchievementPoints", """{"ProfileID":"P-9","AchievementID":"a1","Points":3}"""),
        Cloud("Achievements.UpdateAchievementPoint", o => Achievements.UpdateAchievementPoint("a1", 3, o.Done), "AddAchievementPoints", """{"ProfileID":"P-9","AchievementID":"a1","Points":3,"Method":1}"""),
        Cloud("Achievements.PickupAchievementReward", o => Achievements.PickupAchievementReward("a1", o.Done), "PickupAchievementReward", """{"ProfileID":"P-9","ID":"a1"}"""),
        Cloud("Achievements.ResetAchievement", o => Achievements.ResetAchievement("a1", o.Done), "ResetAchievement", """{"ProfileID":"P-9","ID":"a1"}"""),
        Cloud("Achievements.GetAchievementsBadge", o => Achievements.GetAchievementsBadge(o.Done), "GetAchievementsBadge", """{"ProfileID":"P-9"}"""),

        Cloud("Events.GetEvents", o => Events.GetEvents(new QuorGetEventsRequest { ActiveOnly = true, ByCategory = "season" }, o.Done), "GetQuorEventsMethod", """{"ActiveOnly":true,"ByCategory":"season"}"""),
        Cloud("Events.GetEventByID", o => Events.GetEventByID("ev1", o.Done), "GetQuorEventByID", """{"EventID":"ev1"}"""),
        Cloud("Events.GetEventsBadge", o => Events.GetEventsBadge("season", o.Done), "GetEventBadge", """{"ByCategory":"season"}"""),
    ];
}
