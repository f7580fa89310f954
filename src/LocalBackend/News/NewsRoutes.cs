using System.Text.Json;
using System.Text.RegularExpressions;

namespace LocalBackend.News;

/// <summary>
/// The game's news feed, served offline from the seeded posts in the shape of a WordPress site's REST posts
/// endpoint (an array of posts, newest first), plus a plain page per post so that each post's link opens.
/// </summary>
public static partial class NewsRoutes
{
    /// <summary>The posts endpoint's path.</summary>
    public const string PostsPath = "/wp-json/wp/v2/posts";

    /// <summary>Where each post's own page lives, followed by its slug.</summary>
    public const string PagePath = "/news/";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Serves the posts of <paramref name="seedFile"/> (by default Seed/news.json next to the program).</summary>
    /// <exception cref="InvalidDataException">The seed file is missing or malformed.</exception>
    public static IEndpointRouteBuilder MapNewsFeed(this IEndpointRouteBuilder app, string? seedFile = null)
    {
        var posts = LoadSeed(seedFile ?? Path.Combine(AppContext.BaseDirectory, "Seed", "news.json"));
        var bySlug = posts.ToDictionary(p => p.Slug, StringComparer.Ordinal);

        app.MapGet(PostsPath, (HttpRequest request) =>
        {
            var site = $"{request.Scheme}://{request.Host}";
            return Results.Json(posts.Select(p => p.ToWire(site)), Json);
        });
        app.MapGet(PagePath + "{slug}", (string slug) => bySlug.TryGetValue(slug, out var post)
            ? Results.Content(post.ToPage(), "text/html; charset=utf-8")
            : Results.NotFound());
        return app;
    }

    private static IReadOnlyList<SeedPost> LoadSeed(string path)
    {
        List<SeedPost>? posts;
        try
        {
            posts = JsonSerializer.Deserialize<List<SeedPost>>(File.ReadAllText(path), Json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new InvalidDataException($"The news seed \"{path}\" could not be read: {e.Message}", e);
        }
        if (posts is null || posts.Any(p => p is null || p.Id <= 0 || !SlugPattern().IsMatch(p.Slug ?? "")
                || string.IsNullOrWhiteSpace(p.Title) || string.IsNullOrWhiteSpace(p.Date)))
        {
            throw new InvalidDataException($"The news seed \"{path}\" needs posts with a positive id, a slug of lower-case letters, digits and dashes, a title and a date.");
        }
        if (posts.Select(p => p.Id).Distinct().Count() != posts.Count || posts.Select(p => p.Slug).Distinct().Count() != posts.Count)
        {
            throw new InvalidDataException($"The news seed \"{path}\" repeats a post id or slug.");
        }
        return [.. posts.OrderByDescending(p => p.Date, StringComparer.Ordinal).ThenByDescending(p => p.Id)];
    }

    [GeneratedRegex("^[a-z0-9]+(-[a-z0-9]+)*$")]
    private static partial Regex SlugPattern();

    private sealed record SeedPost(int Id, string Date, string? DateGmt, string Slug, string Title, string? Excerpt, string? Content)
    {
        public WirePost ToWire(string site) => new(
            Id, Date, DateGmt ?? Date, Slug, "publish", "post", site + PagePath + Slug,
            new RenderedText(Title), new RenderedText(Content ?? "", false), new RenderedText(Excerpt ?? "", false), 0);

        public string ToPage()
            => $"<!DOCTYPE html>\n<html><head><meta charset=\"utf-8\"><title>{Title}</title></head>\n<body><h1>{Title}</h1>\n<p>{Date}</p>\n{Content}</body></html>\n";
    }

    private sealed record WirePost(
        int Id, string Date, string DateGmt, string Slug, string Status, string Type, string Link,
        RenderedText Title, RenderedText Content, RenderedText Excerpt, int FeaturedMedia);

    private sealed record RenderedText(string Rendered, bool? Protected = null);
}
