using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine.UI;

/// <summary>
/// The markup a <see cref="Text"/> understands: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB&gt; (also #RGB, #RRGGBBAA
/// and colour names such as red), &lt;size=N&gt;, each closed by its &lt;/tag&gt;, and &lt;noparse&gt; to show markup
/// as it stands. A tag that is unknown, malformed or closes nothing open is shown as plain text; a tag left open
/// lasts to the end.
/// </summary>
public static class RichText
{
    private const string NoParseOpen = "<noparse>";
    private const string NoParseClose = "</noparse>";

    /// <summary>
    /// Wraps outside text (a player's name, a chat line) so that it shows exactly as written inside rich text.
    /// </summary>
    public static string Escape(string? plain)
    {
        if (string.IsNullOrEmpty(plain))
        {
            return string.Empty;
        }
        // A closing noparse tag inside the text ends the block, then shows as text because nothing is open.
        var body = Regex.Replace(plain, NoParseClose, m => NoParseClose + m.Value + NoParseOpen, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
        return NoParseOpen + body + NoParseClose;
    }

    /// <summary>Parses markup; with <paramref name="rich"/> false the whole text is one plain run.</summary>
    public static ParsedText Parse(string? text, bool rich = true) => Parse(text, rich, null);

    /// <summary>As <see cref="Parse(string?, bool)"/>, but text without markup is written into
    /// <paramref name="reuse"/> when that was parsed from text without markup too: a label whose value keeps changing
    /// parses without allocating.</summary>
    internal static ParsedText Parse(string? text, bool rich, ParsedText? reuse)
    {
        text ??= string.Empty;
        if (!rich || text.IndexOf('<') < 0)
        {
            return reuse is not null && reuse.SetPlain(text) ? reuse : ParsedText.Plain(text);
        }
        return new Parser(text).Run();
    }

    /// <summary>The characters a rich text shows, without its markup.</summary>
    public static string ToPlainText(string? text) => Parse(text).Text;

    private sealed class Parser
    {
        private readonly string _source;
        private readonly StringBuilder _out = new();
        private readonly List<TextRun> _runs = new();
        private readonly List<(string Name, Color? Color, float? Size)> _open = new();
        private int _runStart;
        private bool _noParse;

        public Parser(string source) => _source = source;

        public ParsedText Run()
        {
            var i = 0;
            while (i < _source.Length)
            {
                if (_source[i] == '<' && TryTag(i, out var next))
                {
                    i = next;
                    continue;
                }
                _out.Append(_source[i]);
                i++;
            }
            CloseRun();
            return new ParsedText(_out.ToString(), _runs);
        }

        private bool TryTag(int at, out int next)
        {
            next = at;
            var end = _source.IndexOf('>', at + 1);
            if (end < 0)
            {
                return false;
            }
            var tag = _source.AsSpan(at + 1, end - at - 1);
            if (_noParse)
            {
                if (!tag.Equals("/noparse", StringComparison.OrdinalIgnoreCase))
                {
                    return false;
                }
                _noParse = false;
                next = end + 1;
                return true;
            }
            if (!Apply(tag))
            {
                return false;
            }
            next = end + 1;
            return true;
        }

        private bool Apply(ReadOnlySpan<char> tag)
        {
            if (tag.Equals("noparse", StringComparison.OrdinalIgnoreCase))
            {
                _noParse = true;
                return true;
            }
            if (tag.Length > 1 && tag[0] == '/')
            {
                return Close(tag[1..].ToString().ToLowerInvariant());
            }
            var eq = tag.IndexOf('=');
            var name = (eq < 0 ? tag : tag[..eq]).ToString().ToLowerInvariant();
            var value = eq < 0 ? ReadOnlySpan<char>.Empty : Unquote(tag[(eq + 1)..]);
            switch (name)
            {
                case "b" or "i" when eq < 0:
                    Open(name, null, null);
                    return true;
                case "color" when eq >= 0 && Color.TryParseHtml(value.ToString(), out var color):
                    Open(name, color, null);
                    return true;
                case "size" when eq >= 0 && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0 && float.IsFinite(size):
                    Open(name, null, size);
                    return true;
                default:
                    return false;
            }
        }

        private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v)
        {
            v = v.Trim();
            if (v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0])
            {
                v = v[1..^1];
            }
            return v;
        }

        private void Open(string name, Color? color, float? size)
        {
            CloseRun();
            _open.Add((name, color, size));
        }

        private bool Close(string name)
        {
            if (name is not ("b" or "i" or "color" or "size"))
            {
                return false;
            }
            var index = _open.FindLastIndex(t => t.Name == name);
            if (index < 0)
            {
                return false;
            }
            CloseRun();
            _open.RemoveAt(index);
            return true;
        }

        private void CloseRun()
        {
            var length = _out.Length - _runStart;
            if (length <= 0)
            {
                return;
            }
            bool bold = false, italic = false;
            Color? color = null;
            float? size = null;
            foreach (var t in _open)
            {
                bold |= t.Name == "b";
                italic |= t.Name == "i";
                color = t.Color ?? color;
                size = t.Size ?? size;
            }
            _runs.Add(new TextRun(_runStart, length, bold, italic, color, size));
            _runStart = _out.Length;
        }
    }
}
