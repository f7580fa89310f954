/*
 * Checks the lobby's icon panel: each entry shows the pictogram made for it above its caption, and
 * no two pictograms look alike. The caption is the key throughout, as it names the entry's object,
 * its texture and its visible text.
 */
using Arena.Content.Icons;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor.Scriptable;

namespace Arena.Tests.Content;

public sealed class IconsPanelTests
{
    public static TheoryData<string> Entries() =>
        new("Store", "Inventory", "Boxes", "Forge", "Roulette", "Daily", "Tasks", "Awards", "Events", "Friends", "Chat", "Clan", "Ranks", "Match", "Inbox");

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_shows_its_own_pictogram_over_its_caption_and_no_letter(string caption)
    {
        using var rt = new GameRuntime();
        var panel = EngineObject.Instantiate(QuorScriptable.Get<CommonPrefabs>().IconsPanel!);
        var entry = panel.Transform.Find(caption)!.GameObject;

        var pictogram = entry.Transform.Find("Glyph")!.GameObject.GetComponent<Image>();
        Assert.NotNull(pictogram?.Sprite);
        Assert.Equal(caption, pictogram.Sprite!.Texture.Name);
        // Only non-empty texts directly below the entry count, so text nested deeper is ignored.
        // Exactly one may remain, the caption, so a letter standing in for the picture would fail.
        Assert.Equal([caption], entry.GetComponentsInChildren<Text>().Where(t => t.Content.Length > 0 && t.Transform.Parent == entry.Transform).Select(t => t.Content));
    }

    [Fact]
    public void No_two_entries_share_a_picture()
    {
        using var rt = new GameRuntime();
        var pictures = LobbyArt.Captions.Select(c => Resources.Load<Engine.Rendering.Sprite>(LobbyArt.PathOf(c))!.Texture).ToList();
        // Hashing the pixels finds equal pictures even when they are separate textures with
        // different names.
        var distinct = pictures.Select(t => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Pixels(t)))).Distinct().Count();
        Assert.Equal(pictures.Count, distinct);
    }

    private static byte[] Pixels(Engine.Rendering.Texture2D texture)
        => [.. texture.GetPixels32().SelectMany(c => new[] { c.R, c.G, c.B, c.A })];
}
