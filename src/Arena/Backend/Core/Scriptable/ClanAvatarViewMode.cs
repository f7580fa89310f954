namespace Quor.Scriptable;

/// <summary>How a clan emblem is made.</summary>
public enum ClanAvatarViewMode
{
    /// <summary>One simple picture.</summary>
    SIMPLE = 0,
    /// <summary>A composition of background, foreground and emblem.</summary>
    COMPLEX = 1,
}
