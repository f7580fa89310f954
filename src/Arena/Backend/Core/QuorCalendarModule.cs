/*
 * Turns calendar calls into backend requests and their answers into result objects, callbacks and
 * events. Each public method sends its request through the `Fab` adapter with the signed-in
 * player's id, except the catalog purchase itself, which carries the calendar id and the price.
 * `FunctionAnswers.Read` gets a data handler and `Fail`, and `FunctionAnswers.Failed` gets the
 * same `Fail`, so both kinds of failure end in one callback. Collecting a reward and buying a
 * calendar also update other modules before the caller hears of success. The module keeps no
 * calendar itself, so what a caller holds is only as fresh as its last read.
 */
using PlayFab.ClientModels;
using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>The calendar module: relays the backend's calendars, hands collected rewards to the inventory and currency
/// modules, and sells a calendar in three steps (the backend's price, the catalog purchase, a fresh read).</summary>
public class QuorCalendarModule : QuorModule, ICalendar
{
    /// <inheritdoc />
    public event Action<GrantRewardResult?>? OnRewardCollected;

    /// <inheritdoc />
    public event Action<CalendarInstance>? OnCalendarReseted;

    /// <inheritdoc />
    public event Action<CalendarInstance>? OnCalendarGranted;

    /// <inheritdoc />
    public event Action<CalendarInstance>? OnCalendarPurchased;

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabCalendar Fab => FabExecuter.Get<FabCalendar>();

    /// <summary>The module the signed-in player's id comes from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The inventory module that receives collected instances.</summary>
    protected virtual QuorInventoryModule Inventory => Get<QuorInventoryModule>();

    /// <summary>The currency module that refreshes collected and spent currencies.</summary>
    protected virtual QuorCurrencyModule Currency => Get<QuorCurrencyModule>();

