/*
 * Covers clan emblems from editing to drawing. The simple and layered selectors are loaded with an
 * emblem, stepped through their handlers and asked for the result, while the drawer is given
 * emblems directly and its images are inspected. Icons and colours come from the ClanIcons asset,
 * so expectations are written as positions in its lists and not as fixed pictures. The last test
 * holds the seeded clans against that same asset.
 */
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI.Clan;

public sealed class ClanEmblemTests
{
    private static ClanIcons Icons() => QuorScriptable.Get<ClanIcons>();

    [Fact]
    public void The_simple_editor_starts_at_the_emblem_or_the_first_icon_and_stops_at_both_ends()
    {
        using var rt = new GameRuntime();
        var selector = new GameObject("Simple").AddComponent<SimpleAvatarSelector>();
        selector.AvatarHolder = new GameObject("Holder").AddComponent<Image>();
        var icons = Icons().AllSprites!;
        // No icon has this ID, so the selector has to fall back to index 0 instead of failing.
        var emblem = new ClanAvatarInfo { SimpleIconID = "nobody's" };

        selector.Load(icons, emblem);
        Assert.Equal((0, icons[0].Sprite), (selector.SelectIndex, selector.AvatarHolder.Sprite));
        // Already at the first icon, so a step to the left must neither wrap round nor go below
        // zero.
        selector.SelectLeftHandler();
        Assert.Equal(0, selector.SelectIndex);

        // Starts at the last icon, where a step right changes nothing. The step left that follows
        // then lands on the last but one, which proves that the blocked step was not counted.
        selector.Load(icons, new ClanAvatarInfo { SimpleIconID = icons[^1].ID });
        selector.SelectRightHandler();
        Assert.Equal(icons.Count - 1, selector.SelectIndex);
        selector.SelectLeftHandler();
        var chosen = selector.GetAvatarInfo();
        Assert.Equal((icons[^2].ID, icons[^2].Sprite), (chosen.SimpleIconID, selector.AvatarHolder.Sprite));

        selector.Load(icons, emblem);
        // The selector hands back the very object it was given, with the choice written into it:
        // "nobody's" has become the first icon's ID. Callers that keep a reference to the emblem
        // see the change.
        Assert.Same(emblem, selector.GetAvatarInfo());
        Assert.Equal(icons[0].ID, emblem.SimpleIconID);
    }

    [Fact]
    public void The_drawer_shows_the_default_picture_without_an_emblem_and_nothing_for_an_unknown_icon()
    {
        using var rt = new GameRuntime();
        var drawer = EngineObject.Instantiate(QuorScriptable.Get<PopupPrefabs>().ClanInfoForm!).GetComponentInChildren<ClanAvatarDrawer>()!;
        // Set before Load, because the mode decides which of the emblem's pictures are drawn.
        drawer.DisplayMode = ClanAvatarViewMode.SIMPLE;

        drawer.Load("C1", null);
        Assert.Same(Icons().DefaultAvatar, drawer.AvatarImage!.Sprite);
        drawer.Load("C1", new ClanAvatarInfo { SimpleIconID = "crown" });
        Assert.Same(Icons().GetSimpeIcon("crown"), drawer.AvatarImage.Sprite);
        // Unlike a missing emblem, which gets the default picture, an unknown ID clears the sprite
        // and turns the image off. The image was showing "crown" just before, so a stale picture
        // would be noticed.
        drawer.Load("C1", new ClanAvatarInfo { SimpleIconID = "unknown" });
        Assert.Equal((null, false), (drawer.AvatarImage.Sprite, drawer.AvatarImage.Enabled));
    }

    [Fact]
    public void Layers_take_the_colour_of_their_position_inside_the_list_and_white_outside_it()
    {
        using var rt = new GameRuntime();
        var drawer = EngineObject.Instantiate(QuorScriptable.Get<PopupPrefabs>().ClanInfoForm!).GetComponentInChildren<ClanAvatarDrawer>()!;
        drawer.DisplayMode = ClanAvatarViewMode.COMPLEX;
        var colors = Icons().ColorsToSet!;

        // The three colour IDs test the range: 1 lies inside the list, Count - 1 is its last valid
        // index, and Count is one past the end and so falls back to white.
        drawer.Load("C1", new ClanAvatarInfo
        {
            ComplexBackground = new ColorAvatar { AvatarID = "shield", ColorID = 1 },
            ComplexForeground = new ColorAvatar { AvatarID = "ring", ColorID = colors.Count - 1 },
            ComplexEmblem = new ColorAvatar { AvatarID = "fang", ColorID = colors.Count },
        });

        Assert.Equal((colors[1], colors[^1], Color.White), (drawer.BackgroundImage!.Color, drawer.ForegroundImage!.Color, drawer.EmblemImage!.Color));
        Assert.Same(Icons().GetBackgroundIcon("shield"), drawer.BackgroundImage.Sprite);
        // In the layered mode a missing emblem empties all three images; the default picture is
        // not used here.
        drawer.Load("C1", null);
        Assert.All(new[] { drawer.BackgroundImage, drawer.ForegroundImage, drawer.EmblemImage }, i => Assert.Null(i.Sprite));
    }

