/*
 * Changes and reports what a clan owns: experience, items and currency balances, all kept under
 * the clan's id. Access comes in three grades: the server role for grants and currency changes,
 * clan membership for experience reports and for viewing the inventory and balances, and a clan
 * role permission for moving items. ClanAccess supplies the clan checks, while CurrencyChange and
 * Transfer bundle the checks that their pairs of handlers share. Handlers check first and write
 * afterwards, returning a result record or throwing a FunctionRefusal.
 */
using LocalBackend.Accounts;
using LocalBackend.Economy;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>A clan's experience and levels (from the clan rules' level table, whose rewards go to the clan), its
/// inventory and currencies, and moving items between a member and the clan.</summary>
internal sealed class ClanEconomyFunctions : IFunctionGroup
{
    private const int MaxItemsPerGrant = 50;
    /// <summary>
    /// The two direction values are passed to RecordTransfer and stay with the record, so changing
    /// them would make new records differ from old ones.
    /// </summary>
    private const string ToClan = "to_clan";
    private const string ToProfile = "to_profile";

    public void Register(FunctionTable table)
    {
        table.AddWriter("AddExperienceToClan", AddExperience);
        table.AddReader("GetClanExperience", GetExperience);
        table.AddReader("GetClanInventory", GetInventory);
        table.AddWriter("GrantItemsToClan", GrantItems);
        table.AddReader("GetClanVirtualCurrency", GetCurrencies);
        table.AddWriter("AddClanVirtualCurrency", AddCurrency);
        table.AddWriter("SubtractClanVirtualCurrency", SubtractCurrency);
        table.AddWriter("TransferItemFromProfileToClan", TransferToClan);
        table.AddWriter("TransferItemFromClanToProfile", TransferToProfile);
    }

    // A member adds what their match earned; a level's reward may carry experience, which can reach the next level.
    // The member whose report lifts a clan to a level earns its reward for the clan once a day, whichever clan.
    private static object AddExperience(FunctionCall call)
    {
        var request = call.Read<FunctionAddClanExpRequest>();
        call.RequireSelf(request.ProfileID);
        var (clan, _) = ClanAccess.RequireMember(call, request.ClanID);
        call.CheckExperience(request.ExpToAdd);
        // The daily allowance is charged with the amount as reported, before the clan's multiplier
        // is applied.
        call.TakeGrant("clan experience", request.ExpToAdd, call.Services.Title.Settings.MaxClanExperiencePerDay);

        var levels = call.Services.Title.Clans.Levels;
        var clans = call.Services.Clans;
        // Summed as a long so that a large gain cannot wrap around before the check against
        // int.MaxValue. Math.Round takes halves to the even number: 3 * 1.5 = 4.5 adds 4, while 5
        // * 1.5 = 7.5 adds 8. Without a multiplier the amount counts as it is.
        long experience = clan.Experience + (long)Math.Round(request.ExpToAdd * (levels.ExpMultiply ?? 1f));
        var reached = levels.LevelOf(clan.Experience);
        GrantRewardResult? granted = null;
        // Goes up one level at a time so that no reward is skipped. From level 2 with experience
        // for level 4, the passes handle levels 3 and 4, reading Table[2] and Table[3]. The
        // condition is evaluated anew each time, because a reward may have raised the experience.
        while (levels.LevelOf(experience) > reached)
        {
            reached++;
            // The share is taken only when the level has a reward. If the player has used this
            // level's share today, the clan still rises but gets no reward, nor the experience in
            // it.
            if (levels.Table[reached - 1].Reward is not { } reward || !clans.TakeShare(call.Tx, call.PlayerId, $"clan level {reached}", clans.Today))
                continue;
            granted = RewardObjects.MergeGranted(granted, clans.Rewards.Grant(call.Tx, clan.Id, reward, $"Reward of clan level {reached}"));
            if (reward.AddExpirience && reward.ExpirienceValue > 0)
                experience += reward.ExpirienceValue;
        }
        // Tested after the loop because rewards can add experience too. Past this point the casts
        // to int lose nothing.
        if (experience > int.MaxValue)
            throw FunctionRefusal.InvalidInput("The clan's experience would pass the largest value.");
        clans.SetExperience(call.Tx, clan.Id, (int)experience);
        var info = levels.Describe(clan.Id, QuorEntityType.CLAN, (int)experience);
        return LevelResults.ToAddResult(info, reached > levels.LevelOf(clan.Experience), granted);
    }

