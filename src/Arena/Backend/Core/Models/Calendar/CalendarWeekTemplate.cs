namespace Quor.Models;

/// <summary>The days of a weekly calendar.</summary>
public sealed class CalendarWeekTemplate
{
    /// <summary>Days in a week.</summary>
    public int DaysInWeek = 7;
    /// <summary>The days.</summary>
    public List<CalendarPosition>? Position;

    /// <summary>The days; on first use <see cref="DaysInWeek"/> new days numbered from 0 are created and kept.</summary>
    public List<CalendarPosition> GetPositions()
        => Position ??= Enumerable.Range(0, Math.Max(0, DaysInWeek)).Select(i => new CalendarPosition { Position = i }).ToList();
}
