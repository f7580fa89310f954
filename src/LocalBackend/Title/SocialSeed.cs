/*
 * Plants sample players and global chat lines in a single write, guarded by a marker row in
 * title_meta. Drivers go in before the chat, because each line takes its sender's name from the
 * players table. Plant adds one driver with its experience and statistics, or leaves it out when
 * its row cannot be claimed.
 */
using System.Text.Json;
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Social;
using LocalBackend.Storage;

namespace LocalBackend.Title;

/// <summary>Plants the seed of the social features ("social.json") once per database: drivers with experience and
/// weekly wins, so the leaderboards have a field, and a few messages in the global chat. A name a player took first
/// leaves its driver out.</summary>
internal static class SocialSeed
{
    private const string PlantedKey = "social_seeded";
    private const string GlobalChat = "QuorGlobalChat";

    public static async Task EnsurePlantedAsync(Database database, TitleData title, string json, TimeProvider clock)
    {
        // Any stored value counts as planted, so later edits to the seed text do not reach a
        // database that has the marker.
        if (database.Read(tx => tx.Scalar<string>("SELECT value FROM title_meta WHERE key = $k", ("$k", PlantedKey))) is not null)
            return;
        var seed = JsonSerializer.Deserialize<Seed>(json, Wire.Json)!;
        var statistics = new StatisticStore(title, clock);
        var now = clock.GetUtcNow();
        await database.WriteAsync(tx =>
        {
            foreach (var driver in seed.Players)
                Plant(tx, driver, statistics, now);
            var chats = new ChatStore(clock);
            // Backdates the chat one minute per line: three lines planted at 12:00 start from
            // 11:57 and are stamped 11:58, 11:59 and 12:00. A skipped line does not advance the
            // time.
            var sent = now.UtcDateTime.AddMinutes(-seed.GlobalChat.Count);
            foreach (var line in seed.GlobalChat)
            {
                // A driver left out has no player row, so its lines find no name and are dropped.
                var name = tx.Scalar<string>("SELECT display_name FROM players WHERE id = $p", ("$p", line.SenderId));
                if (name is null)
                    continue;
                chats.Add(tx, new ChatMessage
                {
                    MessageID = Ids.NewId(),
                    ChatID = GlobalChat,
                    Sender = new ChatMember(line.SenderId, name, new AvatarInfo("", "")),
                    CreationDateUTC = sent = sent.AddMinutes(1),
                    ContentRawData = line.Text,
                }, null);
            }
            // Set even when some drivers were skipped, so those are not tried again at the next
            // start.
            tx.Execute("INSERT INTO title_meta (key, value) VALUES ($k, '1')", ("$k", PlantedKey));
            return 0;
        });
    }

    private static void Plant(Tx tx, SeedDriver driver, StatisticStore statistics, DateTimeOffset now)
    {
        tx.Execute("""
            INSERT OR IGNORE INTO players (id, entity_id, created, display_name, display_name_key)
            VALUES ($id, $e, $t, $n, $k)
            """, ("$id", driver.Id), ("$e", Ids.NewId()), ("$t", now.ToUnixTimeMilliseconds()), ("$n", driver.DisplayName),
            ("$k", DisplayNames.Key(driver.DisplayName)));
        // The insert ignores conflicts silently, so reading the name back tells whether this id
        // holds this driver. No row, or another name, stops here before experience or statistics
        // are touched.
        if (tx.Scalar<string>("SELECT display_name FROM players WHERE id = $p", ("$p", driver.Id)) != driver.DisplayName)
            return;
        // Experience is kept both on the player row and as the PlayerExp statistic, and both must
        // get the same value.
        tx.Execute("UPDATE players SET experience = $x WHERE id = $p", ("$x", driver.Experience), ("$p", driver.Id));
        statistics.Set(tx, StatisticOwner.Player, driver.Id, "PlayerExp", driver.Experience);
        foreach (var (name, value) in driver.Statistics)
            statistics.Set(tx, StatisticOwner.Player, driver.Id, name, value);
    }

    private sealed record Seed(List<SeedDriver> Players, List<SeedLine> GlobalChat);

    private sealed record SeedDriver(string Id, string DisplayName, int Experience, Dictionary<string, int> Statistics);

    /// <summary>
    /// SenderId has to match the id of a player row.
    /// </summary>
    private sealed record SeedLine(string SenderId, string Text);
}
