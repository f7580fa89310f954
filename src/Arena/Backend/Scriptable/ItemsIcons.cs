namespace Quor.Scriptable;

/// <summary>Icon table loaded from "ItemsIcons".</summary>
public sealed class ItemsIcons : IconsData
{
}
