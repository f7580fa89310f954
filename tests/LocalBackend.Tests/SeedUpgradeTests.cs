using Microsoft.Data.Sqlite;
using PlayFab;

namespace LocalBackend.Tests;

public sealed class SeedUpgradeTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "localbackend-seed-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        if (Directory.Exists(_data))
            Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public async Task A_database_seeded_by_an_older_title_gets_the_current_title_and_keeps_its_players()
    {
        var customId = "seed-" + Guid.NewGuid().ToString("N");
        await using (var host = await LocalBackendHost.StartAsync(_data))
        {
            using var client = new PlayFabClient(Settings(host));
            await Api.LoginAsync(client, customId);
            _ = (await Api.PurchaseAsync(client, "repair_kit", "CR", 500)).Ok;
        }
        // What the first seed held: no loot boxes, no drop tables, a single starting car.
        Execute("""
            UPDATE title_meta SET value = '1' WHERE key = 'seed_version';
            DELETE FROM catalog_items WHERE item_id LIKE 'lootbox_%';
            DELETE FROM title_data WHERE key = 'QuorDropTables';
            UPDATE currency_types SET initial_deposit = 1 WHERE code = 'CR';
            """);

        await using (var host = await LocalBackendHost.StartAsync(_data))
        {
            using var client = new PlayFabClient(Settings(host));
            var login = await Api.LoginAsync(client, customId);
            var boxes = await Api.RunOkAsync(client, "GetFabItems", new { ItemType = 2 });

            Assert.False(login.NewlyCreated);
            Assert.Equal(["muscle_1", "sedan1", "repair_kit"], login.InfoResultPayload!.UserInventory!.Select(i => i.ItemId));
            Assert.Equal(4500, login.InfoResultPayload.UserVirtualCurrency!["CR"]);
            Assert.Equal(3, ((Newtonsoft.Json.Linq.JArray)boxes["ItemsResult"]!["Catalog"]!).Count);
            Assert.Equal(5000, Query("SELECT initial_deposit FROM currency_types WHERE code = 'CR'"));
        }
    }

    private void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(_data, "backend.db")}");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private long Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(_data, "backend.db")}");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }

    private static PlayFabSettings Settings(LocalBackendHost host) =>
        new() { TitleId = host.TitleId, ServerAddress = PlayFabSettings.LocalServerAddress, LocalBackendUrl = host.Url };
}
