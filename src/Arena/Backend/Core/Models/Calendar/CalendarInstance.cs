using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>A reward calendar, as defined and as one profile's instance: its days by template, price and state; its
/// custom data is plain JSON.</summary>
public sealed class CalendarInstance : ICustomData<QuorCalendarCustomData>
{
    /// <summary>The calendar id.</summary>
    public string? ID;
    /// <summary>The profile's instance id.</summary>
    public string? InstanceID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>Whether the calendar is on.</summary>
    public bool Enabled;
    /// <summary>Whether it starts over after its last day.</summary>
    public bool Looped;
    /// <summary>Whether a missed day is forgiven.</summary>
    public bool NoPenalty;
    /// <summary>The price of a calendar available by purchase.</summary>
    public QuorPrice? Price;
    /// <summary>How the days are laid out.</summary>
    public CalendarTemplate Template;
    /// <summary>How the calendar becomes available.</summary>
    public ActivationType Activation;
    /// <summary>The days of a custom calendar.</summary>
    public List<CalendarPosition>? Positions;
    /// <summary>The days of a weekly calendar.</summary>
    public CalendarWeekTemplate? WeekTemplate;
    /// <summary>The days of a monthly calendar.</summary>
    public CalendarMonthTemplate? MonthTemplate;
    /// <summary>The day to collect next.</summary>
    public int CurrentIndex;
    /// <summary>Whether the profile has the calendar.</summary>
    public bool IsAvailable;
    /// <summary>Rewards waiting to be collected.</summary>
    public int BadgeCount;
    /// <summary>When the instance ends.</summary>
    public DateTime EndDate;
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => false;

    /// <inheritdoc />
    public T? GetCustomData<T>() where T : QuorCalendarCustomData => CustomDataReader.Read<T>(CustomRawData, CompressCustomData);

    /// <summary>Appends a day to a custom calendar, numbered after the days already there.</summary>
    public void AddPostion(CalendarPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        Positions ??= new List<CalendarPosition>();
        position.Position = Positions.Count;
        Positions.Add(position);
    }

    /// <summary>Removes the last day of a custom calendar, when there is one.</summary>
    public void RemoveLastPosition()
    {
        if (Positions is { Count: > 0 })
        {
            Positions.RemoveAt(Positions.Count - 1);
            Positions.TrimExcess();
        }
    }

    /// <summary>The days of a custom calendar; an absent list is created empty and kept.</summary>
    public List<CalendarPosition> GetCustomPositions() => Positions ??= new List<CalendarPosition>();

    /// <summary>The days of the week template, which is created with seven days on first use and kept.</summary>
    public List<CalendarPosition> GetWeeklyPositions() => (WeekTemplate ??= new CalendarWeekTemplate { DaysInWeek = 7 }).GetPositions();

    /// <summary>The days of one month (0 = January) of the month template, which is created with twelve months on first
    /// use and kept.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The month is not one of the template's.</exception>
    public List<CalendarPosition> GetMonthlyPositions(int monthIndex)
        => (MonthTemplate ??= new CalendarMonthTemplate { MonthInYear = 12 }).GetPositions(monthIndex);

    /// <summary>Drops the day lists the template does not use, and the price of a calendar that is always available.</summary>
    public void CleanUp()
    {
        switch (Template)
        {
            case CalendarTemplate.WEEKLY_TEMPLATE:
                MonthTemplate = null;
                Positions = null;
                break;
            case CalendarTemplate.MONTHLY_TEMPLATE:
                WeekTemplate = null;
                Positions = null;
                break;
            case CalendarTemplate.CUSTOM:
                WeekTemplate = null;
                MonthTemplate = null;
                break;
        }
        if (Activation == ActivationType.ALWAYS_AVAILABLE)
        {
            Price = null;
        }
    }

    /// <summary>An id of the calendar and its template: Base64 of the ASCII bytes of the id followed by the template's
    /// number (one '?' for each character outside ASCII), without "/", "+" and "=".</summary>
    public string GetTemplateInstanceID()
    {
        var text = ID + ((int)Template).ToString(CultureInfo.InvariantCulture);
        var encoded = Convert.ToBase64String(Encoding.ASCII.GetBytes(text));
        return encoded.Replace("/", string.Empty, StringComparison.Ordinal)
                      .Replace("+", string.Empty, StringComparison.Ordinal)
                      .Replace("=", string.Empty, StringComparison.Ordinal);
    }

    /// <summary>Replaces the first day numbered <paramref name="index"/> with <paramref name="position"/>, in place;
    /// nothing when there is no such day.</summary>
    public void UpdatePosition(CalendarPosition position, int index)
    {
        var at = Positions?.FindIndex(p => p is not null && p.Position == index) ?? -1;
        if (at >= 0)
        {
            Positions![at] = position;
        }
    }
}
