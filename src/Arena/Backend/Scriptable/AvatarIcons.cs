namespace Quor.Scriptable;

/// <summary>Icon table loaded from "AvatarIcons".</summary>
public sealed class AvatarIcons : IconsData
{
}
