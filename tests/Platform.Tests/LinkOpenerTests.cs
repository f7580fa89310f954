using Engine;
using Platform.Links;

namespace Platform.Tests;

public class LinkOpenerTests
{
    private sealed class RecordingLauncher : IProcessLauncher
    {
        public List<(string Program, string[] Arguments)> Started { get; } = [];

        public bool Start(string program, IReadOnlyList<string> arguments)
        {
            Started.Add((program, [.. arguments]));
            return true;
        }
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.org")]
    [InlineData("steam://run/1")]
    [InlineData("--help")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("")]
    public void A_link_that_is_not_http_or_https_is_refused_and_logged(string url)
    {
        var launcher = new RecordingLauncher();
        using var log = Log.Capture();

        Assert.False(new LinkOpener(launcher).OpenUrl(url));

        Assert.Empty(launcher.Started);
        Assert.Contains(log.OfLevel(LogLevel.Warning), e => e.Message.StartsWith("Refused to open", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://example.org/news/1?x=a b", "https://example.org/news/1?x=a%20b")]
    [InlineData("http://127.0.0.1:5080/news/welcome; rm -rf ~", "http://127.0.0.1:5080/news/welcome;%20rm%20-rf%20~")]
    public void An_http_link_goes_to_the_desktop_opener_as_one_argument(string url, string expected)
    {
        var launcher = new RecordingLauncher();

        Assert.True(new LinkOpener(launcher).OpenUrl(url));

        var (program, arguments) = Assert.Single(launcher.Started);
        Assert.Equal("xdg-open", program);
        Assert.Equal([expected], arguments);
    }
}
