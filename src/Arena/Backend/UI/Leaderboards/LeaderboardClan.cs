/*
 * Fills a clan's row through the shared DrawEntry, then loads the emblem by clan ID.
 */
using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>A clan's row of a leaderboard, with the clan's emblem.</summary>
public sealed class LeaderboardClan : LeaderboardRow, IScrollableItem<ClanLeaderboardEntry>
{
    public ClanAvatarDrawer? Avatar;

    public void Display(ClanLeaderboardEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        DrawEntry(entry.DisplayName, entry.StatisticPosition, entry.StatisticValue, IsOwn(entry));
        Avatar?.Load(entry.ClanID, entry.Avatar);
    }

    /// <summary>
    /// The empty check comes first because a player without a clan would otherwise match an entry
    /// whose ID is also missing.
    /// </summary>
    public bool IsOwn(ClanLeaderboardEntry entry) => !string.IsNullOrEmpty(entry.ClanID) && entry.ClanID == Profile?.ClanID;
}
