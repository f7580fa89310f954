/*
 * Answers calendar calls by computing a view of each calendar for one player and time zone.
 * CalendarService.View yields the record to send and the start of the current run, if there is
 * one, and the handlers decide from that view instead of doing date arithmetic. Pickup checks the
 * position, marks it collected for that run, pays the reward and builds the view again. Ownership
 * of a sold calendar is an inventory item, which the server's Grant adds directly.
 */
using LocalBackend.Accounts;
using LocalBackend.Calendars;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>The reward calendars: reads in the player's time zone, collecting today's (or, without penalty, a missed)
/// reward once per run, the sale's check, and the server's grant and reset.</summary>
internal sealed class CalendarFunctions(CalendarService calendars, TitleData title) : IFunctionGroup
{
    /// <summary>
    /// Annotation given to the items a collected position pays out.
    /// </summary>
    public const string RewardAnnotation = "Calendar";

    public void Register(FunctionTable table)
    {
        table.AddReader("GetAllCalendars", All);
        table.AddReader("GetCalendar", One);
        table.AddReader("GetCalendarBadge", Badge);
        table.AddWriter("PickupCalendarReward", Pickup);
        table.AddReader("PreCalendarPurchaseProccess", PrePurchase);
        table.AddWriter("GrantCalendar", Grant);
        table.AddWriter("ResetCalendar", Reset);
    }

    /// <summary>
    /// Returns the request, the caller's player record and the zone history together, as a view
    /// needs the latter two. The caller's identity is checked before either is fetched.
    /// </summary>
    private (FunctionCalendarRequest Request, Player Player, Profiles.ZoneHistory Zones) Own(FunctionCall call)
    {
        var request = call.Read<FunctionCalendarRequest>();
        call.RequireSelf(request.ProfileID);
        return (request, call.Target(null), call.Zones(call.PlayerId, request.TimeZone));
    }

    /// <summary>
    /// An always-available calendar is left out while it is not available. One with another
    /// activation is listed regardless, so a player can see a calendar they do not hold yet.
    /// </summary>
    private List<CalendarInstanceRecord> Visible(FunctionCall call, Player player, Profiles.ZoneHistory zones) =>
        calendars.Table.Calendars.Select(c => calendars.View(call.Tx, player, c, zones).Record)
            .Where(c => c.IsAvailable || c.Activation != CalendarService.AlwaysAvailable).ToList();

    private object All(FunctionCall call)
    {
        var (request, player, zones) = Own(call);
        return new FunctionAllCalendarsResult(Visible(call, player, zones));
    }

    private object One(FunctionCall call)
    {
        var (request, player, zones) = Own(call);
        // Looks the calendar up directly, without the filter of the full list, so a calendar
        // hidden there can still be read by id.
        return calendars.View(call.Tx, player, calendars.Find(request.CalendarID), zones).Record;
    }

    private object Badge(FunctionCall call)
    {
        var (request, player, zones) = Own(call);
        // Sums over the same visible calendars as the list call, so the badge does not count a
        // calendar the player is not shown.
        return new CalendarBadgeResult(Visible(call, player, zones).Sum(c => c.BadgeCount));
    }

