using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class TextMeasureTests
{
    // Advances of DejaVu Sans at the 48-pixel raster size, from the font's own tables (advance width x 48 / 2384,
    // ascent 1901 minus descent -483, whole pixels): M 35, i 11, space 13, Ж 44, я 24.
    [Theory]
    [InlineData("M", 48f, 35f)]
    [InlineData("Mi", 24f, 23f)]
    [InlineData("Жя Mi", 24f, 63.5f)]
    [InlineData("", 24f, 0f)]
    public void Widths_come_from_the_font_data_without_a_window(string text, float size, float expected)
    {
        using var ui = new UIFixture();
        Assert.True(Font.Default.IsLoaded);
        Assert.Equal(expected, Font.Default.MeasureWidth(text, size), 3);
        var label = UIFixture.Rect("Label", ui.CanvasRect, Vector2.Zero, new Vector2(500, 100)).GameObject.AddComponent<Text>();
        label.FontSize = size;
        label.Content = text;
        Assert.Equal(expected, label.PreferredWidth, 3);
    }

    [Fact]
    public void Preferred_height_wraps_at_the_rect_width_and_follows_size_markup_and_line_spacing()
    {
        using var ui = new UIFixture();
        var rect = UIFixture.Rect("Label", ui.CanvasRect, Vector2.Zero, new Vector2(1000, 100));
        var label = rect.GameObject.AddComponent<Text>();
        label.FontSize = 20;
        label.Content = "MMMM MMMM MMMM";
        Assert.Equal(20f, label.PreferredHeight, 3);
        var oneWord = Font.Default.MeasureWidth("MMMM", 20);
        // Room for one word and a half: each word goes on its own line, and the preferred width stays unwrapped.
        rect.SizeDelta = new Vector2(oneWord * 1.5f, 100);
        Assert.Equal(60f, label.PreferredHeight, 3);
        Assert.Equal(Font.Default.MeasureWidth("MMMM MMMM MMMM", 20), label.PreferredWidth, 3);
        // A word longer than a line breaks inside the word.
        label.Content = "MMMMMMMM";
        Assert.Equal(40f, label.PreferredHeight, 3);

        label.Content = "small\n<size=40>big</size>";
        Assert.Equal(20f + 40f, label.PreferredHeight, 3);
        label.LineSpacing = 1.5f;
        Assert.Equal((20f + 40f) * 1.5f, label.PreferredHeight, 3);

        label.LineSpacing = 1f;
        label.Content = "<b>MMMM</b>";
        var bold = label.PreferredWidth;
        label.SupportRichText = false;
        Assert.Equal(Font.Default.MeasureWidth("<b>MMMM</b>", 20), label.PreferredWidth, 3);
        Assert.True(bold > oneWord, "the bold face is wider");
    }

    [Fact]
    public void A_label_whose_plain_value_keeps_changing_measures_each_value_and_parses_without_allocating()
    {
        using var ui = new UIFixture();
        var label = UIFixture.Rect("Speed", ui.CanvasRect, Vector2.Zero, new Vector2(500, 100)).GameObject.AddComponent<Text>();
        label.FontSize = 24;
        float Measure(string text) => Font.Default.MeasureWidth(text, 24);
        label.Content = "120";
        Assert.Equal(Measure("120"), label.PreferredWidth, 3);
        label.Content = "<b>98</b>";
        Assert.True(label.PreferredWidth > Measure("98"), "the markup is read: bold is wider");
        label.Content = "Mi";
        Assert.Equal(Measure("Mi"), label.PreferredWidth, 3);
        label.Content = "";
        Assert.Equal(0f, label.PreferredWidth);

        // Once the longest value has been laid out, the layout's lists are big enough for every value.
        string[] values = ["M", "Жя Mi", "", "120"];
        void Show()
        {
            foreach (var value in values)
            {
                label.Content = value;
                _ = label.PreferredWidth;
            }
        }
        Show();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Show();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(Measure("120"), label.PreferredWidth, 3);
    }
}
