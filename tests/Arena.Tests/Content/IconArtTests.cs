using System.Text.Json;
using Arena.Content.Icons;
using Arena.Tests.Game;
using Engine.Rendering;
using Quor.Scriptable;

namespace Arena.Tests.Content;

public sealed class IconArtTests
{
    private static string Seed(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Seed", file));

    private static IEnumerable<string> SeededItems()
        => JsonDocument.Parse(Seed("catalog-QuorItems.json")).RootElement.GetProperty("Items").EnumerateArray().Select(i => i.GetProperty("ItemId").GetString()!);

    private static IEnumerable<string> SeededCurrencies()
        => JsonDocument.Parse(Seed("currencies.json")).RootElement.EnumerateArray().Select(c => c.GetProperty("Code").GetString()!);

    private static IEnumerable<string> SeededAvatars()
        => JsonDocument.Parse(Seed("title-data.json")).RootElement.EnumerateArray()
            .Single(e => e.GetProperty("DataKey").GetString() == "QuorAvatarsTable")
            .GetProperty("CustomRawData").GetProperty("Avatars").EnumerateArray().Select(a => a.GetProperty("ID").GetString()!);

    [Fact]
    public void Every_seeded_car_item_currency_and_avatar_has_a_picture_in_its_table()
    {
        using var rt = new GameRuntime();
        var tables = new (IconsData Table, IEnumerable<string> Ids)[]
        {
            (QuorScriptable.Get<ItemsIcons>(), SeededItems()),
            (QuorScriptable.Get<CurrencyIcons>(), SeededCurrencies()),
            (QuorScriptable.Get<AvatarIcons>(), SeededAvatars()),
        };

        var missing = tables.SelectMany(t => t.Ids.Where(id => t.Table.GetSprite(id) is null)).ToList();

        Assert.Empty(missing);
        Assert.NotNull(QuorScriptable.Get<ProfileConfigData>().DefaultAvatar);
    }

    [Fact]
    public void The_pictures_are_distinct_and_not_blank()
    {
        using var rt = new GameRuntime();
        var paths = IconArt.ItemIcons.Concat(IconArt.CurrencyIcons).Concat(IconArt.AvatarIcons).Select(e => e.Path).ToList();

        var pixels = paths.Select(p => rt.Runtime.Resources.Load<Sprite>(p)!.Texture.GetPixels32()).ToList();

        Assert.All(pixels, p => Assert.Contains(p, c => c.A > 200));
        Assert.Equal(paths.Count, pixels.Select(p => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
            p.SelectMany(c => new[] { c.R, c.G, c.B, c.A }).ToArray()))).Distinct().Count());
    }
}
