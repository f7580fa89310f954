using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class CalendarData2 : QuorCalendarCustomData
{
    public float TestFloat;
    public bool TestBool;
}
