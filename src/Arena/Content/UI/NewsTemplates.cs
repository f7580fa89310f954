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
        element.PreferredWidth = WindowSize.X - 80;
        element.PreferredHeight = ItemHeight;
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var item = root.AddComponent<NewsItemController>();
        item.titleText = WindowKit.Label(Band("Title", rt, 8, 30, Theme.Padding, 170), "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        item.titleText.FontStyle = FontStyle.Bold;
        item.dateText = WindowKit.Label(Band("Date", rt, 8, 30, -170, Theme.Padding, fromRight: true), "", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleRight);
        item.descriptionText = WindowKit.Label(Band("Description", rt, 42, 56, Theme.Padding, Theme.Padding), "", Theme.SmallSize, Theme.TextDim, TextAnchor.UpperLeft);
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
        // The list gives a row its preferred width, and a long text's is its unwrapped length: the row takes the
        // viewport's width instead, and wraps inside it.
        text.GameObject.AddComponent<LayoutElement>().PreferredWidth = WindowSize.X - 2 * Theme.Padding - 36;
    }

    /// <summary>
    /// A band across <paramref name="parent"/> <paramref name="top"/> units below its top edge, inset from both sides
    /// so that its text wraps within the row whatever width the list gives it; with <paramref name="fromRight"/> it
    /// is <paramref name="left"/> wide (negative: measured leftward) at the right edge.
    /// </summary>
    private static RectTransform Band(string name, RectTransform parent, float top, float height, float left, float right, bool fromRight = false)
    {
        var rt = (RectTransform)new GameObject(name, parent, new RectTransform()).Transform;
        rt.AnchorMin = new Vector2(fromRight ? 1 : 0, 1);
        rt.AnchorMax = new Vector2(1, 1);
        rt.Pivot = new Vector2(0.5f, 1);
        rt.OffsetMin = new Vector2(left, -top - height);
        rt.OffsetMax = new Vector2(-right, -top);
        return rt;
    }
}
