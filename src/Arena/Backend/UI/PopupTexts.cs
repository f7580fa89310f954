using Engine.UI;

namespace Quor.UI;

/// <summary>Writing texts into the labels a popup's template may or may not have.</summary>
internal static class PopupTexts
{
    public static void Set(Text? label, string? content)
    {
        if (label is not null)
        {
            label.Content = content ?? "";
        }
    }

    /// <summary>Writes text a player wrote (a name, a description): it shows as written, never as markup.</summary>
    public static void SetWritten(Text? label, string? content) => Set(label, Quor.Utils.ChatUtils.AsText(content));
}
