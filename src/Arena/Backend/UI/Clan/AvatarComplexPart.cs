namespace Quor.UI;

/// <summary>The layers of a composed emblem.</summary>
public enum AvatarComplexPart
{
    BACKGROUND = 0,
    FOREGROUND = 1,
    EMBLEM = 2,
}
