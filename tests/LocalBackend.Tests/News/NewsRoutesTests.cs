/*
 * Checks the public news endpoint and the pages it links to over plain HTTP, without signing in. A
 * backend is started on an empty temporary folder before the test and removed afterwards, so only
 * the seeded posts are present.
 */
using System.Text.Json;
using LocalBackend.News;

namespace LocalBackend.Tests.News;

public sealed class NewsRoutesTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test gets its own folder
    /// and backend.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("news-tests-").FullName;
    private LocalBackendHost _backend = null!;
    private HttpClient _client = null!;

    // The whole local backend, so the test also shows the route is public and wired in.
    public async Task InitializeAsync()
    {
        // The backend must be running first, because the client takes its address from it.
        _backend = await LocalBackendHost.StartAsync(_data);
        _client = new HttpClient { BaseAddress = _backend.Url };
    }

    public async Task DisposeAsync()
    {
        _client.Dispose();
        await _backend.DisposeAsync();
        // Deleted last, since the backend may hold files in the folder until it has been disposed.
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public async Task The_posts_endpoint_answers_the_seeded_posts_newest_first_in_the_posts_shape()
    {
        using var response = await _client.GetAsync(NewsRoutes.PostsPath);
        Assert.True(response.IsSuccessStatusCode);
        Assert.Equal("application/json", response.Content.Headers.ContentType?.MediaType);
        using var json = JsonDocument.Parse(await response.Content.ReadAsStringAsync());

        var posts = json.RootElement.EnumerateArray().ToList();
        Assert.Equal([104, 103, 102, 101], posts.Select(p => p.GetProperty("id").GetInt32()));
        var newest = posts[0];
        // Compared as text because the shape matters: the date carries no offset, and the title is
        // already HTML-encoded.
        Assert.Equal("2025-06-20T18:00:00", newest.GetProperty("date").GetString());
        Assert.Equal("Summer season opens: new pass &amp; new tasks", newest.GetProperty("title").GetProperty("rendered").GetString());
        Assert.StartsWith("<p>The summer battle pass is live with <strong>forty</strong>", newest.GetProperty("excerpt").GetProperty("rendered").GetString());
        Assert.Contains("Daily and weekly tasks", newest.GetProperty("content").GetProperty("rendered").GetString());
        Assert.Equal(0, newest.GetProperty("featured_media").GetInt32());

        var link = newest.GetProperty("link").GetString()!;
        // The link must be absolute and point at this run's own address, so that following it
        // reaches the page checked next.
        Assert.Equal(new Uri(_client.BaseAddress!, "/news/summer-season-opens"), new Uri(link));
        var page = await _client.GetStringAsync(link);
        Assert.Contains("<h1>Summer season opens: new pass &amp; new tasks</h1>", page);
        Assert.Equal(System.Net.HttpStatusCode.NotFound, (await _client.GetAsync("/news/no-such-post")).StatusCode);
    }
}
