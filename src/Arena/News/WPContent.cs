namespace WPNews;

/// <summary>A rendered text of a news post: HTML.</summary>
public sealed class WPContent
{
    public string rendered = "";
}
