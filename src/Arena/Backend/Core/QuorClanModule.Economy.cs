/*
 * Covers the clan's level, inventory, currencies, item transfers and tasks as thin calls over the
 * clan adapter. Each public method reads the ids it needs from `Profile`, then gives `Send` a
 * lambda that calls `FabClan` and a function that maps the answer to the public result; `Send`
 * sets the success flag and invokes the callback. Level, inventory and currency operations take
 * the clan's id from the caller, while transfers and tasks work on the player's own clan. Small
 * static mappers are shared where two operations return the same answer.
 */
using Quor.Models;
using Quor.Utils;

namespace Quor;

// The clan's experience, economy and tasks: each operation is one call answered through its callback; none raises
// an event, changes the clan state or touches the player's local inventory and currency caches (the windows reload
// what they show).
public partial class QuorClanModule
{
    /// <inheritdoc />
    public void AddExpirienceToClan(string? clanID, int expToAdd, Action<QuorLevelDataResult>? result = null)
    {
        var profileID = Profile.ProfileID;
        // The answer itself serves as the level info, and the two level-up fields are copied
        // beside it, so a caller can react to a new level without looking inside.
        Send<FunctionAddExpirienceResult, QuorLevelDataResult>((ok, failed) => FabClan.AddExpirience(profileID, clanID, expToAdd, ok, failed),
            data => new QuorLevelDataResult { LevelInfo = data, IsNewLevel = data.NewLevelReached, NewLevelReward = data.NewLevelReward }, result);
    }

    /// <inheritdoc />
    public void GetClanLevelDetail(string? clanID, Action<QuorLevelDataResult>? result = null)
    {
        var profileID = Profile.ProfileID;
        // Unlike the call that adds experience, this sets only the level info: a plain read has no
        // level-up to report.
        Send<LevelInfo, QuorLevelDataResult>((ok, failed) => FabClan.GetLevelInfo(profileID, clanID, ok, failed),
            data => new QuorLevelDataResult { LevelInfo = data }, result);
    }

    /// <inheritdoc />
    public void GetClanInventory(string clanID, Action<QuorGetInventoryResult>? callback)
    {
        var profileID = Profile.ProfileID;
        // A null list in the answer becomes an empty inventory, so callers can loop over it
        // without a check. The owner's id in the result is the `clanID` passed in, not one from
        // the answer.
        Send<FunctionGetInventoryResult, QuorGetInventoryResult>((ok, failed) => FabClan.GetInventory(profileID, clanID, ok, failed),
            data => new QuorGetInventoryResult((data.Instances ?? []).Select(PlayfabUtils.ToQuorInventoryItem).ToList(), clanID), callback);
    }

    /// <inheritdoc />
    public void GrantItemToClan(string clanID, string itemID, Action<QuorGrantItemsResult>? callback) =>
        InternalGrantItemsToClan(Profile.ProfileID, clanID, [itemID], callback);

    /// <inheritdoc />
    public void GrantItemsToClan(string clanID, List<string> itemsIDs, Action<QuorGrantItemsResult>? callback) =>
        InternalGrantItemsToClan(Profile.ProfileID, clanID, itemsIDs, callback);

    /// <inheritdoc />
    public void GetClanCurrencies(string clanID, Action<QuorGetCurrenciesResult>? callback)
    {
        var profileID = Profile.ProfileID;
        // `TargetID` repeats the requested clan, whereas the two balance changes below take it
        // from the answer.
        Send<FunctionCurrenciesResult, QuorGetCurrenciesResult>((ok, failed) => FabClan.GetCurrency(profileID, clanID, ok, failed),
            data => new QuorGetCurrenciesResult { TargetID = clanID, Currencies = data.Currencies }, callback);
    }

    /// <inheritdoc />
    public void AddCurrencyToClan(string clanID, string currencyCode, int amount, Action<QuorUpdateCurrencyResult>? callback)
    {
        var profileID = Profile.ProfileID;
        // `amount` is sent unchanged, so the direction lies in the adapter method chosen and not
        // in the sign: adding 50 and subtracting 50 both send 50.
        Send<FunctionChangeCurrencyResult, QuorUpdateCurrencyResult>((ok, failed) => FabClan.AddCurrency(profileID, clanID, currencyCode, amount, ok, failed),
            CurrencyChanged, callback);
    }

    /// <inheritdoc />
    public void SubtractCurrencyFromClan(string clanID, string currencyCode, int amount, Action<QuorUpdateCurrencyResult>? callback)
    {
        var profileID = Profile.ProfileID;
        Send<FunctionChangeCurrencyResult, QuorUpdateCurrencyResult>((ok, failed) => FabClan.SubtractCurrency(profileID, clanID, currencyCode, amount, ok, failed),
            CurrencyChanged, callback);
    }

    // The sign-in context goes into the request record and nowhere else: it is neither kept nor logged here.
    /// <inheritdoc />
    public void TransferItemFromProfileToClan(string itemInstanceID, Action<QuorClanTransferItemResult>? callback)
    {
        // The clan is the player's current one according to the profile module, so the caller
        // cannot choose another. All three values are read together before the request is built.
        var (profileID, clanID, auth) = (Profile.ProfileID, Profile.ClanID, Profile.AuthenticationContex);
        Send<QuorClanTransferItemResult, QuorClanTransferItemResult>(
            (ok, failed) => FabClan.TransferItemFromProfileToClan(profileID, clanID, auth, itemInstanceID, ok, failed), Transferred, callback);
    }

