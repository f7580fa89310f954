/*
 * Checks that starting on a database with an older seed version brings the title's data up to date
 * without touching the players. The first run creates a player who spends some money, SQL then
 * turns the stored title back to an older state, and the second run has to repair it.
 */
using PlayFab;

namespace LocalBackend.Tests;

public sealed class SeedUpgradeTests : IDisposable
{
    private readonly DataFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public async Task A_database_seeded_by_an_older_title_gets_the_current_title_and_keeps_its_players()
    {
        var customId = "seed-" + Guid.NewGuid().ToString("N");
        await using (var host = await _data.StartAsync())
        {
            using var client = new PlayFabClient(DataFolder.Settings(host));
            await Api.LoginAsync(client, customId);
            _ = (await Api.PurchaseAsync(client, "repair_kit", "CR", 500)).Ok;
        }
        // What the first seed held: no loot boxes, no drop tables, a single starting car.
        _data.Execute("""
            UPDATE title_meta SET value = '1' WHERE key = 'seed_version';
            DELETE FROM catalog_items WHERE item_id LIKE 'lootbox_%';
            DELETE FROM title_data WHERE key = 'QuorDropTables';
            UPDATE currency_types SET initial_deposit = 1 WHERE code = 'CR';
            """);

        await using (var host = await _data.StartAsync())
        {
            using var client = new PlayFabClient(DataFolder.Settings(host));
            var login = await Api.LoginAsync(client, customId);
            var boxes = await Api.RunOkAsync(client, "GetFabItems", new { ItemType = 2 });

            Assert.False(login.NewlyCreated);
            Assert.Equal(["muscle_1", "sedan1", "repair_kit"], login.InfoResultPayload!.UserInventory!.Select(i => i.ItemId));
            // 5000 at sign-up less 500 for the repair kit. Restoring the initial deposit must not
            // pay the existing player again.
            Assert.Equal(4500, login.InfoResultPayload.UserVirtualCurrency!["CR"]);
            Assert.Equal(3, ((Newtonsoft.Json.Linq.JArray)boxes["ItemsResult"]!["Catalog"]!).Count);
            Assert.Equal(5000, _data.Query("SELECT initial_deposit FROM currency_types WHERE code = 'CR'"));
        }
    }
}
