/*
 * Fills the database at start from JSON resources embedded in the assembly. EnsureSeededAsync
 * compares the stored seed version with SeedVersion, rewrites settings, catalogs, currencies and
 * title data in one write when it is behind, then hands the clan seed to ClanSeed.
 * EnsureSocialSeededAsync is a separate step because it needs a TitleData, and TitleData.Load
 * throws until the settings written here exist. The order is therefore EnsureSeededAsync,
 * TitleData.Load, EnsureSocialSeededAsync.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;

namespace LocalBackend.Title;

/// <summary>Puts the title's seed data (the JSON files built into this assembly) into a database that has none or
/// an older version of it. Only the title's own rows are replaced; players' data stays as it is.</summary>
internal static class SeedLoader
{
    /// <summary>
    /// Raise this whenever the title, catalog, currency or title-data files change; a database
    /// already at this number keeps its old rows. The clan and social seeds do not depend on it.
    /// </summary>
    private const int SeedVersion = 9;
    private static readonly string[] CatalogFiles = ["catalog-QuorItems.json"];

    public static async Task EnsureSeededAsync(Database database)
    {
        await EnsureTitleAsync(database);
        await ClanSeed.EnsurePlantedAsync(database, Read("clans.json"), TimeProvider.System);
    }

    /// <summary>Plants the social seed, which ranks its drivers by the loaded title's statistic periods.</summary>
    public static Task EnsureSocialSeededAsync(Database database, TitleData title) =>
        SocialSeed.EnsurePlantedAsync(database, title, Read("social.json"), TimeProvider.System);

    private static async Task EnsureTitleAsync(Database database)
    {
        var seeded = database.Read(tx => tx.Scalar<string>("SELECT value FROM title_meta WHERE key = 'seed_version'"));
        // A missing or unreadable version fails the parse and leads to seeding. With SeedVersion
        // 9, a stored 8 is reseeded, while 9 or 10 is left alone, so an older build does not
        // overwrite newer data.
        if (int.TryParse(seeded, out var version) && version >= SeedVersion)
            return;

        // Reading every file before the write means a missing one throws before any row is
        // deleted.
        var settings = Read("title.json");
        var catalogs = CatalogFiles.Select(Read).ToList();
        var currencies = JsonSerializer.Deserialize<List<CurrencyType>>(Read("currencies.json"), Wire.Json)!;
        var titleData = JsonNode.Parse(Read("title-data.json"))!.AsArray();

        await database.WriteAsync(tx =>
        {
            tx.Execute("INSERT OR REPLACE INTO title_meta (key, value) VALUES ('settings', $v)", ("$v", settings));
            tx.Execute("DELETE FROM catalog_items");
            tx.Execute("DELETE FROM title_data");
            foreach (var catalogJson in catalogs)
            {
                var catalog = JsonNode.Parse(catalogJson)!;
                var version = (string)catalog["CatalogVersion"]!;
                // Positions restart at 0 in each catalog and follow file order, which
                // TitleData.Load restores by sorting on version and position.
                var position = 0;
                foreach (var node in catalog["Items"]!.AsArray())
                {
                    var item = node.Deserialize<CatalogItem>(Wire.Json)!;
                    // The file's version overrides whatever the item states, so the stored body
                    // agrees with its catalog_version column.
                    item.CatalogVersion = version;
                    tx.Execute("INSERT INTO catalog_items (catalog_version, item_id, position, body) VALUES ($c, $i, $p, $b)",
                        ("$c", version), ("$i", item.ItemId), ("$p", position++), ("$b", JsonSerializer.Serialize(item, Wire.Json)));
                }
            }
            // Calendars and pass tickets sold or granted are items, so the catalog purchase charges their own price.
            var calendarTable = titleData.FirstOrDefault(e => (string?)e?["DataKey"] == Calendars.CalendarTable.Key)?["CustomRawData"]
                ?.Deserialize<Calendars.CalendarTable>(Wire.Json) ?? new Calendars.CalendarTable();
            // One counter runs through the calendar items and then the tickets: after two calendar
            // items at 0 and 1, the first ticket gets 2.
            var calendarPosition = 0;
            var passTable = titleData.FirstOrDefault(e => (string?)e?["DataKey"] == BattlePasses.BattlePassTable.Key)?["CustomRawData"]
                ?.Deserialize<BattlePasses.BattlePassTable>(Wire.Json) ?? new BattlePasses.BattlePassTable();
            foreach (var item in Calendars.CalendarCatalog.Build(calendarTable).Concat(passTable.TicketCatalog()))
            {
                tx.Execute("INSERT INTO catalog_items (catalog_version, item_id, position, body) VALUES ($c, $i, $p, $b)",
                    ("$c", item.CatalogVersion), ("$i", item.ItemId), ("$p", calendarPosition++), ("$b", JsonSerializer.Serialize(item, Wire.Json)));
            }
            // A code dropped from the seed file keeps its row, and so still appears in
            // TitleData.Currencies.
            foreach (var c in currencies)
            {
                // Balances refer to their currency type, so a type is updated in place, never deleted.
                tx.Execute("""
                    INSERT INTO currency_types (code, display_name, initial_deposit, max_client_grant, max_client_grant_per_day)
                    VALUES ($c, $n, $d, $m, $md)
                    ON CONFLICT (code) DO UPDATE SET display_name = $n, initial_deposit = $d, max_client_grant = $m,
                        max_client_grant_per_day = $md
                    """,
                    ("$c", c.Code), ("$n", c.DisplayName), ("$d", c.InitialDeposit), ("$m", c.MaxClientGrant), ("$md", c.MaxClientGrantPerDay));
            }
            foreach (var entry in titleData)
            {
                tx.Execute("INSERT INTO title_data (key, class_name, raw_data) VALUES ($k, $c, $r)",
                    ("$k", (string)entry!["DataKey"]!), ("$c", (string)entry["CustomDataClassName"]!),
                    ("$r", entry["CustomRawData"]!.ToJsonString()));
            }
            // Written after all other rows, so a failure above never reaches the line that marks
            // this version as seeded.
            tx.Execute("INSERT OR REPLACE INTO title_meta (key, value) VALUES ('seed_version', $v)", ("$v", SeedVersion.ToString(CultureInfo.InvariantCulture)));
            return 0;
        });
    }

    /// <summary>The text of a seed file built into the backend.</summary>
    internal static string Read(string name)
    {
        // Resource names carry the prefix, so "title.json" is looked up as
        // LocalBackend.Seed.title.json; the lookup is case-sensitive and gives null for an unknown
        // name.
        using var stream = typeof(SeedLoader).Assembly.GetManifestResourceStream("LocalBackend.Seed." + name)
            ?? throw new InvalidOperationException($"The seed file {name} is missing from the build.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
