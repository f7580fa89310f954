/*
 * Builds the view of one player's profile that a read returns, loading only the parts its
 * constraints switch on. Build takes an already found player and makes its database reads through
 * the call's transaction. Statistics is its helper and works out leaderboard places in the same
 * query as the values. A part that was not asked for stays null, so a reader can tell it from one
 * that was loaded and is empty.
 */
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;

namespace LocalBackend.Functions;

/// <summary>A player's profile as others see it, with exactly the parts a read asks for.</summary>
internal static class ProfileEntities
{
    public static ProfileEntity Build(FunctionCall call, Player player, QuorProfileConstraints? constraints)
    {
        // A read without constraints gets the defaults of the constraints record instead of
        // failing.
        constraints ??= new QuorProfileConstraints();
        var services = call.Services;
        // One flag drives both clan fields. For a player without a clan, ClanID is "" when the
        // clan was asked for and null when it was not, while ClanEntity is null either way.
        var membership = constraints.LoadClan ? services.Clans.MembershipOf(call.Tx, player.Id) : null;
        var clan = membership is null ? null : services.Clans.Find(call.Tx, membership.ClanId);
        return new ProfileEntity
        {
            ProfileID = player.Id,
            DisplayName = player.DisplayName ?? "",
            Avatar = constraints.LoadAvatar ? new AvatarInfo(player.AvatarUrl ?? "", player.AvatarId ?? "") : null,
            ClanID = constraints.LoadClan ? membership?.ClanId ?? "" : null,
            ClanEntity = clan is null ? null : ClanAccess.Entity(call, clan),
            Level = constraints.LoadLevel ? new EntityLevelInfo(player.Experience, services.Title.Levels.LevelOf(player.Experience)) : null,
            Statistics = constraints.LoadStatistics ? Statistics(call, player.Id) : null,
            ProfileData = constraints.LoadProfileData
                ? new DataInfo(services.ProfileData.Read(call.Tx, player.Id, null, includePrivate: player.Id == call.PlayerId)
                    .ToDictionary(d => d.Key, d => d.Value.Value))
                : null,
            OnlineStatus = constraints.LoadOnlineStatus ? services.Online.StateOf(call.Tx, player) : null,
        };
    }

    // Position is the 0-based place on the statistic's leaderboard; equal values share a place.
    private static StatisticsInfo Statistics(FunctionCall call, string playerId) => new(call.Tx.Query("""
            SELECT s.name, s.value, (SELECT COUNT(*) FROM player_statistics o WHERE o.name = s.name AND o.value > s.value)
            FROM player_statistics s WHERE s.player_id = $p ORDER BY s.name
            """, r => (Name: r.GetString(0), Entry: new StatisticEntryInfo(r.GetInt32(1), r.GetInt32(2))), ("$p", playerId))
        .ToDictionary(s => s.Name, s => s.Entry));
}
