/*
 * Supplies the wording of achievement rows: two fixed completion texts, and a lock text built from
 * a required level and the filter that says how that level is compared.
 */
using System.Globalization;
using Quor.Models;

namespace Quor.UI;

/// <summary>Texts of the achievement rows.</summary>
public static class AchievementsTXTHandler
{
    public const string NotCompleteText = "Achievement not yet completed";
    public const string CompleteText = "Achievement completed!";

    /// <summary>
    /// The filter picks the sentence and the level fills it: level 5 with EQUAL_OR_LESS gives
    /// "Achievements available for level 5 or below". A filter outside the three cases gives an
    /// empty text, not an exception.
    /// </summary>
    public static string GetLockText(int level, IntFilter filter) => filter switch
    {
        IntFilter.EQUAL_OR_GREATER => string.Format(CultureInfo.InvariantCulture, "Achievement is available at the level {0}", level),
        IntFilter.EQUAL => string.Format(CultureInfo.InvariantCulture, "Achievements only available at level {0}", level),
        IntFilter.EQUAL_OR_LESS => string.Format(CultureInfo.InvariantCulture, "Achievements available for level {0} or below", level),
        _ => "",
    };
}
