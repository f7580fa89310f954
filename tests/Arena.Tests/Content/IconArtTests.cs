/*
 * Checks that every id in the backend's seed files which needs a picture has one, and that the
 * drawn pictures are visible and differ from each other. The helpers read ids from the JSON under
 * Seed and icon tables from the JSON under Resources, while the sprites come from a running
 * GameRuntime. An id therefore has to match in three places: the seed, the table entry and the
 * name of the loaded sprite.
 */
using System.Text.Json;
using Arena.Content.Icons;
using Arena.Tests.Game;
using Engine.Rendering;
using Quor.Scriptable;

namespace Arena.Tests.Content;

public sealed class IconArtTests
{
    /// <summary>
    /// A missing seed file throws here and fails the test that asked for it.
    /// </summary>
    private static string Seed(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Seed", file));

    private static IEnumerable<string> SeededItems()
        => JsonDocument.Parse(Seed("catalog-QuorItems.json")).RootElement.GetProperty("Items").EnumerateArray().Select(i => i.GetProperty("ItemId").GetString()!);

    private static IEnumerable<string> SeededCurrencies()
        => JsonDocument.Parse(Seed("currencies.json")).RootElement.EnumerateArray().Select(c => c.GetProperty("Code").GetString()!);

    /// <summary>The ids of a list in one of the title's data entries.</summary>
    private static IEnumerable<string> SeededIds(string dataKey, string list)
        => JsonDocument.Parse(Seed("title-data.json")).RootElement.EnumerateArray()
            .Single(e => e.GetProperty("DataKey").GetString() == dataKey)
            .GetProperty("CustomRawData").GetProperty(list).EnumerateArray().Select(a => a.GetProperty("ID").GetString()!);

    /// <summary>A task's lookup key: its pool id (none for achievements) followed by its id.</summary>
    private static IEnumerable<string> SeededTasks()
        => new[] { "PTP_Daily", "QuorAchievements" }
            .SelectMany(key => JsonDocument.Parse(Seed("title-data.json")).RootElement.EnumerateArray().Single(e => e.GetProperty("DataKey").GetString() == key)
                .GetProperty("CustomRawData").GetProperty("Tasks").EnumerateArray())
            .Select(t => (t.TryGetProperty("PoolID", out var pool) ? pool.GetString() : "") + t.GetProperty("ID").GetString());

    /// <summary>The ids and picture paths an icon table file lists.</summary>
    private static Dictionary<string, string> Table(string name, string list = "AllSprites")
        => JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", name + ".json"))).RootElement
            .GetProperty(list).EnumerateArray()
            .ToDictionary(e => e.GetProperty("ID").GetString()!, e => e.GetProperty("Sprite").GetString()!);

    // The tables are read from their files, not from the process-wide asset cache, which another test's runtime
    // may have filled before this runtime drew the pictures.
    [Fact]
    public void Every_seeded_picture_id_has_a_picture_in_its_table()
    {
        using var rt = new GameRuntime();
        // Each row pairs a list in a table file with the ids that must appear in it. Roulette
        // positions are looked up among the items, and events need an entry in both the icon list
        // and the background list. The escaped character in the stickers key is a Cyrillic letter
        // that looks like a Latin c; typing the Latin one would not find the property.
        var tables = new (string Table, string List, IEnumerable<string> Ids)[]
        {
            ("ItemsIcons", "AllSprites", SeededItems().Concat(SeededIds("QuorRouletteTable", "Positions"))),
            ("CurrencyIcons", "AllSprites", SeededCurrencies()),
            ("AvatarIcons", "AllSprites", SeededIds("QuorAvatarsTable", "Avatars")),
            ("StickersIcons", "AllSprites", SeededIds("QuorChatConfig", "Sti\u0441kers")),
            ("TasksIcons", "AllSprites", SeededTasks()),
            ("EventsIcons", "AllSprites", SeededIds("QuorEvents", "Events")),
            ("EventsIcons", "BackgroundSprites", SeededIds("QuorEvents", "Events")),
            ("CalendarIcons", "AllSprites", SeededIds("QuorCalendars", "Calendars")),
        };

        var missing = tables.SelectMany(t =>
        {
            // Building the dictionary throws if a table lists the same id twice.
            var listed = Table(t.Table, t.List);
            // The sprite's name must equal the id, so an entry that points to another id's picture
            // counts as missing, just like a path that loads nothing.
            return t.Ids.Where(id => !listed.TryGetValue(id, out var path) || rt.Runtime.Resources.Load<Sprite>(path)?.Name != id);
        }).ToList();

        Assert.Empty(missing);
        // The default avatar is named in the profile config and in code; both must agree, and the
        // picture must load.
        var config = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "Scriptable", "Core", "ProfileConfigData.json"));
        Assert.Equal(IconArt.DefaultAvatar, JsonDocument.Parse(config).RootElement.GetProperty("DefaultAvatar").GetString());
        Assert.NotNull(rt.Runtime.Resources.Load<Sprite>(IconArt.DefaultAvatar));
    }

    [Fact]
    public void The_pictures_are_distinct_and_not_blank()
    {
        using var rt = new GameRuntime();
        var paths = IconArt.ItemIcons.Concat(IconArt.CurrencyIcons).Concat(IconArt.AvatarIcons).Concat(StickerArt.StickerIcons)
            .Concat(ProgressionArt.TaskIcons).Concat(ProgressionArt.EventIcons).Concat(ProgressionArt.EventBackgroundIcons).Concat(ProgressionArt.CalendarIcons)
            .Select(e => e.Path).ToList();

        var pixels = paths.Select(p => rt.Runtime.Resources.Load<Sprite>(p)!.Texture.GetPixels32()).ToList();

        // One pixel with an alpha above 200 of 255 is enough, which rules out pictures that are
        // empty or only faintly drawn.
        Assert.All(pixels, p => Assert.Contains(p, c => c.A > 200));
        // Arrays compare by reference, so each picture's colour bytes are hashed to a string that
        // Distinct can compare by content. A path listed twice also fails, as it adds to the count
        // but not to the distinct hashes.
        Assert.Equal(paths.Count, pixels.Select(p => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
            p.SelectMany(c => new[] { c.R, c.G, c.B, c.A }).ToArray()))).Distinct().Count());
    }
}
