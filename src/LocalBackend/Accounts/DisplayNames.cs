using System.Globalization;
using System.Text;

namespace LocalBackend.Accounts;

/// <summary>The rules a display name keeps, and the form in which two names count as the same.</summary>
internal static class DisplayNames
{
    public const int MinLength = 3;
    public const int MaxLength = 25;

    /// <summary>Why <paramref name="name"/> cannot be a display name, or null when it can.</summary>
    public static string? Problem(string? name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.All(c => char.IsWhiteSpace(c) || IsBlankFiller(c)))
            return "The display name is empty.";
        if (name != name.Trim())
            return "The display name starts or ends with blanks.";
        if (name.Length is < MinLength or > MaxLength)
            return $"The display name must have {MinLength} to {MaxLength} characters.";
        if (PlayerText.Problem(name) is { } hidden)
            return $"The display name {hidden}.";
        if (name.Any(c => IsBlankFiller(c) || (char.IsWhiteSpace(c) && c != ' ')))
            return "The display name contains characters that show as blanks.";
        // A mark drawn over a letter makes a name that looks like another one ("Player" with U+0307 after its "a").
        if (name.EnumerateRunes().Any(r => Rune.GetUnicodeCategory(r) is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark))
        {
            return "The display name contains combining marks; write each letter as one character.";
        }
        if (MixesLookAlikeScripts(name.Normalize(NormalizationForm.FormKC)))
            return "The display name mixes letters of the Latin, Cyrillic and Greek alphabets.";
        return null;
    }

    /// <summary>The form two names are compared in for uniqueness: compatibility-normalized and case-folded, so names
    /// that differ only in width, ligatures or case count as one. The name itself is kept as typed.</summary>
    public static string Key(string name) =>
        name.Normalize(NormalizationForm.FormKC).ToUpperInvariant().ToLowerInvariant().Normalize(NormalizationForm.FormKC);

    /// <summary>Fillers that draw nothing although they are not classed as blanks.</summary>
    private static bool IsBlankFiller(char c) => c is '\u115F' or '\u1160' or '\u3164' or '\uFFA0' or '\u2800';

    private static bool MixesLookAlikeScripts(string name)
    {
        var scripts = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            if (Rune.IsLetter(rune))
                scripts |= ScriptOf(rune.Value);
        }

        return (scripts & (scripts - 1)) != 0;
    }

    private const int Latin = 1, Greek = 2, Cyrillic = 4;

    private static int ScriptOf(int c) => c switch
    {
        <= 0x024F or (>= 0x1E00 and <= 0x1EFF) or (>= 0x2C60 and <= 0x2C7F) or (>= 0xA720 and <= 0xA7FF) or (>= 0xAB30 and <= 0xAB6F) => Latin,
        (>= 0x0370 and <= 0x03FF) or (>= 0x1F00 and <= 0x1FFF) => Greek,
        (>= 0x0400 and <= 0x052F) or (>= 0x1C80 and <= 0x1C8F) or (>= 0x2DE0 and <= 0x2DFF) or (>= 0xA640 and <= 0xA69F) => Cyrillic,
        _ => 0,
    };
}
