using PlayFab;
using PlayFab.ClientModels;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Utils;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabCalendar"/>: one backend request per call, the callbacks handed
/// to the client unchanged.</summary>
public class FabCalendar : FabExecuter, IFabCalendar
{
    /// <summary>The catalog of calendars.</summary>
    public const string CatalogVersion = "QuorCalendar";

    /// <inheritdoc />
    public virtual void GetAllAvailableCalendars(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetAllCalendarsMethod,
            new FunctionCalendarRequest { ProfileID = profileID, TimeZone = DateUtils.GetZoneOffset() },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetCalendarByID(string? profileID, string? calendarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetCalendarMethod,
            new FunctionCalendarRequest
            {
                ProfileID = profileID,
                CalendarID = calendarID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PickupReward(string? profileID, string? calendarID, int index,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.PickupCalendarRewardMethod,
            new FunctionCalendarRewardRequest
            {
                ProfileID = profileID,
                CalendarID = calendarID,
                Index = index,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ResetCalendar(string? profileID, string? calendarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ResetCalendarMethod,
            new FunctionCalendarRequest
            {
                ProfileID = profileID,
                CalendarID = calendarID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetCalendarBadge(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetCalendarBadgeMethod,
            new FunctionCalendarRequest { ProfileID = profileID, TimeZone = DateUtils.GetZoneOffset() },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GrantCalendar(string? profileID, string? calendarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GrantCalendarMethod,
            new FunctionCalendarRequest
            {
                ProfileID = profileID,
                CalendarID = calendarID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PrePurchaseValidation(string? profileID, string? calendarID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.PreCalendarPurchaseProccessMethod,
            new FunctionCalendarRequest
            {
                ProfileID = profileID,
                CalendarID = calendarID,
                TimeZone = DateUtils.GetZoneOffset(),
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void PurchaseCalendar(string? calendarID, string? currencyCode, int currencyValue,
        Action<PurchaseItemResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        PurchaseWithCurrency(calendarID, currencyCode, currencyValue, CatalogVersion, storeID: null, onSuccess, onFailed);
}
