using System.Net;
using System.Text.RegularExpressions;
using Engine.UI;

namespace WPNews;

/// <summary>How the news window turns a post's HTML into the text it shows.</summary>
public static partial class NewsText
{
    /// <summary>Removes every tag that opens and closes within one line; a tag spanning lines stays.</summary>
    public static string RemoveTags(string? html) => Tag().Replace(html ?? "", "");

    /// <summary>Decodes named, decimal and hexadecimal character references.</summary>
    public static string Decode(string? html) => WebUtility.HtmlDecode(html ?? "");

    /// <summary>
    /// The text for a widget: decoded markup such as "&lt;b&gt;" must show as written, not as a tag of the widget's
    /// own rich text, so the processed text goes in escaped.
    /// </summary>
    public static string Show(string processed) => RichText.Escape(processed);

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag();
}
