using System.Collections;
using Engine;
using Platform.Http;

namespace WPNews;

/// <summary>The news window's list: fetches the posts of the news site once when it starts and lists them, newest
/// first as the site sends them.</summary>
public class NewsWindowController : Component
{
    /// <summary>The posts path of a news site.</summary>
    public const string PostsPath = "/wp-json/wp/v2/posts";

    /// <summary>The posts endpoint; the news site of the game's settings when empty.</summary>
    public string apiUrl = "";

    public bool displayShortDescription = true;
    public Transform? newsContent;
    public GameObject? newsItemPrefab;

    /// <summary>Fetches the posts; a shared client when not set.</summary>
    [NotAuthored] public HttpService? Http;

    /// <summary>Where an empty <see cref="apiUrl"/> points: set by the host to its news site.</summary>
    public static string DefaultApiUrl { get; set; } = "";

    /// <summary>The list's JSON: the site's array wrapped as {"items": array}.</summary>
    public sealed class WPPostsList
    {
        public List<WPPost> items = new();
    }

    private static HttpService? s_shared;

    protected override void OnStarted() => StartRoutine(FetchNews());

    private IEnumerator FetchNews()
    {
        var url = string.IsNullOrEmpty(apiUrl) ? DefaultApiUrl : apiUrl;
        using var request = (Http ??= s_shared ??= new HttpService()).GetText(url);
        yield return request;
        if (!request.IsSuccess)
        {
            Log.Error("Error fetching news: " + request.Error?.Message);
            yield break;
        }
        if (Parse(request.Value!) is { } posts)
        {
            List(posts);
        }
    }

    /// <summary>The posts of the site's answer, or none (logged) when it is not an array of posts.</summary>
    public static List<WPPost>? Parse(string body)
    {
        try
        {
            return FieldJson.Deserialize<WPPostsList>("{\"items\":" + body + "}").items;
        }
        catch (DataFormatException e)
        {
            Log.Error("Error fetching news: the answer is not a list of posts: " + e.Message);
            return null;
        }
    }

    private void List(List<WPPost> posts)
    {
        if (newsItemPrefab is null || newsContent is null)
        {
            Log.Error($"[{GameObject.Name}] NewsWindowController without newsItemPrefab or newsContent");
            return;
        }
        foreach (var post in posts)
        {
            var entry = EngineObject.Instantiate(newsItemPrefab, newsContent);
            entry.SetActive(true);
            entry.GetComponent<NewsItemController>()?.Initialize(post, displayShortDescription);
        }
    }
}
