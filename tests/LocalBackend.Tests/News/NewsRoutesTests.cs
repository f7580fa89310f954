using System.Text.Json;
using LocalBackend.News;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace LocalBackend.Tests.News;

public sealed class NewsRoutesTests : IAsyncLifetime
{
    private WebApplication _app = null!;
    private HttpClient _client = null!;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        _app = builder.Build();
        _app.MapNewsFeed();
        await _app.StartAsync();
        _client = new HttpClient { BaseAddress = new Uri(_app.Urls.First()) };
    }

    public async Task DisposeAsync()
    {
        _client.Dispose();
        await _app.StopAsync();
        await _app.DisposeAsync();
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
        Assert.Equal("2025-06-20T18:00:00", newest.GetProperty("date").GetString());
        Assert.Equal("Summer season opens: new pass &amp; new tasks", newest.GetProperty("title").GetProperty("rendered").GetString());
        Assert.StartsWith("<p>The summer battle pass is live with <strong>forty</strong>", newest.GetProperty("excerpt").GetProperty("rendered").GetString());
        Assert.Contains("Daily and weekly tasks", newest.GetProperty("content").GetProperty("rendered").GetString());
        Assert.Equal(0, newest.GetProperty("featured_media").GetInt32());

        var link = newest.GetProperty("link").GetString()!;
        Assert.Equal(new Uri(_client.BaseAddress!, "/news/summer-season-opens"), new Uri(link));
        var page = await _client.GetStringAsync(link);
        Assert.Contains("<h1>Summer season opens: new pass &amp; new tasks</h1>", page);
        Assert.Equal(System.Net.HttpStatusCode.NotFound, (await _client.GetAsync("/news/no-such-post")).StatusCode);
    }
}
