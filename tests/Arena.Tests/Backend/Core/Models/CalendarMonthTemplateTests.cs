/*
 * Checks that a calendar template works out the days of its months from the current year, keeps
 * them once built, and refuses months it does not have. The injected clock supplies the year, so
 * leap years can be tested without depending on the real date.
 */
using Quor.Models;

namespace Arena.Tests.Backend.Core.Models;

public class CalendarMonthTemplateTests
{
    [Theory]
    [InlineData(2024, 29)]
    [InlineData(2023, 28)]
    [InlineData(2000, 29)]
    [InlineData(2100, 28)]
    public void A_monthly_calendar_gets_the_days_of_each_month_of_the_current_year(int year, int februaryDays)
    {
        using var clock = InjectedClock.At(new DateTime(year, 6, 1));
        var calendar = new CalendarInstance { ID = "daily", Template = CalendarTemplate.MONTHLY_TEMPLATE };

        // Month indexes start at 0, so 1 is February. 2000 is a leap year because it divides by
        // 400, while 2100 divides by 100 only and gets 28 days.
        var february = calendar.GetMonthlyPositions(1);

        Assert.Equal(februaryDays, february.Count);
        Assert.Equal(Enumerable.Range(0, februaryDays), february.Select(p => p.Position));
        Assert.Equal(new[] { 31, februaryDays, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31 }, calendar.MonthTemplate!.Positions!.Select(m => m.Count));
    }

    [Fact]
    public void The_days_are_built_once_and_kept_when_the_year_changes()
    {
        using var clock = InjectedClock.At(new DateTime(2024, 12, 31, 23, 0, 0));
        var template = new CalendarMonthTemplate();
        var february = template.GetPositions(1);

        // Moves the clock to 2 January 2025, whose February has 28 days. Still getting the same
        // list with 29 shows that the first result is reused.
        clock.Provider.Advance(TimeSpan.FromDays(2));

        Assert.Same(february, template.GetPositions(1));
        Assert.Equal(29, template.GetPositions(1).Count);
    }

    /// <summary>
    /// Valid indexes run from 0 to MonthInYear - 1, so index 3 is already outside a template of
    /// three months.
    /// </summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(12, -1)]
    [InlineData(3, 3)]
    public void A_month_outside_the_template_is_refused(int monthsInYear, int monthIndex)
    {
        var template = new CalendarMonthTemplate { MonthInYear = monthsInYear };

        Assert.Throws<ArgumentOutOfRangeException>(() => template.GetPositions(monthIndex));
    }

    /// <summary>
    /// Index 0 would be in range, so the refusal comes from the month count itself, with a
    /// different exception type than a bad index.
    /// </summary>
    [Fact]
    public void A_template_of_more_than_twelve_months_is_refused()
        => Assert.Throws<InvalidOperationException>(() => new CalendarMonthTemplate { MonthInYear = 13 }.GetPositions(0));
}
