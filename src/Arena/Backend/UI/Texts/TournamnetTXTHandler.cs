/*
 * Supplies the tournament windows' leave warning and the text announcing a finishing place.
 */
using System.Globalization;

namespace Quor.UI;

/// <summary>Texts of the tournament windows.</summary>
public static class TournamnetTXTHandler
{
    public const string WarningTitle = "Warning";
    public const string LeaveWarning = "Are you sure you want to leave the tournament";

    /// <summary>
    /// The position is printed unchanged, so pass a place counted from 1, not a zero-based index.
    /// </summary>
    public static string GetPlaceText(int position) => "You finished in " + position.ToString(CultureInfo.InvariantCulture) + " place";
}
