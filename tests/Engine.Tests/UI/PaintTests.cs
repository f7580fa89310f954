/*
 * Checks what a canvas hands to the painter: the bounds, colours, sizes and clips of texts and
 * quads. The scene is laid out first, one step paints it, and the asserts then search the
 * painter's recorded output. Each panel has a colour of its own, by which its quad is found.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class PaintTests
{
    [Fact]
    public void A_canvas_paints_its_texts_and_pictures_where_they_stand_in_their_colours_and_skips_what_is_hidden()
    {
        using var ui = new UIFixture();
        var panel = ui.Panel("Panel", ui.CanvasRect, new Vector2(100, 50), new Vector2(200, 80));
        panel.Color = new Color(0.2f, 0.4f, 0.6f);
        var label = UIFixture.Rect("Label", panel.Transform, new Vector2(10, 10), new Vector2(180, 40)).GameObject.AddComponent<Text>();
        label.Content = "Score 42";
        label.FontSize = 20;
        label.Color = Color.Red;
        var hidden = ui.Panel("Hidden", ui.CanvasRect, new Vector2(400, 400), new Vector2(50, 50));
        hidden.Color = Color.Green;
        // Zero alpha hides the panel while its object stays active; the green search below proves
        // that no quad is painted for it.
        hidden.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        var clipped = UIFixture.Rect("Clipped", ui.CanvasRect, new Vector2(600, 100), new Vector2(100, 100)).GameObject;
        clipped.AddComponent<RectMask>();
        var inside = UIFixture.Rect("Inside", clipped.Transform, Vector2.Zero, new Vector2(40, 20)).GameObject.AddComponent<Text>();
        inside.Content = "clipped";

        ui.Step();

        var text = ui.Painter.FindText("Score 42")!.Value;
        // Label offset (10, 10) added to the panel's corner (100, 50) gives (110, 60).
        AssertNear(new Rect(110, 60, 180, 40), text.Bounds);
        Assert.Equal((20f, Color.Red), (text.Size, text.Color));
        // Its glyphs follow as quads from the font's atlas, headless as in a window.
        Assert.Equal(7, ui.Painter.Quads.Count(q => q.Texture is not null && q.Color == Color.Red));
        var quad = Assert.Single(ui.Painter.Quads, q => q.Color == panel.Color);
        AssertNear(new Rect(100, 50, 200, 80), quad.Bounds);
        Assert.Null(quad.Texture);
        Assert.DoesNotContain(ui.Painter.Quads, q => q.Color == Color.Green);
        // The clip is the mask's whole 100 by 100 rectangle, not the text's own 40 by 20.
        AssertNear(new Rect(600, 100, 100, 100), ui.Painter.FindText("clipped")!.Value.Clip!.Value);
        Assert.Null(text.Clip);

        label.GameObject.SetActive(false);
        ui.Step();
        Assert.Null(ui.Painter.FindText("Score 42"));
    }

    /// <summary>
    /// Compares to two decimals, so float rounding in the layout does not matter.
    /// </summary>
    private static void AssertNear(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
