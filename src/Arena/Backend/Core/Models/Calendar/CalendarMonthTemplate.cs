using Quor.Utils;

namespace Quor.Models;

/// <summary>The days of a monthly calendar: one list per month, January first.</summary>
public sealed class CalendarMonthTemplate
{
    /// <summary>The most months a year may have.</summary>
    public const int MaxMonthInYear = 12;

    /// <summary>Months in a year.</summary>
    public int MonthInYear = 12;
    /// <summary>The days of each month.</summary>
    public List<List<CalendarPosition>>? Positions;

    /// <summary>The days of month <paramref name="monthIndex"/> (0 = January). On first use one list per month is
    /// created and kept, with as many days, numbered from 0, as the month has in the current UTC year.</summary>
    /// <exception cref="InvalidOperationException">The template has more than twelve months.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The month is not one of the template's.</exception>
    public List<CalendarPosition> GetPositions(int monthIndex)
    {
        if (Positions is null)
        {
            if (MonthInYear > MaxMonthInYear)
            {
                throw new InvalidOperationException($"A monthly calendar has at most {MaxMonthInYear} months, not {MonthInYear}.");
            }
            var year = DateUtils.UtcNow.Year;
            Positions = Enumerable.Range(1, Math.Max(0, MonthInYear))
                .Select(month => Enumerable.Range(0, DateTime.DaysInMonth(year, month)).Select(i => new CalendarPosition { Position = i }).ToList())
                .ToList();
        }
        if (monthIndex < 0 || monthIndex >= Positions.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(monthIndex), monthIndex, $"The calendar has months 0 to {Positions.Count - 1}.");
        }
        return Positions[monthIndex];
    }
}
