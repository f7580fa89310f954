/*
 * Checks that pictures are found by id for tasks and avatars, and that the avatar icon table
 * matches the backend's seed data. The tests read icon tables through QuorScriptable while a
 * runtime with game resources is alive. One test swaps the task table for a single known entry and
 * puts the old one back afterwards.
 */
using Engine.Rendering;
using Quor.Models;
using Quor.Scriptable;
using Quor.Utils;

namespace Arena.Tests.Backend.Utils;

public sealed class AvatarUtilsTests : IDisposable
{
    private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();

    [Fact]
    public void A_tasks_picture_is_found_under_its_pool_id_followed_by_its_own_and_an_avatar_under_its_id()
    {
        var tasks = QuorScriptable.Get<TasksIcons>();
        // The old list is kept because the assignment below changes the table object itself; the
        // finally block restores it even when an assertion fails.
        var saved = tasks.AllSprites;
        var picture = Sprite.Create(new Texture2D(2, 2));
        tasks.AllSprites = [new IconData { ID = "dailyt1", Sprite = picture }];
        try
        {
            // The key is pool id plus task id with no separator: "daily" and "t1" give "dailyt1".
            // The weekly task below has the same own id but finds nothing.
            Assert.Same(picture, AvatarUtils.GetSprite(new QuorProfileTask { PoolID = "daily", ID = "t1" }));
            Assert.Null(AvatarUtils.GetSprite(new QuorProfileTask { PoolID = "weekly", ID = "t1" }));
        }
        finally
        {
            tasks.AllSprites = saved;
        }
        var avatars = QuorScriptable.Get<AvatarIcons>();
        // The table's file names each picture by its resource path; loading it resolves them to the pictures, named by that
        // path when the game's icon art made them.
        Assert.All(new[] { "avatar_driver", "avatar_flame", "avatar_bolt", "avatar_dragon" },
            id => Assert.EndsWith(id, AvatarUtils.GetSprite(new QuorSpriteAvatar { ID = id })?.Name ?? "", StringComparison.Ordinal));
        // Ids must be unique, since a lookup by id could reach just one of two entries sharing it.
        Assert.Equal(avatars.AllSprites!.Count, avatars.AllSprites.Select(i => i.ID).Distinct().Count());
    }

    [Fact]
    public void Every_avatar_of_the_backends_table_has_a_picture_in_the_avatar_icons()
    {
        // The seed table is read from a resource embedded in the backend assembly; a wrong
        // resource name yields null and fails the test.
        using var seed = typeof(LocalBackend.LocalBackendHost).Assembly.GetManifestResourceStream("LocalBackend.Seed.title-data.json")!;
        var table = System.Text.Json.Nodes.JsonNode.Parse(seed)!.AsArray().Single(e => (string?)e!["DataKey"] == "QuorAvatarsTable")!;
        var seeded = table["CustomRawData"]!["Avatars"]!.AsArray().Select(a => (string)a!["ID"]!).ToList();

        // Sequence equality compares order as well as content, so an avatar added to the seed
        // needs an icon entry at the same position.
        Assert.Equal(seeded, QuorScriptable.Get<AvatarIcons>().AllSprites!.Select(i => i.ID));
    }

    public void Dispose() => _runtime.Dispose();
}
