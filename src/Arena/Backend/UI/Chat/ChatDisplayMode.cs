namespace Quor.UI;

/// <summary>How a chat view draws its messages: one line each, or bubbles with avatar, name and date.</summary>
public enum ChatDisplayMode
{
    TEXT_MODE = 0,
    BUBBLE_MODE = 1,
}
