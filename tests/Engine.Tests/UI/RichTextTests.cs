/*
 * Checks RichText.Parse, RichText.Escape and the label property that shows their result. Parse
 * turns marked-up source into shown text plus runs whose offsets index that shown text, and
 * Describe flattens the runs into one string so that a data row can state them. The parse and
 * escape cases work on plain strings; the label case needs a UIFixture for its Text component.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class RichTextTests
{
    // Source; shown text; runs written as "text|b|i|colour|size" with "-" for no colour or size.
    [Theory]
    [InlineData("plain", "plain", "plain|-|-|-|-")]
    [InlineData("a<b>bold</b>c", "aboldc", "a|-|-|-|-;bold|b|-|-|-;c|-|-|-|-")]
    [InlineData("<color=#FF0000><b>Name</b></color>: 5", "Name: 5", "Name|b|-|FF0000|-;: 5|-|-|-|-")]
    [InlineData("<color=red>x</color><color=\"#00FF00\">y</color>", "xy", "x|-|-|FF0000|-;y|-|-|00FF00|-")]
    [InlineData("<i><size=30>big</size> it</i>", "big it", "big|-|i|-|30;" + " it|-|i|-|-")]
    [InlineData("<B>upper</B>", "upper", "upper|b|-|-|-")]
    [InlineData("open <b>to the end", "open to the end", "open |-|-|-|-;to the end|b|-|-|-")]
    public void Known_tags_style_runs(string source, string shown, string runs)
    {
        var parsed = RichText.Parse(source);
        Assert.Equal(shown, parsed.Text);
        Assert.Equal(runs, Describe(parsed));
    }

    // Unknown, malformed or unmatched tags are shown as they stand.
    [Theory]
    [InlineData("<u>under</u>")]
    [InlineData("a < b > c")]
    [InlineData("<color=#XYZ>bad</color>")]
    [InlineData("<size=-4>neg</size>")]
    [InlineData("stray </b> close")]
    [InlineData("no close <b")]
    [InlineData("2 < 3")]
    public void Odd_markup_is_shown_as_plain_text(string source)
    {
        var parsed = RichText.Parse(source);
        Assert.Equal(source, parsed.Text);
        // The number of runs is left open: odd markup may be cut into several pieces as long as
        // none carries a style.
        Assert.All(parsed.Runs, r => Assert.False(r.Bold || r.Italic || r.Color is not null || r.Size is not null));
    }

    [Theory]
    [InlineData("<b>Hacker</b>")]
    [InlineData("<color=red>x</color> & </noparse> <noparse>")]
    [InlineData("</NOPARSE><b>")]
    [InlineData("Иван <size=99>")]
    public void Escaped_outside_text_shows_exactly_as_written_inside_markup(string outside)
    {
        var line = "[<b>" + RichText.Escape(outside) + "</b>]: hi";
        var parsed = RichText.Parse(line);
        Assert.Equal("[" + outside + "]: hi", parsed.Text);
        // Everything from the name is inside the bold run, none of it styled by its own markup.
        Assert.All(parsed.Runs, r => Assert.True(r.Color is null && r.Size is null));
        // At least the unstyled "[" and the bold name must be separate runs; escaping may split
        // the name further.
        Assert.True(parsed.Runs.Count >= 2);
        // Joining the bold runs accepts a split name, yet fails if bold is lost inside it or leaks
        // into the brackets.
        Assert.Equal(outside, string.Concat(parsed.Runs.Where(r => r.Bold).Select(r => parsed.Text.Substring(r.Start, r.Length))));
    }

    [Fact]
    public void A_label_with_rich_text_off_shows_markup_as_written()
    {
        using var ui = new UIFixture();
        var label = ui.Rect("Label", default, new(200, 40)).GameObject.AddComponent<Text>();
        label.Content = "<b>x</b>";
        // Content is set once: flipping SupportRichText alone must change the displayed text.
        Assert.Equal("x", label.DisplayedText);
        label.SupportRichText = false;
        Assert.Equal("<b>x</b>", label.DisplayedText);
    }

    /// <summary>
    /// For "a&lt;b&gt;bold&lt;/b&gt;c" the second run starts at 1 with length 4 in "aboldc", giving
    /// "bold|b|-|-|-". The invariant culture keeps sizes the same on every machine.
    /// </summary>
    private static string Describe(ParsedText parsed) => string.Join(";", parsed.Runs.Select(r =>
        $"{parsed.Text.Substring(r.Start, r.Length)}|{(r.Bold ? "b" : "-")}|{(r.Italic ? "i" : "-")}|{(r.Color is { } c ? c.ToHtmlRgb() : "-")}|{(r.Size is { } s ? s.ToString(System.Globalization.CultureInfo.InvariantCulture) : "-")}"));
}