    /// <inheritdoc />
    public void TransferItemFromClanToProfile(string itemInstanceID, Action<QuorClanTransferItemResult>? callback)
    {
        var (profileID, clanID, auth) = (Profile.ProfileID, Profile.ClanID, Profile.AuthenticationContex);
        // Mirrors the transfer above, with the same arguments and mapper; only the adapter method
        // decides which way the item moves.
        Send<QuorClanTransferItemResult, QuorClanTransferItemResult>(
            (ok, failed) => FabClan.TransferItemFromClanToProfile(profileID, clanID, auth, itemInstanceID, ok, failed), Transferred, callback);
    }

    /// <inheritdoc />
    public void GetTasksForClan(Action<QuorGetTasksForClanResult>? callback)
    {
        var (profileID, clanID) = (Profile.ProfileID, Profile.ClanID);
        // `Tasks` here is the static mapper at the end of the class, passed as a method group, not
        // a stored list.
        Send<FunctionClanTasksResult, QuorGetTasksForClanResult>((ok, failed) => FabClan.GetTasksForClan(profileID, clanID, ok, failed), Tasks, callback);
    }

    /// <inheritdoc />
    public void AddTaskPoint(string taskID, Action<QuorModifyClanTaskPointsResult>? callback) =>
        InternalModifyPoints(Profile.ClanID, taskID, 1, ModifyMethod.ADD, callback);

    /// <inheritdoc />
    public void AddTaskPoints(string taskID, int points, Action<QuorModifyClanTaskPointsResult>? callback) =>
        InternalModifyPoints(Profile.ClanID, taskID, points, ModifyMethod.ADD, callback);

    /// <inheritdoc />
    public void ResetTasksForClan(Action<QuorGetTasksForClanResult>? callback)
    {
        var (profileID, clanID) = (Profile.ProfileID, Profile.ClanID);
        // Returns the same shape as reading the tasks, so a caller can replace the list and reset
        // date it shows from this answer without a second request.
        Send<FunctionClanTasksResult, QuorGetTasksForClanResult>((ok, failed) => FabClan.ResetTasksForClan(profileID, clanID, ok, failed), Tasks, callback);
    }

    /// <summary>The body of both grants: whether the ids hold a pack is the catalog cache's answer.</summary>
    protected void InternalGrantItemsToClan(string profileID, string clanID, List<string> itemsIDs, Action<QuorGrantItemsResult>? callback) =>
        Send<FunctionGrantItemsResult, QuorGrantItemsResult>(
            (ok, failed) => FabClan.GrantItems(profileID, clanID, itemsIDs, Items.IsItemsFromPack(itemsIDs), ok, failed),
            data => new QuorGrantItemsResult
            {
                TargetID = data.TargetID,
                GrantedInstances = (data.GrantedInstances ?? []).Select(PlayfabUtils.ToQuorInventoryItem).ToList(),
                GrantedCurrencies = data.GrantedCurrencies,
            }, callback);

    /// <summary>The body of both point operations; the granted reward goes to the callback only.</summary>
    protected void InternalModifyPoints(string clanID, string taskID, int points, ModifyMethod modify, Action<QuorModifyClanTaskPointsResult>? callback)
    {
        // The clan id comes in as a parameter but the acting player is read here. `AddTaskPoint`
        // arrives with points 1 and `ModifyMethod.ADD`, so it equals `AddTaskPoints` with 1.
        var profileID = Profile.ProfileID;
        Send<FunctionModifyTaskResult<QuorClanTask>, QuorModifyClanTaskPointsResult>(
            (ok, failed) => FabClan.ModifyTasksPoint(profileID, clanID, taskID, points, modify, ok, failed),
            data => new QuorModifyClanTaskPointsResult
            {
                Task = data.Task, ReceivedReward = data.RewardResult, CompleteTier = data.CompleteTier, CompleteTask = data.CompleteTask,
            }, callback);
    }

    /// <summary>
    /// Used for both adding and subtracting; the change and the new balance are the backend's
    /// figures, not computed from the amount requested.
    /// </summary>
    private static QuorUpdateCurrencyResult CurrencyChanged(FunctionChangeCurrencyResult data) =>
        new() { TargetID = data.TargetID, BalanceChange = data.BalanceChange, UpdatedCurrency = data.UpdatedCurrency };

    /// <summary>
    /// Answer and result have the same type, yet a new object is made: just these four fields pass
    /// to the caller, and `Send` sets the success flag on the copy.
    /// </summary>
    private static QuorClanTransferItemResult Transferred(QuorClanTransferItemResult data) => new()
    {
        ProfileID = data.ProfileID, ClanID = data.ClanID, ItemInstanceID = data.ItemInstanceID, TransferID = data.TransferID,
    };

    /// <summary>
    /// Shared by reading and resetting the tasks, which keeps both results alike; the next reset
    /// date is renamed `ResetDate` on the way.
    /// </summary>
    private static QuorGetTasksForClanResult Tasks(FunctionClanTasksResult data) => new() { Tasks = data.Tasks, ResetDate = data.NextResetDate };
}
