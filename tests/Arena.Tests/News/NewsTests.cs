/*
 * Checks the news feature from its text handling up to its window. Most tests call one step
 * directly: stripping tags, decoding entities, parsing the site's answer, opening a link, or
 * choosing the ancestor for the full view. One test runs the whole path instead: it opens a local
 * backend, steps frames until the posts arrive, then clicks through to a full post. Tests that
 * expect or forbid logged errors capture the log around the calls in question.
 */
using Arena.Content.UI;
using Arena.Hosting;
using Arena.Tests.Content;
using Engine;
using Engine.UI;
using Platform.Links;
using WPNews;

namespace Arena.Tests.News;

public class NewsTests
{
    /// <summary>
    /// Takes the place of the system's process launcher, so a link test starts no browser and can
    /// count what would have been opened.
    /// </summary>
    private sealed class RecordingLauncher : IProcessLauncher
    {
        public List<string> Opened { get; } = [];

        public bool Start(string program, IReadOnlyList<string> arguments)
        {
            // The last argument is the one kept, so a call must pass at least one.
            Opened.Add(arguments[^1]);
            return true;
        }
    }

    /// <summary>
    /// In the second case the opening tag is broken by a newline and stays, while the closing tag
    /// on its single line goes. In the third only the tag is cut out, so the spaces on both sides
    /// of it remain.
    /// </summary>
    [Theory]
    [InlineData("<p>Season <b>two</b> is here</p>", "Season two is here")]
    [InlineData("<p\nclass=\"x\">kept</p>", "<p\nclass=\"x\">kept")]
    [InlineData("a <br/> b", "a  b")]
    public void Tags_are_removed_only_within_one_line(string html, string expected)
        => Assert.Equal(expected, NewsItemController.StripHtmlTags(html));

    [Fact]
    public void Entities_are_decoded_after_the_tags_go_so_decoded_markup_shows_as_written()
    {
        var window = new NewsFullController();
        var post = new WPPost
        {
            title = new WPContent { rendered = "Fish &amp; Chips &#8211; &#x41;" },
            content = new WPContent { rendered = "<p>Use &lt;b&gt; for bold</p>" },
        };
        // Stripping must come before decoding. Decoded first, "&lt;b&gt;" would become "<b>" and
        // be stripped as a tag, losing a word the post meant to show.
        Assert.Equal("Use <b> for bold", NewsText.Decode(window.RemoveHtmlTags(post.content.rendered)));
        // Covers a named entity, a decimal one (8211 is U+2013, the en dash) and a hexadecimal one
        // (0x41 is "A").
        Assert.Equal("Fish & Chips \u2013 A", NewsText.Decode(post.title.rendered));
        // Shown escaped: the decoded "<b>" is text, not a tag of the label's rich text.
        Assert.Equal(RichText.Escape("Use <b> for bold"), NewsText.Show("Use <b> for bold"));
    }

    [Fact]
    public void The_sites_array_is_read_as_the_list_of_posts_and_anything_else_lists_nothing()
    {
        // The second post has no slug, no featured_media and no protected flag, so it also shows
        // that a post lacking them is still read.
        const string body = """
            [{"id":7,"date":"2026-12-01T10:00:00","link":"https://news.example/a","slug":"a",
              "title":{"rendered":"First"},"content":{"rendered":"<p>Body</p>","protected":false},
              "excerpt":{"rendered":"<p>Short</p>"},"featured_media":0},
             {"id":6,"date":"2026-11-01T10:00:00","link":"https://news.example/b","title":{"rendered":"Second"},
              "content":{"rendered":""},"excerpt":{"rendered":""}}]
            """;
        var posts = NewsWindowController.Parse(body)!;
        Assert.Equal([7, 6], posts.Select(p => p.id));
        Assert.Equal("https://news.example/a", posts[0].link);
        Assert.Equal("<p>Short</p>", posts[0].excerpt.rendered);

        // Capture starts after the good parse, so the error found below comes from the object that
        // is not an array.
        using var log = Log.Capture();
        Assert.Null(NewsWindowController.Parse("""{"code":"rest_no_route"}"""));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("Error fetching news: ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://news.example/a", true)]
    [InlineData("http://127.0.0.1:5080/news/a", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    public void A_post_link_is_opened_only_for_http_and_https(string link, bool opened)
    {
        var launcher = new RecordingLauncher();
        // The opener gets the recording launcher; a refused scheme must both return false and
        // leave its list empty.
        var item = new NewsItemController { Links = new LinkOpener(launcher) };
        Assert.Equal(opened, item.OpenInBrowser(link));
        Assert.Equal(opened ? 1 : 0, launcher.Opened.Count);
    }

    [Fact]
    public async Task The_news_window_lists_the_seeded_posts_of_the_local_backend_and_opens_one_in_full()
    {
        using var content = new ContentRuntime();
        var runtime = content.Runtime;
        runtime.Scenes.Register("NewsTest", _ => WindowKit.Canvas(new GameObject("Canvas", null, new RectTransform())));
        runtime.Scenes.Load("NewsTest");
        // Declared after the content runtime, so it is disposed before the runtime it was opened
        // on.
        await using var connection = await BackendConnection.OpenAsync(runtime, LaunchSettings.Load(runtime.DataFolder));
        using var log = Log.Capture();
        var canvas = runtime.Scenes.FindObjectsByType<Canvas>(false)[0];
        var window = EngineObject.Instantiate(Resources.Load<GameObject>(NewsTemplates.WindowPath)!, canvas.Transform);
        window.SetActive(true);

        // The posts arrive in real time, not after a fixed number of frames. Each round steps one
        // frame so the game can take up an answer, then waits 5 ms to let the backend work; after
        // 30 seconds the test fails instead of hanging.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        NewsItemController[] items;
        while ((items = window.GetComponentsInChildren<NewsItemController>()).Length == 0)
        {
            Assert.True(DateTime.UtcNow < deadline, "the news never arrived");
            runtime.Step(1f / 60f);
            await Task.Delay(5);
        }

        Assert.Equal(4, items.Length);
        Assert.All(items, i => Assert.False(string.IsNullOrWhiteSpace(i.titleText!.Content)));
        Assert.All(items, i => Assert.DoesNotContain("<p>", i.descriptionText!.Content, StringComparison.Ordinal));
        items[0].moreButton!.OnClick.Invoke();
        runtime.Step(1f / 60f);
        // The search goes down from the window, so the full view must have opened inside it, and
        // only once for the one click.
        var full = Assert.Single(window.GetComponentsInChildren<NewsFullController>());
        Assert.Equal(items[0].titleText!.Content, full.titleText!.Content);
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_full_view_opens_five_levels_up_or_at_the_top_of_a_shorter_chain()
    {
        using var content = new ContentRuntime();
        // Each object is the child of the one before, so an index in the list is also the depth in
        // the tree.
        var chain = new List<Transform> { new GameObject("0").Transform };
        for (var i = 1; i < 8; i++)
        {
            chain.Add(new GameObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture), chain[^1]).Transform);
        }
        // Five levels up from depth 7 is depth 2. From depth 3 there are only three parents, so
        // the climb stops at the root instead of returning null.
        Assert.Same(chain[2], NewsItemController.Ancestor(chain[7], NewsItemController.FullViewAncestor));
        Assert.Same(chain[0], NewsItemController.Ancestor(chain[3], NewsItemController.FullViewAncestor));
    }
}
