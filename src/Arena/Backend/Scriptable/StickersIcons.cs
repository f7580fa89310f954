namespace Quor.Scriptable;

/// <summary>Icon table loaded from "StickersIcons".</summary>
public sealed class StickersIcons : IconsData
{
}
