namespace Engine.UI;

/// <summary>Text with its markup taken out: the characters to show and the styled runs over them.</summary>
public sealed class ParsedText
{
    internal ParsedText(string text, IReadOnlyList<TextRun> runs)
    {
        Text = text;
        Runs = runs;
    }

    /// <summary>The characters shown, markup removed.</summary>
    public string Text { get; }

    /// <summary>Runs in order; together they cover <see cref="Text"/> exactly.</summary>
    public IReadOnlyList<TextRun> Runs { get; }
}