    // A clan's level is public, like a player's.
    private static object GetExperience(FunctionCall call) =>
        ClanAccess.Level(call, ClanAccess.RequireClan(call, call.Read<FunctionClanRequest>().ClanID));

    /// <summary>
    /// The request's ID field is the clan's id here. Unlike the level, the contents are shown to
    /// members only.
    /// </summary>
    private static object GetInventory(FunctionCall call)
    {
        var (clan, _) = ClanAccess.RequireMember(call, call.Read<FunctionIDRequest>().ID);
        return new FunctionGetInventoryResult(call.Services.Clans.Inventory.List(call.Tx, clan.Id));
    }

    private static object GrantItems(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<GrantItemsToClanRequest>();
        var clan = ClanAccess.RequireClan(call, request.ClanID);
        var ids = request.ItemsIDs ?? [];
        // Null and an empty list are refused alike, and 50 ids is the largest grant that passes.
        if (ids.Count is 0 or > MaxItemsPerGrant)
            throw FunctionRefusal.InvalidInput($"A grant names 1 to {MaxItemsPerGrant} items.");
        // Whether the ids hold a pack is the catalog's to say; ContainPack is only the client's guess.
        var items = ids.Select(id => (string.IsNullOrEmpty(id) ? null : call.Services.Title.FindItem(TitleData.ItemsCatalog, id))
            ?? throw new FunctionRefusal(ErrorCode.ITEM_NOT_FOUND, FabError.ItemNotFound, $"The catalog has no item '{id}'.")).ToList();
        // All ids are resolved by now, so an unknown one has refused the call before anything is
        // granted. Each pass adds to this one object, which ends up holding the whole grant; a
        // repeated id is granted once per mention.
        var granted = new GrantRewardResult();
        foreach (var item in items)
            call.Services.Clans.Items.Grant(call.Tx, clan.Id, item, null, 0, "Granted", granted);
        return new FunctionGrantItemsResult(clan.Id, granted.GrantedInstances, granted.GrantedCurrencies);
    }

    /// <summary>
    /// Members only. The balances are keyed by currency code, and each entry repeats its code
    /// beside the amount.
    /// </summary>
    private static object GetCurrencies(FunctionCall call)
    {
        var (clan, _) = ClanAccess.RequireMember(call, call.Read<FunctionIDRequest>().ID);
        var balances = call.Services.Clans.Currencies.Balances(call.Tx, clan.Id);
        return new FunctionCurrenciesResult(clan.Id, balances.ToDictionary(b => b.Key, b => new QuorCurrency(b.Key, b.Value)));
    }

    private static object AddCurrency(FunctionCall call)
    {
        var (request, clan, code) = CurrencyChange(call);
        var currencies = call.Services.Clans.Currencies;
        // CanAdd is asked before Add so that a balance too large to store is refused instead of
        // written.
        if (!currencies.CanAdd(call.Tx, clan, code, request.Amount))
            throw FunctionRefusal.InvalidInput($"The clan's balance of {code} would pass the largest value.");
        var balance = currencies.Add(call.Tx, clan, code, request.Amount);
        return new FunctionChangeCurrencyResult(clan, request.Amount, new QuorCurrency(code, balance));
    }

    private static object SubtractCurrency(FunctionCall call)
    {
        var (request, clan, code) = CurrencyChange(call);
        // TrySpend gives null when the balance does not cover the amount, so the test and the
        // spending are one step and a clan cannot go below zero here.
        var balance = call.Services.Clans.Currencies.TrySpend(call.Tx, clan, code, request.Amount)
            ?? throw new FunctionRefusal(ErrorCode.INSUFFICIENT_FUNDS, FabError.InsufficientFunds, $"The clan's balance of {code} does not cover {request.Amount}.");
        // The change is reported as negative: spending 30 returns -30 with the remaining balance.
        return new FunctionChangeCurrencyResult(clan, -request.Amount, new QuorCurrency(code, balance));
    }

