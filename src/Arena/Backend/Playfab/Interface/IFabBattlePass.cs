using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The battle-pass module's road to the backend; every parameter record carries the local zone offset. A
/// ticket bought with in-game currency takes <see cref="PrePurchaseValidation"/>, <see cref="PurchaseTicket"/> and <see
/// cref="PostPurchaseValidation"/>, in that order.</summary>
public interface IFabBattlePass
{
    /// <summary>Sends "GetPlayerBattlePassStates"; the answer reads as <see
    /// cref="FunctionBattlePassStatesResult"/>.</summary>
    void GetProfileBattlePassStates(string? profileID, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetBattlePassFullInformation"; the answer reads as <see
    /// cref="FunctionBattlePassFullInfoResult"/>.</summary>
    void GetBattlePassFullInformation(string? profileID, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AddBattlePassExpirience"; the answer reads as <see
    /// cref="FunctionAddPassAddExpResult"/>.</summary>
    void AddExpirienceToInstance(string? profileID, int exp, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetRewardFromBattlePassInstance"; the answer reads as <see
    /// cref="FunctionBattlePassGrantRewardResult"/>.</summary>
    void GetRewardFromInstance(string? profileID, string? battlePassID, int level, bool IsPremium,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GrantPremiumAccessToBattlePass"; no module reads the answer.</summary>
    void GetPremiumAccess(string? profileID, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ResetPlayerStateForBattlePass"; the calling module reads only the answer's error.</summary>
    void ResetInstanceForProfile(string? profileID, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "PreTicketPurchaseProccess"; the answer reads as <see cref="BattlePassInstance"/>. The pass it
    /// answers with names the ticket's catalog id and price.</summary>
    void PrePurchaseValidation(string? profileID, string? battlePassID, string? ticketID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "PostTicketPurchaseProccess"; the answer reads as <see
    /// cref="FunctionPostPurchaseTicketResult"/>.</summary>
    void PostPurchaseValidation(string? profileID, string? battlePassID, string? ticketID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Buys the ticket through the client API's <c>PurchaseItem</c> in the catalog "QuorBattlePass"; the
    /// library's result arrives directly.</summary>
    void PurchaseTicket(string? ticketCatalogID, string? currencyCode, int currencyValue,
        Action<PurchaseItemResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GrantTicket"; the answer reads as <see cref="FunctionGrantTicketResult"/>.</summary>
    void GrantTicket(string? profileID, string? battlePassID, string? ticketID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetBattlePassTasks"; the answer reads as <see cref="FunctionProfileTasksResult"/>.</summary>
    void GetBattlePassTasks(string? profileID, string? battlePassID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AddBattlePassTasksPoints"; the answer reads as
    /// <c>FunctionModifyTaskResult&lt;QuorProfileTask&gt;</c>.</summary>
    void AddBattlePassTaskPoints(string? profileID, string? battlePassID, string? taskID, int points,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "PickupBattlePassTaskReward"; the answer reads as
    /// <c>FunctionModifyTaskResult&lt;QuorProfileTask&gt;</c>.</summary>
    void PickupBattlePassTaskReward(string? profileID, string? battlePassID, string? taskID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
