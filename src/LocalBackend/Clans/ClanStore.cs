using LocalBackend.Storage;

namespace LocalBackend.Clans;

/// <summary>Clans and who belongs to them.</summary>
internal sealed class ClanStore
{
    public Clan? Find(Tx tx, string clanId) =>
        tx.Single("SELECT c.id, c.display_name, c.description, c.visibility, c.experience, (SELECT COUNT(*) FROM clan_members m WHERE m.clan_id = c.id) FROM clans c WHERE c.id = $c",
            r => new Clan(r.GetString(0), r.GetString(1), r.GetString(2), r.GetInt32(3), r.GetInt32(4), r.GetInt32(5)), ("$c", clanId));

    /// <summary>The player's clan and role, or null outside any clan.</summary>
    public ClanMembership? MembershipOf(Tx tx, string playerId) =>
        tx.Single("SELECT clan_id, role_id FROM clan_members WHERE player_id = $p",
            r => new ClanMembership(r.GetString(0), r.GetString(1)), ("$p", playerId));

    public void SetExperience(Tx tx, string clanId, int experience) =>
        tx.Execute("UPDATE clans SET experience = $x WHERE id = $c", ("$x", experience), ("$c", clanId));
}

/// <summary>One clan as stored.</summary>
internal sealed record Clan(string Id, string DisplayName, string Description, int Visibility, int Experience, int MembersCount);

/// <summary>A player's place in a clan.</summary>
internal sealed record ClanMembership(string ClanId, string RoleId);
