using Engine;
using Engine.UI;
using Platform.Links;

namespace WPNews;

/// <summary>What an entry's "more" button does.</summary>
public enum ActionOnMoreButton
{
    OpenInBrowser = 0,
    OpenInGame = 1,
}

/// <summary>One entry of the news list: title, date, short description and a button to read the whole post.</summary>
public class NewsItemController : Component
{
    /// <summary>How many levels above the entry the full view opens: the entry sits in the list's content, under
    /// its viewport, its scroll list, the window's body and panel, and the full view covers the whole window.</summary>
    public const int FullViewAncestor = 5;

    public Text? titleText, dateText, descriptionText;
    public Button? moreButton;
    public ActionOnMoreButton actionOnMore = ActionOnMoreButton.OpenInGame;
    public GameObject? newsFullPrefab;

    /// <summary>Opens links; the desktop browser when not set.</summary>
    [NotAuthored] public LinkOpener? Links;

    public void Initialize(WPPost post, bool showShortDescription)
    {
        ArgumentNullException.ThrowIfNull(post);
        if (titleText is not null)
        {
            titleText.Content = NewsText.Show(NewsText.Decode(post.title.rendered));
        }
        if (dateText is not null)
        {
            dateText.Content = NewsText.Show(post.date);
        }
        if (showShortDescription && descriptionText is not null)
        {
            descriptionText.Content = NewsText.Show(NewsText.Decode(StripHtmlTags(post.excerpt.rendered)));
        }
        if (moreButton is null)
        {
            return;
        }
        moreButton.OnClick.RemoveAllListeners();
        switch (actionOnMore)
        {
            case ActionOnMoreButton.OpenInBrowser:
                moreButton.OnClick.AddListener(() => OpenInBrowser(post.link));
                break;
            case ActionOnMoreButton.OpenInGame:
                moreButton.OnClick.AddListener(() => OpenInGame(post));
                break;
        }
    }

    /// <summary>Opens an http or https link in the browser; any other address is refused.</summary>
    public bool OpenInBrowser(string link) => (Links ??= new LinkOpener()).OpenUrl(link);

    public void OpenInGame(WPPost post)
    {
        if (newsFullPrefab is null)
        {
            Log.Error($"[{GameObject.Name}] NewsItemController without newsFullPrefab");
            return;
        }
        var full = EngineObject.Instantiate(newsFullPrefab, Ancestor(Transform, FullViewAncestor));
        full.SetActive(true);
        full.GetComponent<NewsFullController>()?.DisplayFullNews(post);
    }

    /// <summary>The ancestor <paramref name="levels"/> up, or the topmost one when the chain is shorter.</summary>
    public static Transform Ancestor(Transform transform, int levels)
    {
        var at = transform;
        for (var i = 0; i < levels && at.Parent is { } parent; i++)
        {
            at = parent;
        }
        return at;
    }

    public static string StripHtmlTags(string text) => NewsText.RemoveTags(text);
}
