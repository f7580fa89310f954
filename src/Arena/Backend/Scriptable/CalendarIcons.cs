namespace Quor.Scriptable;

/// <summary>Icon table loaded from "CalendarIcons".</summary>
public sealed class CalendarIcons : IconsData
{
}
