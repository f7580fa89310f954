/*
 * Puts the whole lobby together by hand, measures every widget's screen rectangle once, and then
 * moves each island to both ends of its bobbing to look for contact. Widgets collects the
 * rectangles, ScreenBox projects an island's meshes to the same pixel space, and Near compares the
 * two with a margin. All contacts are gathered first and reported together. The pixel sizes are
 * written for a 1280x720 screen.
 */
using System.Numerics;
using Arena.Content.Match;
using Arena.Content.UI;
using Arena.Tests.Game;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Content;

/// <summary>The lobby at 1280x720 as a player meets it, with the one season the seed runs: the floating islands and
/// their captions, over the whole of their bobbing, keep clear of every widget drawn on the screen.</summary>
public sealed class LobbyLayoutTests
{
    /// <summary>The clear space kept between an island and a widget, in pixels.</summary>
    private const float Margin = 6f;

    [Fact]
    public void No_island_touches_a_widget_anywhere_along_its_bobbing()
    {
        using var rt = new GameRuntime();
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        MatchTemplates.AddRootCanvas();
        LobbyGarage.Build(camera);
        LobbyIslands.Build(camera);
        UIView.ShowWindow(Resources.Load<GameObject>(MatchTemplates.LobbyPath)!);
        var icons = UIView.ShowWindow(QuorScriptable.Get<CommonPrefabs>().IconsPanel!);
        UIView.ShowWindow(QuorScriptable.Get<ProfilePrefabs>().ProfileIcon!);
        UIView.ShowWindow(QuorScriptable.Get<CurrencyPrefabs>().CurrencyPanel!);
        var seasons = icons.GetComponentInChildren<BattlePassFrameLoader>()!.Transform;
        // The season's frame is placed under its loader directly, so that it takes up its space
        // when the widgets are measured.
        EngineObject.Instantiate(Resources.Load<GameObject>(BattlePassTemplates.FramePath)!, seasons);
        var offers = new GameObject("OffersCanvas", null, new RectTransform());
        StoreTemplates.BuildOfferStrip(WindowKit.Canvas(offers, order: 5));
        LobbyPeriphery.Build(camera);
        var islands = EngineObject.FindAll<LobbyIsland>();
        foreach (var island in islands)
        {
            // With the animation running, the next step would overwrite the heights set below.
            island.GetComponent<IslandAnimation>()!.Enabled = false;
        }
        rt.Step(2);

        // The islands' captions are not in this list, so it stays valid while the islands move.
        var widgets = Widgets();
        // These two checks prove that the subtitle and the season's frame were really measured; if
        // they were absent, the search for contacts would pass without having tested them.
        Assert.Contains(widgets, w => w.Name.EndsWith("/Subtitle", StringComparison.Ordinal));
        Assert.Contains(widgets, w => w.Name.Contains("BattlePasses/", StringComparison.Ordinal));
        var problems = new List<string>();
        foreach (var island in islands)
        {
            var bob = island.GetComponent<IslandAnimation>()!;
            var rest = island.Transform.Position;
            // Amount is taken as the full travel, so the ends lie half of it below and above the
            // rest position: 0.4 gives -0.2 and +0.2.
            foreach (var height in new[] { -bob.Amount / 2, bob.Amount / 2 })
            {
                island.Transform.Position = rest + new Vector3(0f, height, 0f);
                // The caption follows its island during a step, so its rectangle is read only
                // after one.
                rt.Step();
                var caption = EngineObject.FindAll<IslandCaption>().Single(c => c.Island == island.Transform);
                foreach (var (part, box) in new[] { ("island", ScreenBox(island, camera)), ("caption", ((RectTransform)caption.View!.Transform).ScreenBounds()) })
                {
                    problems.AddRange(widgets.Where(w => Near(w.Box, box)).Select(w => $"the {island.Window} {part} at {box} touches {w.Name} at {w.Box}"));
                }
            }
            // Back to rest, so that each island is measured from its own starting point.
            island.Transform.Position = rest;
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    /// <summary>What the lobby draws on the screen apart from the island captions: every visible graphic that is not a
    /// backdrop of the whole screen.</summary>
    private static List<(string Name, Rect Box)> Widgets()
        => [.. EngineObject.FindAll<Graphic>()
            .Where(g => g.IsActiveAndEnabled && g.GetComponentInParent<IslandCaption>() is null && g.Color.A > 0.05f)
            .Where(g => g is not Text text || text.Content.Length > 0)
            .Select(g => (Name: Path(g.Transform), Box: ((RectTransform)g.Transform).ScreenBounds()))
            .Where(w => w.Box.Width * w.Box.Height < 1280 * 720 / 4)];

    /// <summary>
    /// Builds a readable path that leaves out the root object: Subtitle below Lobby below a root
    /// canvas gives "Lobby/Subtitle", and a direct child of the root gives only its own name. The
    /// assertions on widget names above depend on this form.
    /// </summary>
    private static string Path(Transform t) => t.Parent is { } parent && parent.Parent is not null ? Path(parent) + "/" + t.GameObject.Name : t.GameObject.Name;

    /// <summary>The screen rectangle (origin lower left) the island's meshes cover.</summary>
    private static Rect ScreenBox(LobbyIsland island, Camera camera)
    {
        // The limits start reversed, so the first vertex sets both of them.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var filter in island.GetComponentsInChildren<MeshFilter>())
        {
            var matrix = filter.Transform.LocalToWorldMatrix;
            foreach (var vertex in filter.SharedMesh!.Vertices)
            {
                var v = camera.WorldToViewportPoint(Vector3.Transform(vertex, matrix));
                // The y axis is not flipped here, because the result has its origin at the lower
                // left: a viewport point of (0.5, 0.25) becomes (640, 180).
                var at = new Vector2(v.X * 1280, v.Y * 720);
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }
        }
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// On each axis the smaller far edge minus the larger near edge is the overlap, and a negative
    /// result is a gap. Boxes are near when both axes give more than -6: edges at 100 and 104 give
    /// -4 and count, while 100 and 106 give -6 and are clear.
    /// </summary>
    private static bool Near(Rect a, Rect b)
        => MathF.Min(a.XMax, b.XMax) - MathF.Max(a.XMin, b.XMin) > -Margin && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.YMin, b.YMin) > -Margin;
}