    /// <inheritdoc />
    public void GetAllAvailableCalendars(Action<QuorGetAllCalendarsResult>? result = null)
    {
        // A null `result` drops the answer silently, but the request is still sent; the same holds
        // for the other methods here.
        void Fail(QuorError error) => result?.Invoke(new QuorGetAllCalendarsResult { Error = error });
        Fab.GetAllAvailableCalendars(Profile.ProfileID, FunctionAnswers.Read<FunctionAllCalendarsResult>(
            data => result?.Invoke(new QuorGetAllCalendarsResult { IsSuccess = true, Instances = data.Instances }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetCalendarByID(string? calendarID, Action<QuorGetCalendarResult>? result = null)
    {
        // Besides direct callers, `PurchaseCalendar` uses this method as its last step, so a
        // change to what counts as success here also changes how a purchase ends.
        void Fail(QuorError error) => result?.Invoke(new QuorGetCalendarResult { Error = error });
        Fab.GetCalendarByID(Profile.ProfileID, calendarID, FunctionAnswers.Read<CalendarInstance>(
            data => result?.Invoke(new QuorGetCalendarResult { IsSuccess = true, Calendar = data }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void PickupReward(string? calendarID, int index, Action<QuorPickupCalendarReward>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorPickupCalendarReward { Error = error });
        // The order inside the handler matters: the currency and inventory modules are told first,
        // then the caller, then the event's subscribers, so code that reacts to the pickup runs
        // after the reward was handed over.
        Fab.PickupReward(Profile.ProfileID, calendarID, index, FunctionAnswers.Read<FunctionPickupCalendarRewardResult>(data =>
        {
            // A success without a reward, or with one whose `OriginReward` is null, leaves both
            // modules alone but is still reported as a success below.
            if (data.RewardResult is { OriginReward: not null } reward)
            {
                GrantedRewards.RefreshCurrencies(Currency, reward);
                GrantedRewards.AddInstances(Inventory, reward);
            }
            result?.Invoke(new QuorPickupCalendarReward { IsSuccess = true, UpdatedPosition = data.UpdatedPosition, RewardResult = data.RewardResult });
            // The argument can be null when the answer held no reward, so subscribers must check
            // it.
            OnRewardCollected?.Invoke(data.RewardResult);
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void ResetCalendar(string? calendarID, Action<QuorResetCalendarResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorResetCalendarResult { Error = error });
        Fab.ResetCalendar(Profile.ProfileID, calendarID, FunctionAnswers.Read<CalendarInstance>(data =>
        {
            // Subscribers hear of the reset before the caller does, the reverse of `PickupReward`;
            // code that relies on either order must not mix them up.
            OnCalendarReseted?.Invoke(data);
            result?.Invoke(new QuorResetCalendarResult { IsSuccess = true, NewCalendar = data });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetCalendarBadge(Action<QuorBadgeResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorBadgeResult { Error = error });
        Fab.GetCalendarBadge(Profile.ProfileID, FunctionAnswers.Read<FunctionBadgeResult>(
            data => result?.Invoke(new QuorBadgeResult { IsSuccess = true, Count = data.Count }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GrantCalendar(string? calendarID, Action<QuorGrantCalendarResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGrantCalendarResult { Error = error });
        Fab.GrantCalendar(Profile.ProfileID, calendarID, FunctionAnswers.Read<CalendarInstance>(data =>
        {
            // As with a reset, the event comes before the callback, and both receive the same
            // `CalendarInstance` object.
            OnCalendarGranted?.Invoke(data);
            result?.Invoke(new QuorGrantCalendarResult { IsSuccess = true, NewCalendar = data });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void PurchaseCalendar(string? calendarID, Action<QuorPurchaseCalendarResult>? result = null)
    {
        // Reports a failure of the price check or of the purchase itself. A failure of the read
        // that follows is handled in `Purchased`, because by then the purchase has been made.
        void Fail(QuorError error) => result?.Invoke(new QuorPurchaseCalendarResult { Error = error });
        Fab.PrePurchaseValidation(Profile.ProfileID, calendarID, FunctionAnswers.Read<FunctionCalendarPurchaseValidationResult>(data =>
        {
            // The price comes from the backend's answer, not from the caller. With CurrencyID "AB"
            // and CurrencyValue 250, the purchase is sent with "AB" and 250; without a price it is
            // sent with null and 0.
            var code = data.Price?.CurrencyID;
            var value = data.Price?.CurrencyValue ?? 0;
            // The steps are nested because each needs the one before it: no purchase without a
            // validated price, and no read without a purchase. The lambda keeps `code` and `value`
            // so that `Purchased` reports the same price that was sent.
            Fab.PurchaseCalendar(calendarID, code, value,
                purchase => GetCalendarByID(calendarID, read => Purchased(calendarID, code, value, purchase, read, result)),
                FunctionAnswers.Failed(Fail));
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <summary>
    /// Ends a purchase that the catalog accepted, whether or not the calendar could be read
    /// afterwards. One of its two branches always runs, and each refreshes the currency that was
    /// spent and calls back once.
    /// </summary>
    private void Purchased(string? calendarID, string? code, int value, PurchaseItemResult purchase, QuorGetCalendarResult read,
        Action<QuorPurchaseCalendarResult>? result)
    {
        // Both conditions are needed: a read that reports success but carries no calendar also
        // counts as failed, since there would be nothing to hand to the event.
        if (!read.IsSuccess || read.Calendar is not { } calendar)
        {
            // The calendar has been paid for: the caches take what the purchase answered before the caller hears
            // that only the read after it failed.
            Inventory.AddRequest((purchase.Items ?? []).Select(Inventory.ToInventoryItem).ToList());
            // The event is not raised on this branch, as there is no instance to pass; the caller
            // learns of the purchase from the message alone.
            Currency.ChangeRequest(code);
            result?.Invoke(new QuorPurchaseCalendarResult
            {
                Error = new QuorError
                {
                    FabCode = read.Error?.FabCode ?? default,
                    QuorCode = read.Error?.QuorCode ?? ErrorCode.UNKNOWN,
                    Message = $"The purchase of the calendar '{calendarID}' was made, but it could not be read back: {read.Error?.Message}",
                },
            });
            return;
        }
        // The currency refresh is requested before the event and the callback, so it is already
        // under way when they run.
        Currency.ChangeRequest(code);
        OnCalendarPurchased?.Invoke(calendar);
        result?.Invoke(new QuorPurchaseCalendarResult { IsSuccess = true, PurchasedInstance = calendar, PriceCode = code, PriceValue = value });
    }
}
