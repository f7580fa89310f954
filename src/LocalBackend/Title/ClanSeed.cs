/*
 * Plants clans from a JSON text and a marker row in title_meta in one write; once the marker
 * exists, EnsurePlantedAsync plants nothing more. Plant inserts one clan with its members, items
 * and balances, and passes over a clan or player row that conflicts with an existing one. On
 * either path, clans with experience but no "ClanExp" statistic are given one.
 */
using System.Text.Json;
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Storage;

namespace LocalBackend.Title;

/// <summary>Plants the seed clans ("clans.json": clans with members, goods and an emblem) once per database, so a
/// new player finds clans to join. They are players' data from then on: a disbanded seed clan stays gone, and a
/// seed clan or member whose name a player already took is left out.</summary>
internal static class ClanSeed
{
    private const string PlantedKey = "clans_seeded";

    public static async Task EnsurePlantedAsync(Database database, string json, TimeProvider clock)
    {
        if (database.Read(tx => tx.Scalar<string>("SELECT value FROM title_meta WHERE key = $k", ("$k", PlantedKey))) is not null)
        {
            // Clans planted by an older build have experience but were never ranked by it.
            if (database.Read(tx => tx.Scalar<long>(UnrankedCount)) > 0)
                await database.WriteAsync(tx => tx.Execute(RankUnranked));
            return;
        }
        // The JSON is read only while the marker is missing, so later edits to it do not reach a
        // database that is already planted.
        var clans = JsonSerializer.Deserialize<List<SeedClan>>(json, Wire.Json)!;
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        await database.WriteAsync(tx =>
        {
            foreach (var clan in clans)
                Plant(tx, clan, now);
            tx.Execute(RankUnranked);
            // Written last, along with the clans: if Plant throws, this is not reached and the
            // next call tries again. Clans that were passed over do not hold it back.
            tx.Execute("INSERT INTO title_meta (key, value) VALUES ($k, '1')", ("$k", PlantedKey));
            return 0;
        });
    }

    /// <summary>
    /// Shared by the count and the insert so both pick the same clans. NOT EXISTS makes the insert
    /// repeatable: a ranked clan no longer matches, and one with 0 experience stays without the
    /// statistic.
    /// </summary>
    private const string UnrankedWhere =
        "FROM clans c WHERE c.experience > 0 AND NOT EXISTS (SELECT 1 FROM clan_statistics s WHERE s.clan_id = c.id AND s.name = 'ClanExp')";

    private const string UnrankedCount = "SELECT COUNT(*) " + UnrankedWhere;

    /// <summary>Gives every clan with experience its "ClanExp" statistic, which the clan leaderboards rank by.</summary>
    private const string RankUnranked = "INSERT INTO clan_statistics (clan_id, name, value, version) SELECT c.id, 'ClanExp', c.experience, 0 " + UnrankedWhere;

    private static void Plant(Tx tx, SeedClan clan, long now)
    {
        // The first member listed becomes the owner, so an empty member list throws here. The
        // clan's id doubles as its group id.
        var planted = tx.Execute("""
            INSERT OR IGNORE INTO clans (id, group_id, display_name, name_key, description, visibility, experience, owner_id, avatar, created)
            VALUES ($id, $id, $n, $k, $d, $v, $x, $o, $a, $t)
            """, ("$id", clan.Id), ("$n", clan.DisplayName), ("$k", DisplayNames.Key(clan.DisplayName)), ("$d", clan.Description), ("$v", clan.Visibility),
            ("$x", clan.Experience), ("$o", clan.Members[0].Id), ("$a", JsonSerializer.Serialize(clan.Avatar, Wire.Json)), ("$t", now));
        // Zero rows means the insert was ignored over a conflict; leaving now keeps the members
        // and goods of that clan out as well.
        if (planted == 0)
            return;
        // Each member joins one millisecond after the one before (now, now + 1, now + 2), so join
        // times keep the list's order.
        var joined = now;
        foreach (var member in clan.Members)
        {
            tx.Execute("""
                INSERT OR IGNORE INTO players (id, entity_id, created, display_name, display_name_key)
                VALUES ($id, $e, $t, $n, $k)
                """, ("$id", member.Id), ("$e", Ids.NewId()), ("$t", now), ("$n", member.DisplayName), ("$k", DisplayNames.Key(member.DisplayName)));
            // When the player insert above was ignored over a taken name, no player has this id,
            // the SELECT yields no row and no membership is made. An ignored insert over an
            // existing id still leads here to a membership for that player.
            tx.Execute("""
                INSERT OR IGNORE INTO clan_members (player_id, clan_id, role_id, joined)
                SELECT $p, $c, $r, $j WHERE EXISTS (SELECT 1 FROM players WHERE id = $p)
                """, ("$p", member.Id), ("$c", clan.Id), ("$r", member.RoleId), ("$j", joined++));
        }
        foreach (var itemId in clan.Inventory)
        {
            // Each entry gets its own instance id and row, so an item listed twice is planted as
            // two.
            tx.Execute("""
                INSERT INTO clan_inventory (instance_id, clan_id, item_id, catalog_version, purchase_date, unit_price, annotation)
                VALUES ($i, $c, $item, $v, $t, 0, 'Seed')
                """, ("$i", Ids.NewId()), ("$c", clan.Id), ("$item", itemId), ("$v", TitleData.ItemsCatalog), ("$t", now));
        }
        foreach (var (code, amount) in clan.Currencies)
            tx.Execute("INSERT INTO clan_currencies (clan_id, code, balance) VALUES ($c, $code, $b)", ("$c", clan.Id), ("$code", code), ("$b", amount));
    }

    /// <summary>
    /// The order of Members matters, for ownership and join times. A null Avatar is stored as the
    /// JSON text "null", not as an SQL NULL.
    /// </summary>
    private sealed record SeedClan(string Id, string DisplayName, string Description, int Visibility, int Experience, ClanAvatarInfo? Avatar,
        List<SeedMember> Members, List<string> Inventory, Dictionary<string, int> Currencies);

    private sealed record SeedMember(string Id, string DisplayName, string RoleId);
}
