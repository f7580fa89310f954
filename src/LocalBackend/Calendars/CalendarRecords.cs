/*
 * Carries calendar data in and out of calls; CalendarService.View computes the instance and
 * position records for one player and day, so they are snapshots, not stored state.
 */
using LocalBackend.Functions.Records;

namespace LocalBackend.Calendars;

internal sealed class FunctionCalendarRequest : FunctionBaseRequest
{
    public string? CalendarID { get; set; }
    public long TimeZone { get; set; }
    public int Index { get; set; }
}

internal sealed class CalendarPositionRecord
{
    public int Position { get; init; }
    public bool Active { get; init; }
    public bool Rewarded { get; init; }
    /// <summary>
    /// Can be true together with CanBeRewarded, when the calendar has NoPenalty.
    /// </summary>
    public bool Missed { get; init; }
    public bool CanBeRewarded { get; init; }
    public RewardObject? Reward { get; init; }
}

internal sealed class CalendarInstanceRecord
{
    public required string ID { get; init; }
    /// <summary>
    /// Joins the calendar's ID and its run's start day, so a new loop changes it; null without a
    /// run.
    /// </summary>
    public string? InstanceID { get; init; }
    public string? DisplayName { get; init; }
    public string? Description { get; init; }
    public bool Enabled { get; init; }
    public bool Looped { get; init; }
    public bool NoPenalty { get; init; }
    public QuorPrice? Price { get; init; }
    public int Template { get; init; }
    public int Activation { get; init; }
    public required List<CalendarPositionRecord> Positions { get; init; }
    /// <summary>
    /// Clamped to the last position: ten days into an unlooped 7-day calendar it is 6, with
    /// IsAvailable false.
    /// </summary>
    public int CurrentIndex { get; init; }
    public bool IsAvailable { get; init; }
    public int BadgeCount { get; init; }
    /// <summary>
    /// Local midnight after the run's last day, or DateTime.MinValue without a run.
    /// </summary>
    public DateTime EndDate { get; init; }
}

internal sealed record FunctionAllCalendarsResult(List<CalendarInstanceRecord> Instances);

internal sealed record FunctionPickupCalendarRewardResult(GrantRewardResult RewardResult, CalendarPositionRecord UpdatedPosition);

internal sealed record FunctionCalendarPurchaseValidationResult(QuorPrice Price);

internal sealed record CalendarBadgeResult(int Count);