    private object Pickup(FunctionCall call)
    {
        var (request, player, zones) = Own(call);
        var calendar = calendars.Find(request.CalendarID);
        // A closed calendar is refused before its view is computed, with an error of its own.
        if (!calendar.Enabled)
            throw new FunctionRefusal(ErrorCode.CALENDAR_NOT_ENABLED, FabError.InvalidRequest, $"The calendar '{calendar.ID}' is closed.");
        var (view, run) = calendars.View(call.Tx, player, calendar, zones);
        // Must come before the positions are indexed; with 7 positions, 0 to 6 are accepted.
        if (request.Index < 0 || request.Index >= view.Positions.Count)
            throw new FunctionRefusal(ErrorCode.INVALID_INDEX, FabError.InvalidParams, $"The calendar has no position {request.Index}.");
        var position = view.Positions[request.Index];
        // Tested before CanBeRewarded so that a repeated pickup is told the reward is already
        // collected, not that it is unavailable.
        if (position.Rewarded)
            throw new FunctionRefusal(ErrorCode.ALREADY_REWARDED, FabError.InvalidRequest, "This reward is already collected.");
        // Without a current run there is no start to record the pickup under, so a null run is
        // refused even if the position looks open.
        if (!position.CanBeRewarded || run is not { } runStart)
            throw new FunctionRefusal(ErrorCode.REWARD_NOT_AVAILAVLE, FabError.InvalidRequest, "This reward cannot be collected today.");
        // The pickup is stored under the run's start, which is what lets the same index be
        // collected again in a later run. It precedes the payment, so a failure here pays nothing.
        calendars.Collect(call.Tx, player.Id, calendar.ID, runStart, request.Index);
        // A position with no reward can still be collected; it is marked and answers with an empty
        // grant.
        var granted = position.Reward is { } reward
            ? call.Services.Rewards.Grant(call.Tx, player.Id, reward, RewardAnnotation)
            : new GrantRewardResult();
        // The view taken above predates the pickup, so a new one is computed to return the
        // position as it now stands.
        var updated = calendars.View(call.Tx, player, calendar, zones).Record.Positions[request.Index];
        return new FunctionPickupCalendarRewardResult(granted, updated);
    }

    /// <summary>
    /// Reads only: it checks that the calendar is sold and not yet held, then returns its price.
    /// Nothing is charged or granted here.
    /// </summary>
    private object PrePurchase(FunctionCall call)
    {
        var (request, player, zones) = Own(call);
        var calendar = calendars.Find(request.CalendarID);
        // An always-available calendar is not sold even if it carries a price, and a price without
        // a currency counts as none.
        if (calendar.Activation == CalendarService.AlwaysAvailable || calendar.Price is not { CurrencyID: not null } price)
            throw new FunctionRefusal(ErrorCode.CALENDAR_CANNOT_BE_PURCHASED, FabError.InvalidRequest, $"The calendar '{calendar.ID}' is not sold.");
        if (calendars.Owns(call.Tx, player.Id, calendar.ID))
            throw new FunctionRefusal(ErrorCode.CALENDAR_ALREADY_PURCHASED, FabError.InvalidRequest, $"The calendar '{calendar.ID}' is already held.");
        return new FunctionCalendarPurchaseValidationResult(price);
    }

    /// <summary>
    /// Server only. Unlike the purchase check it does not look at the price, so a calendar with no
    /// price can be granted too.
    /// </summary>
    private object Grant(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<FunctionCalendarRequest>();
        var player = call.Target(request.ProfileID);
        var calendar = calendars.Find(request.CalendarID);
        if (calendar.Activation == CalendarService.AlwaysAvailable)
            throw new FunctionRefusal(ErrorCode.CALENDAR_CANNOT_BE_PURCHASED, FabError.InvalidRequest, $"The calendar '{calendar.ID}' is open to everybody.");
        // Ownership is checked first because the grant below adds an item instance; a second call
        // is refused instead of adding another.
        if (calendars.Owns(call.Tx, player.Id, calendar.ID))
            throw new FunctionRefusal(ErrorCode.CALENDAR_ALREADY_PURCHASED, FabError.InvalidRequest, $"The calendar '{calendar.ID}' is already held.");
        // The calendar's id is also its item id in the calendar catalog.
        call.Services.Inventory.Grant(call.Tx, player.Id, title.FindItem(CalendarTable.Catalog, calendar.ID)!, null, 0, "Granted");
        return calendars.View(call.Tx, player, calendar, call.Zones(player.Id, request.TimeZone)).Record;
    }

    private object Reset(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<FunctionCalendarRequest>();
        var player = call.Target(request.ProfileID);
        var calendar = calendars.Find(request.CalendarID);
        // The zones belong to the target player, not to the server that calls, and the reset and
        // the returned view share them so that both work from the same local dates.
        var zones = call.Zones(player.Id, request.TimeZone);
        calendars.Reset(call.Tx, player.Id, calendar.ID, zones);
        return calendars.View(call.Tx, player, calendar, zones).Record;
    }
}
