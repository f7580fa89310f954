using Engine;

namespace Arena.Content.UI;

/// <summary>The kinds of themed buttons: the window's main action, a secondary action, and a destructive or closing one.</summary>
public enum ButtonStyle
{
    Primary,
    Secondary,
    Danger,
    Success,
}

/// <summary>The colours of each button style.</summary>
public static class ButtonStyles
{
    public static Color Fill(this ButtonStyle style) => style switch
    {
        ButtonStyle.Secondary => Theme.Secondary,
        ButtonStyle.Danger => Theme.Danger,
        ButtonStyle.Success => Theme.Success,
        _ => Theme.Accent,
    };

    public static Color Ink(this ButtonStyle style) => style == ButtonStyle.Primary ? Theme.Ink : Theme.Text;
}
