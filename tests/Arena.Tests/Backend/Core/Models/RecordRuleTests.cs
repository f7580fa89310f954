/*
 * Checks the text of a currency and the test for a full last level, both computed from the
 * record's own fields.
 */
using Quor.Models;

namespace Arena.Tests.Backend.Core.Models;

/// <summary>Small rules that windows show directly: the currency text and the full last level.</summary>
public class RecordRuleTests
{
    [Theory]
    [InlineData(false, 120, 0, "120")]
    [InlineData(false, -5, 10, "-5")]
    [InlineData(true, 3, 5, "3/5")]
    [InlineData(true, 1200, 1000, "1200/1000")]
    public void A_currency_reads_as_its_balance_and_a_refilling_one_with_its_limit(bool rechargeable, int value, int max, string text)
    {
        var culture = Thread.CurrentThread.CurrentCulture;
        // This culture may write the minus sign with an extra direction mark, so "-5" only matches
        // if the text ignores the thread's culture.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("ar-SA");
        try
        {
            Assert.Equal(text, new QuorCurrency { Code = "GC", Rechargeable = rechargeable, Value = value, MaxRecharge = max }.ToString());
        }
        finally
        {
            // Restored even after a failed assertion, because the thread may go on to run other
            // tests.
            Thread.CurrentThread.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Full means that the experience has reached the mark, 500 of 500 or beyond. The 0 of 0 row is
    /// the exception: the values are equal, but without experience the level does not count as
    /// full.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 100, false)]
    [InlineData(499, 500, false)]
    [InlineData(500, 500, true)]
    [InlineData(650, 500, true)]
    public void The_last_level_is_full_once_there_is_experience_at_the_next_mark(int currentExp, int nextLevelExp, bool full)
        => Assert.Equal(full, new LevelInfo { CurrentExp = currentExp, NextLevelExp = nextLevelExp }.ReachMaxLevel);
}
