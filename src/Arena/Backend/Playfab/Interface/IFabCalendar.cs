using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;

/// <summary>The calendar module's road to the backend; every parameter record carries the local zone offset. A calendar
/// bought with in-game currency takes <see cref="PrePurchaseValidation"/>, then <see
/// cref="PurchaseCalendar"/>.</summary>
public interface IFabCalendar
{
    /// <summary>Sends "GetAllCalendars"; the answer reads as <see cref="FunctionAllCalendarsResult"/>.</summary>
    void GetAllAvailableCalendars(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetCalendar"; the answer reads as <see cref="CalendarInstance"/>.</summary>
    void GetCalendarByID(string? profileID, string? calendarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "PickupCalendarReward"; the answer reads as <see
    /// cref="FunctionPickupCalendarRewardResult"/>.</summary>
    void PickupReward(string? profileID, string? calendarID, int index,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ResetCalendar"; the answer reads as <see cref="CalendarInstance"/>.</summary>
    void ResetCalendar(string? profileID, string? calendarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetCalendarBadge"; the answer reads as <see cref="FunctionBadgeResult"/>.</summary>
    void GetCalendarBadge(string? profileID, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GrantCalendar"; the answer reads as <see cref="CalendarInstance"/>.</summary>
    void GrantCalendar(string? profileID, string? calendarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "PreCalendarPurchaseProccess"; the answer reads as <see
    /// cref="FunctionCalendarPurchaseValidationResult"/>.</summary>
    void PrePurchaseValidation(string? profileID, string? calendarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Buys the calendar, whose catalog item id is its own id, through the client API's <c>PurchaseItem</c> in
    /// the catalog "QuorCalendar"; the library's result arrives directly.</summary>
    void PurchaseCalendar(string? calendarID, string? currencyCode, int currencyValue,
        Action<PurchaseItemResult>? onSuccess, Action<PlayFabError>? onFailed);
}
