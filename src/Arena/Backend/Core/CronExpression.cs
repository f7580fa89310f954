/// <summary>The schedule expressions offered for timed events, in five-field cron syntax.</summary>
public static class CronExpression
{
    /// <summary>"0 * * * *".</summary>
    public const string EVERY_HOUR = "0 * * * *";
    /// <summary>"0 */3 * * *".</summary>
    public const string EVERY_3_HOUR = "0 */3 * * *";
    /// <summary>"0 */6 * * *".</summary>
    public const string EVERY_6_HOUR = "0 */6 * * *";
    /// <summary>"0 */12 * * *".</summary>
    public const string EVERY_12_HOUR = "0 */12 * * *";
    /// <summary>"0 0 * * *".</summary>
    public const string EVERY_DAY_AT_12_00_AM = "0 0 * * *";
    /// <summary>"0 2 * * *".</summary>
    public const string EVERY_DAY_AT_2_00_AM = "0 2 * * *";
    /// <summary>"0 0 * * FRI".</summary>
    public const string AT_12_00_AM_ONLY_ON_FRIDAY = "0 0 * * FRI";
    /// <summary>"0 0 * * SUN".</summary>
    public const string AT_12_00_AM_ONLY_ON_SUNDAY = "0 0 * * SUN";
    /// <summary>"0 0 * * MON".</summary>
    public const string AT_12_00_AM_ONLY_ON_MONDAY = "0 0 * * MON";
    /// <summary>"0 0 * * THU".</summary>
    public const string AT_12_00_AM_ONLY_ON_THURSDAY = "0 0 * * THU";
    /// <summary>"0 0 * * WED".</summary>
    public const string AT_12_00_AM_ONLY_ON_WEDNESDAY = "0 0 * * WED";
    /// <summary>"0 0 * * TUE".</summary>
    public const string AT_12_00_AM_ONLY_ON_TUESDAY = "0 0 * * TUE";
    /// <summary>"0 0 * * SAT".</summary>
    public const string AT_12_00_AM_ONLY_ON_SATURDAY = "0 0 * * SAT";
    /// <summary>"0 0 * * 1-5".</summary>
    public const string AT_12_00_EVERY_DAY_FROM_MONDAY_TO_FRIDAY = "0 0 * * 1-5";
    /// <summary>"0 0 * * 6,0".</summary>
    public const string AT_12_00_EVERY_SATURDAY_AND_SUNDAY = "0 0 * * 6,0";
    /// <summary>"0 0 1 * *".</summary>
    public const string AT_12_00_AM_ON_DAY_1_OF_THE_MONTH = "0 0 1 * *";
    /// <summary>"0 0 1 */3 *".</summary>
    public const string EVERY_QUARTER = "0 0 1 */3 *";
    /// <summary>"0 0 1 1 *".</summary>
    public const string EVERY_YEAR = "0 0 1 1 *";

    /// <summary>The constant names, in table order.</summary>
    public static List<string> AllCronsTitle() => new()
    {
        nameof(EVERY_HOUR),
        nameof(EVERY_3_HOUR),
        nameof(EVERY_6_HOUR),
        nameof(EVERY_12_HOUR),
        nameof(EVERY_DAY_AT_12_00_AM),
        nameof(EVERY_DAY_AT_2_00_AM),
        nameof(AT_12_00_AM_ONLY_ON_FRIDAY),
        nameof(AT_12_00_AM_ONLY_ON_SUNDAY),
        nameof(AT_12_00_AM_ONLY_ON_MONDAY),
        nameof(AT_12_00_AM_ONLY_ON_THURSDAY),
        nameof(AT_12_00_AM_ONLY_ON_WEDNESDAY),
        nameof(AT_12_00_AM_ONLY_ON_TUESDAY),
        nameof(AT_12_00_AM_ONLY_ON_SATURDAY),
        nameof(AT_12_00_EVERY_DAY_FROM_MONDAY_TO_FRIDAY),
        nameof(AT_12_00_EVERY_SATURDAY_AND_SUNDAY),
        nameof(AT_12_00_AM_ON_DAY_1_OF_THE_MONTH),
        nameof(EVERY_QUARTER),
        nameof(EVERY_YEAR),
    };

    /// <summary>The expressions, in table order.</summary>
    public static List<string> AllCronsValues() => new()
    {
        EVERY_HOUR,
        EVERY_3_HOUR,
        EVERY_6_HOUR,
        EVERY_12_HOUR,
        EVERY_DAY_AT_12_00_AM,
        EVERY_DAY_AT_2_00_AM,
        AT_12_00_AM_ONLY_ON_FRIDAY,
        AT_12_00_AM_ONLY_ON_SUNDAY,
        AT_12_00_AM_ONLY_ON_MONDAY,
        AT_12_00_AM_ONLY_ON_THURSDAY,
        AT_12_00_AM_ONLY_ON_WEDNESDAY,
        AT_12_00_AM_ONLY_ON_TUESDAY,
        AT_12_00_AM_ONLY_ON_SATURDAY,
        AT_12_00_EVERY_DAY_FROM_MONDAY_TO_FRIDAY,
        AT_12_00_EVERY_SATURDAY_AND_SUNDAY,
        AT_12_00_AM_ON_DAY_1_OF_THE_MONTH,
        EVERY_QUARTER,
        EVERY_YEAR,
    };
}
