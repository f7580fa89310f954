namespace Quor.Models;

/// <summary>Base of the custom data of calendars.</summary>
public class QuorCalendarCustomData : QuorBaseCustomData
{
}