    [Fact]
    public void The_layered_editor_changes_only_the_active_layer_and_tints_past_the_list_with_the_last_colour()
    {
        using var rt = new GameRuntime();
        var window = UIView.ShowWindow(QuorScriptable.Get<ClanPrefabs>().WindowLoader!);
        // The form and the editor inside it can start inactive, so they are searched for with
        // includeInactive and switched on by hand before use.
        window.GetComponentInChildren<CreateClanForm>(includeInactive: true)!.GameObject.SetActive(true);
        var editor = window.GetComponentInChildren<ComplexAvatarSelector>(includeInactive: true)!;
        editor.GameObject.SetActive(true);
        var icons = Icons();
        var colors = icons.ColorsToSet!;
        // Only the foreground is set, so the other two layers must start at their first icon.
        // Colour 99 lies far past the list and takes the last colour here, where the drawer would
        // use white.
        var emblem = new ClanAvatarInfo { ComplexForeground = new ColorAvatar { AvatarID = "ring", ColorID = 99 } };

        editor.Load(icons.Backgrounds!, icons.Foregrounds!, icons.Emblems!, emblem);
        // Every layer shows its picture at once, not only the open tab's.
        Assert.Equal((icons.Backgrounds![0].Sprite, icons.GetForegroundIcon("ring"), icons.Emblems![0].Sprite),
            (editor.BackgroundHolder!.Sprite, editor.ForegroundHolder!.Sprite, editor.EmblemHolder!.Sprite));
        Assert.Equal(colors[^1], editor.ForegroundHolder!.Color);
        Assert.Equal(colors.Count, editor.ColorButtonsRoot!.ChildCount);

        // Selecting the second tab makes the foreground the active layer. The colour button and
        // the left step after it must therefore act on that layer alone.
        editor.TabListener!.AllTabs[1].GetComponent<Toggle>()!.IsOn = true;
        editor.ColorButtonsRoot.GetChild(2).GameObject.GetComponent<Button>()!.OnClick.Invoke();
        editor.SelectLeftHandler();
        var result = editor.GetAvatarInfo();

        Assert.Same(emblem, result);
        // The background was never active, so it keeps its starting values: the first icon and
        // colour 0.
        Assert.Equal((icons.Backgrounds![0].ID, 0), (result.ComplexBackground!.AvatarID, result.ComplexBackground.ColorID));
        Assert.Equal((icons.Foregrounds![0].ID, 2), (result.ComplexForeground!.AvatarID, result.ComplexForeground.ColorID));
        Assert.Equal((colors[2], colors[0]), (editor.ForegroundHolder.Color, editor.BackgroundHolder!.Color));
    }

    [Fact]
    public void Every_seeded_clan_has_a_layered_emblem_whose_pictures_exist()
    {
        using var rt = new GameRuntime();
        var icons = Icons();
        // The seed is read from the backend's assembly as an embedded resource, so moving or
        // renaming it breaks this lookup.
        using var stream = typeof(LocalBackend.LocalBackendHost).Assembly.GetManifestResourceStream("LocalBackend.Seed.clans.json")!;
        var clans = System.Text.Json.Nodes.JsonNode.Parse(stream)!.AsArray();
        Assert.Equal(ClanAvatarViewMode.COMPLEX, icons.DisplayMode);
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(clans);
        Assert.All(clans, clan =>
        {
            // A layer absent from the seed gives a null ID through the conditional indexers,
            // instead of an exception from the JSON access itself.
            var avatar = clan!["Avatar"]!;
            Assert.NotNull(icons.GetSimpeIcon((string?)avatar["SimpleIconID"]));
            Assert.NotNull(icons.GetBackgroundIcon((string?)avatar["ComplexBackground"]?["AvatarID"]));
            Assert.NotNull(icons.GetForegroundIcon((string?)avatar["ComplexForeground"]?["AvatarID"]));
            Assert.NotNull(icons.GetEmblemIcon((string?)avatar["ComplexEmblem"]?["AvatarID"]));
        });
        Assert.NotNull(icons.DefaultAvatar);
    }
}
