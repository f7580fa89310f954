using System.Globalization;
using System.Text;

namespace LocalBackend.Accounts;

/// <summary>
/// The characters a text written by a player may hold, whatever the field: every other player reads it, so no
/// control characters (NUL, ESC, CR, DEL, tabs…), no line or paragraph separators, no format characters (direction
/// overrides and isolates, zero-width characters, tags) and no broken surrogates, which draw as nothing, reorder
/// what follows them or hide text from the reader.
/// </summary>
internal static class PlayerText
{
    /// <summary>Why <paramref name="text"/> cannot be stored as a player's text, or null when it can (null and empty
    /// texts can). <paramref name="allowLineBreaks"/> lets plain line breaks ("\n") through, where the windows that
    /// show the text break its lines there.</summary>
    public static string? Problem(string? text, bool allowLineBreaks = false)
    {
        if (FirstHidden(text, allowLineBreaks) is not { } index)
            return null;
        return Rune.TryGetRuneAt(text!, index, out var rune)
            ? string.Create(CultureInfo.InvariantCulture, $"contains the control or invisible character U+{rune.Value:X4}")
            : "contains a broken surrogate pair";
    }

    private static int? FirstHidden(string? text, bool allowLineBreaks = false)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        for (var i = 0; i < text.Length;)
        {
            if (!Rune.TryGetRuneAt(text, i, out var rune))
                return i;
            if (IsHidden(rune) && !(allowLineBreaks && rune.Value == '\n'))
                return i;
            i += rune.Utf16SequenceLength;
        }
        return null;
    }

    private static bool IsHidden(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
