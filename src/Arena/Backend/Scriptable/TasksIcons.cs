namespace Quor.Scriptable;

/// <summary>Icon table loaded from "TasksIcons".</summary>
public sealed class TasksIcons : IconsData
{
}
