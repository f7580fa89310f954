namespace Engine.UI;

/// <summary>Text with its markup taken out: the characters to show and the styled runs over them.</summary>
public sealed class ParsedText
{
    // The one run of a text without markup; such an object can take another text without markup in place.
    private readonly TextRun[]? _single;

    internal ParsedText(string text, IReadOnlyList<TextRun> runs)
    {
        Text = text;
        Runs = runs;
    }

    private ParsedText(string text)
    {
        _single = new TextRun[1];
        Text = text;
        Runs = [];
        SetPlain(text);
    }

    /// <summary>The characters shown, markup removed.</summary>
    public string Text { get; private set; }

    /// <summary>Runs in order; together they cover <see cref="Text"/> exactly.</summary>
    public IReadOnlyList<TextRun> Runs { get; private set; }

    /// <summary>Text without markup: one plain run over all of it, none when it is empty.</summary>
    internal static ParsedText Plain(string text) => new(text);

    /// <summary>Becomes <paramref name="text"/>, which has no markup; false (and unchanged) when this object was
    /// not made for text without markup.</summary>
    internal bool SetPlain(string text)
    {
        if (_single is null)
        {
            return false;
        }
        Text = text;
        _single[0] = new TextRun(0, text.Length, false, false, null, null);
        Runs = text.Length == 0 ? Array.Empty<TextRun>() : _single;
        return true;
    }
}
