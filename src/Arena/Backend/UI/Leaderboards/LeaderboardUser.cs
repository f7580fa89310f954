/*
 * Fills a player's row through the shared DrawEntry, then gives the avatar its picture, online
 * status and click target.
 */
using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>A player's row of a leaderboard; a click on its avatar opens that player's card.</summary>
public sealed class LeaderboardUser : LeaderboardRow, IScrollableItem<ProfileLeaderboardEntry>
{
    public AvatarDrawer? Avatar;

    public void Display(ProfileLeaderboardEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        DrawEntry(entry.DisplayName, entry.StatisticPosition, entry.StatisticValue, IsOwn(entry));
        if (Avatar is not null)
        {
            // A missing ID is passed on as an empty string here, while IsOwn treats it as never
            // the player's own row.
            Avatar.LoadProfileAvatar(entry.ProfileID ?? "", entry.Avatar);
            Avatar.DrawOnlineStatus(entry.OnlineStatus);
            Avatar.SetClickable(entry.ProfileID ?? "");
        }
    }

    public bool IsOwn(ProfileLeaderboardEntry entry) => !string.IsNullOrEmpty(entry.ProfileID) && entry.ProfileID == Profile?.ProfileID;
}
