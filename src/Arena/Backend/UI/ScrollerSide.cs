namespace Quor.Core;

/// <summary>The direction a pooled list scrolls in.</summary>
public enum ScrollerSide
{
    VERTICAL = 0,
    HORISONTAL = 1,
    NONE = 2,
}
