/*
 * Checks how an input field edits, filters, masks and scrolls its text. Build makes a password
 * field with a label and a placeholder, which the first two tests use; the scrolling test builds
 * its own box with a mask. Text and keys are queued on the event system or typed through the raw
 * input, and a step then applies them, so the asserts must come after it.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public class InputFieldTests
{
    private static (InputField Field, Text Label, Text Placeholder) Build(UIFixture ui)
    {
        var box = ui.Panel("Password", ui.CanvasRect, new Vector2(100, 100), new Vector2(200, 40));
        var label = UIFixture.Rect("Text", box.Transform, Vector2.Zero, new Vector2(200, 40)).GameObject.AddComponent<Text>();
        var placeholder = UIFixture.Rect("Placeholder", box.Transform, Vector2.Zero, new Vector2(200, 40)).GameObject.AddComponent<Text>();
        placeholder.Content = "Enter password";
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = label;
        field.Placeholder = placeholder;
        field.ContentType = ContentType.Password;
        ui.Step();
        return (field, label, placeholder);
    }

    [Fact]
    public void A_password_is_kept_as_typed_and_shown_masked_with_its_markup_never_interpreted()
    {
        using var ui = new UIFixture();
        var (field, label, placeholder) = Build(ui);
        var changes = new List<string>();
        var ended = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ended.Add);
        Assert.True(placeholder.Enabled);

        ui.Click(new Vector2(150, 120));
        Assert.True(field.IsFocused);
        ui.Mouse.Type("s3<b>");
        ui.Step();
        // Text and key are applied in order within one step: x is added and removed again, and
        // OnValueChanged reports only the result, so "s3<b>!x" never appears in changes.
        ui.Events.InjectText("!x");
        ui.Events.InjectKey(Key.Backspace);
        ui.Step();

        Assert.Equal("s3<b>!", field.Text);
        // One asterisk for each of the six characters, including those of the tag.
        Assert.Equal("******", field.DisplayText);
        Assert.Equal("******", label.Content);
        Assert.DoesNotContain("s3", label.DisplayedText);
        Assert.False(placeholder.Enabled);
        Assert.Equal(new[] { "s3<b>", "s3<b>!" }, changes);

        // Caret moves and deletes in the middle; enter ends the edit with the real text.
        ui.Events.InjectKey(Key.Home);
        ui.Events.InjectKey(Key.Delete);
        ui.Events.InjectKey(Key.Enter);
        ui.Step();
        Assert.Equal("3<b>!", field.Text);
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "3<b>!" }, ended);

        // Not focused, typing goes nowhere.
        ui.Events.InjectText("zz");
        ui.Step();
        Assert.Equal("3<b>!", field.Text);
    }

    /// <summary>
    /// Characters the type does not allow are dropped one by one: a second minus, a second decimal
    /// point, a second @ or a space. The pin "12a34 5" loses its letter and space, and the limit of
    /// 4 then cuts the 5. A limit of 0 means no limit.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Pin, 4, "12a34 5", "1234", "****")]
    [InlineData(ContentType.IntegerNumber, 0, "-1-2x3", "-123", "-123")]
    [InlineData(ContentType.DecimalNumber, 0, "3.1.4", "3.14", "3.14")]
    [InlineData(ContentType.EmailAddress, 0, "a b@c@d.e", "ab@cd.e", "ab@cd.e")]
    [InlineData(ContentType.Standard, 5, "hello world", "hello", "hello")]
    public void Content_type_and_character_limit_filter_what_is_typed(ContentType type, int limit, string typed, string text, string shown)
    {
        using var ui = new UIFixture();
        var (field, label, _) = Build(ui);
        // Replaces the password type set by Build, so that only the pin row is still shown masked.
        field.ContentType = type;
        field.CharacterLimit = limit;
        field.ActivateInputField();
        ui.Events.InjectText(typed);
        ui.Step();
        Assert.Equal(text, field.Text);
        Assert.Equal(shown, label.Content);
    }

    [Fact]
    public void A_text_wider_than_its_box_follows_the_caret_while_editing_and_shows_its_start_after()
    {
        using var ui = new UIFixture();
        var box = ui.Panel("Name", ui.CanvasRect, new Vector2(100, 100), new Vector2(200, 40));
        box.GameObject.AddComponent<RectMask>();
        var label = UIFixture.Rect("Text", box.Transform, Vector2.Zero, new Vector2(200, 40)).GameObject.AddComponent<Text>();
        label.Alignment = TextAnchor.MiddleLeft;
        // Keeps the text on one line that runs past the box; wrapped text would give the field
        // nothing to scroll sideways.
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = label;
        ui.Step();
        // The label's left edge before any scrolling, the reference for the checks below.
        var start = label.RectTransform!.ScreenBounds().XMin;
        // Looks the caret up on each call and gives its current centre on screen.
        float Caret() => ((RectTransform)label.Transform.Find("Caret")!).ScreenBounds().Center.X;

        field.ActivateInputField();
        ui.Events.InjectText("Friendly drivers who meet every evening to crash into each other");
        ui.Step();
        Assert.True(field.HorizontalScroll > 0);
        // The box spans x 100 to 300; the extra pixel leaves room for a caret standing at the
        // right edge.
        Assert.InRange(Caret(), 100f, 301f);
        // Scrolling moves the label itself: a scroll of 50 puts its left edge 50 left of start.
        Assert.Equal(start - field.HorizontalScroll, label.RectTransform.ScreenBounds().XMin, 3);

        // Back to the start, the text's beginning is in the box; at the end again, the caret is.
        ui.Events.InjectKey(Key.Home);
        ui.Step();
        Assert.Equal((0f, start), (field.HorizontalScroll, label.RectTransform.ScreenBounds().XMin));
        ui.Events.InjectKey(Key.End);
        // Deleting at the end shortens the text, and the scroll must still keep the caret in the
        // box.
        ui.Events.InjectKey(Key.Backspace);
        ui.Step();
        Assert.InRange(Caret(), 100f, 301f);

        // The caret was at the end, so a scroll of 0 here comes from the edit ending and not from
        // the caret.
        ui.Events.InjectKey(Key.Enter);
        ui.Step();
        Assert.Equal((0f, start), (field.HorizontalScroll, label.RectTransform.ScreenBounds().XMin));
    }
}
