using System.Numerics;
using Engine;
using Engine.UI;
using WPNews;

namespace Arena.Content.UI;

/// <summary>The news window: a themed window with a scroll list of entries, and the full view of one post that
/// covers the window.</summary>
public static class NewsTemplates
{
    public const string WindowPath = "UI/News/NewsWindow";
    public const string ItemPath = "UI/News/NewsItem";
    public const string FullPath = "UI/News/NewsFull";

    private static readonly Vector2 WindowSize = new(760, 560);
    private const float ItemHeight = 132f;

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(WindowPath, BuildWindow);
        templates.RegisterUI(ItemPath, BuildItem);
        templates.RegisterUI(FullPath, BuildFull);
    }

    private static void BuildWindow(GameObject root)
    {
        var window = WindowKit.Window(root, "News", WindowSize);
        if (window.Close is { } close)
        {
            close.GameObject.AddComponent<HideWindowButton>().Window = root;
        }
        var list = WindowKit.ScrollList(WindowKit.Stretch("List", window.Body), vertical: true, spacing: Theme.Spacing);
        var news = root.AddComponent<NewsWindowController>();
        news.newsContent = list.Content;
        news.newsItemPrefab = Resources.Load<GameObject>(ItemPath);
    }

    private static void BuildItem(GameObject root)
    {
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = new Vector2(WindowSize.X - 80, ItemHeight);
        var element = root.AddComponent<LayoutElement>();
        element.PreferredHeight = ItemHeight;
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var width = WindowSize.X - 80 - 2 * Theme.Padding;
        var item = root.AddComponent<NewsItemController>();
        item.titleText = WindowKit.Label(WindowKit.TopLeft("Title", rt, new Vector2(Theme.Padding, 8), new Vector2(width - 140, 30)), "", Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft);
        item.titleText.FontStyle = FontStyle.Bold;
        item.dateText = WindowKit.Label(WindowKit.TopLeft("Date", rt, new Vector2(Theme.Padding + width - 130, 8), new Vector2(130, 30)), "", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleRight);
        item.descriptionText = WindowKit.Label(WindowKit.TopLeft("Description", rt, new Vector2(Theme.Padding, 42), new Vector2(width - 140, 80)), "", Theme.SmallSize, Theme.TextDim, TextAnchor.UpperLeft);
        item.moreButton = WindowKit.Button(WindowKit.Place("More", rt, new Vector2(1, 0), new Vector2(-Theme.Padding, 12), new Vector2(120, 40)), "More", ButtonStyle.Secondary);
        item.newsFullPrefab = Resources.Load<GameObject>(FullPath);
    }

    private static void BuildFull(GameObject root)
    {
        var window = WindowKit.Window(root, "", WindowSize, backdrop: false);
        if (window.Close is { } close)
        {
            close.GameObject.AddComponent<DestroyOnClick>().Target = root;
        }
        var full = root.AddComponent<NewsFullController>();
        full.titleText = window.Title;
        var scroll = WindowKit.ScrollList(WindowKit.Stretch("Content", window.Body), vertical: true);
        var text = (RectTransform)new GameObject("Text", scroll.Content, new RectTransform()).Transform;
        full.contentText = WindowKit.Label(text, "", Theme.BodySize, Theme.Text, TextAnchor.UpperLeft);
        text.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
    }
}
