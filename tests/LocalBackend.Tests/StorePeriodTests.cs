/*
 * Checks the window StorePeriods.Current returns for one fixed instant, with the period and the
 * zone's offset as the inputs that vary.
 */
using System.Globalization;
using LocalBackend.Store;

namespace LocalBackend.Tests;

public class StorePeriodTests
{
    // Tuesday 2030-01-01 23:30 UTC is already Wednesday in a zone two hours ahead.
    private static readonly DateTimeOffset Now = new(2030, 1, 1, 23, 30, 0, TimeSpan.Zero);

    /// <summary>
    /// At 23:30 UTC a zone at +2 already reads 01:30 on 2 January, so its day runs from the 2nd to
    /// the 3rd; at −5 it reads 18:30 on the 1st.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "2030-01-01T00:00:00+00:00", "2030-01-02T00:00:00+00:00")]
    [InlineData(0, 2, "2030-01-02T00:00:00+02:00", "2030-01-03T00:00:00+02:00")]
    [InlineData(1, 0, "2029-12-31T00:00:00+00:00", "2030-01-07T00:00:00+00:00")]
    [InlineData(2, -5, "2030-01-01T00:00:00-05:00", "2030-02-01T00:00:00-05:00")]
    [InlineData(3, 2, "2030-01-01T00:00:00+02:00", "2031-01-01T00:00:00+02:00")]
    [InlineData(0, 14, "2030-01-02T00:00:00+14:00", "2030-01-03T00:00:00+14:00")]
    public void A_period_starts_at_local_midnight(
        int period, int hours, string start, string end)
    {
        var (from, to) = StorePeriods.Current((DatePeriod)period, Now, TimeSpan.FromHours(hours));

        // DateTimeOffset equality compares the instant and ignores the offset it is written in.
        Assert.Equal(DateTimeOffset.Parse(start, CultureInfo.InvariantCulture), from);
        Assert.Equal(DateTimeOffset.Parse(end, CultureInfo.InvariantCulture), to);
    }

    [Fact]
    public void All_time_never_resets() => Assert.Null(StorePeriods.Current(DatePeriod.AllTime, Now, TimeSpan.Zero).End);
}
