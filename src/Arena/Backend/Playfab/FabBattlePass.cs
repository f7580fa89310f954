using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Utils;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabBattlePass"/>: one backend request per call, the callbacks
/// handed to the client unchanged.</summary>
public class FabBattlePass : FabExecuter, IFabBattlePass
{
    /// <summary>The catalog of battle-pass tickets.</summary>
    public const string CatalogVersion = "QuorBattlePass";

    /// <inheritdoc />
    public virtual void GetProfileBattlePassStates(string? profileID, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetProfileBattlePassStatesMethod,
            new FunctionBattlePassRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetBattlePassFullInformation(string? profileID, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetBattlePassFullInformationMethod,
            new FunctionBattlePassRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void AddExpirienceToInstance(string? profileID, int exp, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddBattlePassExpirienceMethod,
            new FunctionAddPassExpRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                ExpToAdd = exp,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetRewardFromInstance(string? profileID, string? battlePassID, int level, bool IsPremium,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetRewardFromBattlePassInstanceMethod,
            new FunctionGetPassRewardRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                LevelIndex = level,
                IsPremium = IsPremium,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetPremiumAccess(string? profileID, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GrantPremiumAccessToBattlePassMethod,
            new FunctionBattlePassRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ResetInstanceForProfile(string? profileID, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ResetPlayerStateForBattlePassMethod,
            new FunctionBattlePassRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PrePurchaseValidation(string? profileID, string? battlePassID, string? ticketID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.PreTicketPurchaseProccessMethod,
            new FunctionTicketRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                TicketID = ticketID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PostPurchaseValidation(string? profileID, string? battlePassID, string? ticketID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.PostTicketPurchaseProccessMethod,
            new FunctionTicketRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                TicketID = ticketID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PurchaseTicket(string? ticketCatalogID, string? currencyCode, int currencyValue,
        Action<PurchaseItemResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        PurchaseWithCurrency(ticketCatalogID, currencyCode, currencyValue, CatalogVersion, storeID: null, onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GrantTicket(string? profileID, string? battlePassID, string? ticketID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GrantTicketMethod,
            new FunctionTicketRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                TicketID = ticketID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetBattlePassTasks(string? profileID, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetBattlePassTasksMethod,
            new FunctionBattlePassTasksRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void AddBattlePassTaskPoints(string? profileID, string? battlePassID, string? taskID, int points,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddBattlePassTaskPointsMethod,
            new FunctionBattlePassAddTaskPointsRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                TaskID = taskID,
                Points = points,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PickupBattlePassTaskReward(string? profileID, string? battlePassID, string? taskID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.PickupBattlePassTaskRewardMethod,
            new FunctionBattlePassTasksRequest
            {
                ProfileID = profileID,
                BattlePassID = battlePassID,
                TaskID = taskID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);
}
