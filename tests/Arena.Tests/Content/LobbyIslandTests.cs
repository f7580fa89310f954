/*
 * Builds the lobby's garage and islands around a camera, then clicks each island with a scripted
 * pointer and checks that its window opens. Each click starts from the island's projected screen
 * position, so the test covers both its visibility and the route from click to window.
 */
using System.Numerics;
using Arena.Content.UI;
using Arena.Tests.Game;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quor.UI;

namespace Arena.Tests.Content;

public sealed class LobbyIslandTests
{
    [Fact]
    public void Every_island_with_a_window_floats_in_view_and_a_click_on_it_opens_that_window()
    {
        using var rt = new GameRuntime();
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        LobbyGarage.Build(camera);
        LobbyIslands.Build(camera);
        var pointer = new ScriptedPointer();
        rt.Runtime.AddSystem(pointer);
        rt.Step(2);

        var islands = EngineObject.FindAll<LobbyIsland>();
        var withWindow = Enum.GetValues<WindowID>().Where(w => LobbyIsland.TemplateOf(w) is not null);
        // Comparing sorted lists demands exactly one island for each window that has a template.
        Assert.Equal(withWindow.Order(), islands.Select(i => i.Window).Order());
        Assert.Contains(WindowID.SHOP, withWindow);

        var screen = UISystem.Current.ScreenSize;
        foreach (var island in islands)
        {
            var template = LobbyIsland.TemplateOf(island.Window)!;
            var viewport = camera.WorldToViewportPoint(island.Transform.Position);
            // The viewport's y runs up from the bottom while the pointer's runs down from the top:
            // 0.25 on a 720 pixel screen becomes 540.
            var at = new Vector2(viewport.X * screen.X, (1f - viewport.Y) * screen.Y);
            Assert.True(viewport.Z > 0 && at.X is > 0 and < 1280 && at.Y is > 0 and < 720, $"{island.Window} is out of view at {at}");

            // Moving, pressing and releasing each get a frame of their own, so the input is seen
            // as a full click.
            pointer.Position = at;
            rt.Step();
            pointer.Down = true;
            rt.Step();
            pointer.Down = false;
            rt.Step();

            Assert.True(UIView.GetInstance(template) is { ActiveInHierarchy: true }, $"a click on the {island.Window} island did not open its window");
            // The window is closed again so that it cannot cover the next island.
            UIView.HideAll();
            rt.Step();
        }
    }
}