    /// <summary>
    /// The common gate for adding and subtracting: server role, existing clan, known currency,
    /// positive amount. Refusing 0 and negative amounts keeps one function from doing the other's
    /// work, such as an add of -5 acting as a spend.
    /// </summary>
    private static (FunctionChangeClanCurrencyRequest Request, string Clan, string Code) CurrencyChange(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<FunctionChangeClanCurrencyRequest>();
        var clan = ClanAccess.RequireClan(call, request.ClanID);
        var code = request.Code ?? "";
        if (!call.Services.Title.Currencies.ContainsKey(code))
            throw FunctionRefusal.InvalidInput($"There is no currency '{code}'.");
        if (request.Amount <= 0)
            throw FunctionRefusal.InvalidInput("The amount must be positive.");
        return (request, clan.Id, code);
    }

    /// <summary>
    /// The instance is looked up in the caller's own inventory, so an id belonging to someone else
    /// is refused as not found. The flags must be checked before the move, because an equipped or
    /// traded item would otherwise leave while still in use.
    /// </summary>
    private static object TransferToClan(FunctionCall call)
    {
        var (request, clan, instanceId) = Transfer(call, ClanRolePermission.PUT_TO_CLAN_INVENTORY);
        var inventory = call.Services.Inventory;
        var instance = inventory.Get(call.Tx, call.PlayerId, instanceId)
            ?? throw new FunctionRefusal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, FabError.ItemNotFound, "The player owns no such item.");
        if (Flag(instance, InventoryStore.EquippedKey) || Flag(instance, InventoryStore.InTradingKey))
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_AVAILABLE, FabError.InvalidParams, "An equipped or traded item cannot be given to the clan.");
        inventory.MoveTo(call.Tx, call.Services.Clans.Inventory, call.PlayerId, clan, instanceId);
        return Transferred(call, clan, instanceId, ToClan);
    }

    /// <summary>
    /// The mirror of TransferToClan, with its own permission: a role may be allowed to put items in
    /// but not to take them out. The item goes to the caller and cannot be sent to another member.
    /// </summary>
    private static object TransferToProfile(FunctionCall call)
    {
        var (_, clan, instanceId) = Transfer(call, ClanRolePermission.CLAIM_CLAN_INVENTORY_ITEM);
        var clanInventory = call.Services.Clans.Inventory;
        var instance = clanInventory.Get(call.Tx, clan, instanceId)
            ?? throw new FunctionRefusal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, FabError.ItemNotFound, "The clan owns no such item.");
        if (Flag(instance, InventoryStore.EquippedKey) || Flag(instance, InventoryStore.InTradingKey))
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_AVAILABLE, FabError.InvalidParams, "An equipped or traded item cannot be taken.");
        clanInventory.MoveTo(call.Tx, call.Services.Inventory, clan, call.PlayerId, instanceId);
        return Transferred(call, clan, instanceId, ToProfile);
    }

    /// <summary>
    /// Checks what both directions need and returns the clan's stored id with a non-empty instance
    /// id. Whether the instance exists is left to the caller, since only it knows which inventory
    /// to search.
    /// </summary>
    private static (FunctionClanTransferItemRequest Request, string Clan, string InstanceId) Transfer(FunctionCall call, ClanRolePermission permission)
    {
        var request = call.Read<FunctionClanTransferItemRequest>();
        call.RequireSelf(request.ProfileID);
        var (clan, _) = ClanAccess.RequirePermission(call, request.ClanID, permission);
        if (string.IsNullOrEmpty(request.ItemInstanceID))
            throw FunctionRefusal.InvalidInput("ItemInstanceID names no item.");
        return (request, clan.Id, request.ItemInstanceID);
    }

    /// <summary>
    /// Must run after MoveTo, as it writes the transfer record and reports success without checking
    /// the move itself.
    /// </summary>
    private static QuorClanTransferItemResult Transferred(FunctionCall call, string clan, string instanceId, string direction) =>
        new(true, call.PlayerId, clan, instanceId, call.Services.Clans.RecordTransfer(call.Tx, clan, call.PlayerId, instanceId, direction));

    /// <summary>
    /// Custom data holds text, so the value is parsed: "true" and "True" count as set, while a
    /// missing key or other text such as "1" does not.
    /// </summary>
    private static bool Flag(ItemInstance instance, string key) =>
        instance.CustomData?.TryGetValue(key, out var value) == true && bool.TryParse(value, out var on) && on;
}
