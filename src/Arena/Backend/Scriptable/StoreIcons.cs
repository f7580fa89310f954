namespace Quor.Scriptable;

/// <summary>Icon table loaded from "StoreIcons".</summary>
public sealed class StoreIcons : IconsData
{
}
