namespace Quor.UI;

/// <summary>Whether a badge refreshes on a timer.</summary>
public enum BadgeUpdateType
{
    UPDATE_ONCE = 0,
    UPDATE_WITH_INTERVAL = 1,
}
