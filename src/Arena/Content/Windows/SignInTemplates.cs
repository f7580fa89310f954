using System.Numerics;
using Arena.Content.Match;
using Arena.Content.UI;
using Engine;
using Engine.UI;
using Quor.UI;

namespace Arena.Content.Windows;

/// <summary>The templates the sign-in road shows: the message and loading popups and the login scene's background.
/// The popup and auth template tables name them by these paths; the root canvas they go under is the shared one.</summary>
public static class SignInTemplates
{
    public const string SimplePopupPath = "UI/Popups/SimplePopup";
    public const string LoadingPopupPath = "UI/Popups/LoadingPopup";
    public const string BackgroundPath = "UI/Auth/Background";

    private static readonly Color Backdrop = new(0.05f, 0.06f, 0.08f, 0.72f);
    private static readonly Color Sky = new(0.09f, 0.12f, 0.18f);

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(SimplePopupPath, BuildSimplePopup);
        templates.RegisterUI(LoadingPopupPath, BuildLoadingPopup);
        templates.RegisterUI(BackgroundPath, BuildBackground);
    }

    private static void BuildSimplePopup(GameObject root)
    {
        var window = FullScreen(root);
        UIBlocks.Image(window, Backdrop);
        var popup = root.AddComponent<SimplePopup>();
        var box = UIBlocks.Centred("Box", window, Vector2.Zero, new Vector2(560, 280));
        UIBlocks.Image(box, MatchStyle.Panel);
        popup.Title = UIBlocks.Label(UIBlocks.Rect("Title", box, new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(520, 44)), "", MatchStyle.Heading, MatchStyle.Ink);
        popup.Title.FontStyle = FontStyle.Bold;
        popup.Body = UIBlocks.Label(UIBlocks.Centred("Body", box, new Vector2(0, 10), new Vector2(520, 120)), "", MatchStyle.Body, MatchStyle.MutedInk);
        popup.OkButton = UIBlocks.Button(UIBlocks.Rect("Ok", box, new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(180, 48)), "OK", MatchStyle.Accent);
    }

    private static void BuildLoadingPopup(GameObject root)
    {
        var window = FullScreen(root);
        UIBlocks.Image(window, Backdrop);
        var spinner = root.AddComponent<Quor.UI.LoadingScreen>();
        var ring = UIBlocks.Centred("Circle", window, new Vector2(0, 20), new Vector2(72, 72));
        UIBlocks.Image(ring, MatchStyle.Accent);
        UIBlocks.Image(UIBlocks.Centred("Notch", ring, new Vector2(0, 26), new Vector2(14, 20)), MatchStyle.Ink);
        spinner.CircleTransform = ring;
        UIBlocks.Label(UIBlocks.Centred("Caption", window, new Vector2(0, -50), new Vector2(400, 30)), "Please wait…", MatchStyle.Body, MatchStyle.Ink);
    }

    private static void BuildBackground(GameObject root)
    {
        var window = FullScreen(root);
        UIBlocks.Image(window, Sky);
        var title = UIBlocks.Label(UIBlocks.Rect("Title", window, new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(900, 80)), "ARENA", 64f, MatchStyle.Ink);
        title.FontStyle = FontStyle.Bold;
        UIBlocks.Label(UIBlocks.Rect("Subtitle", window, new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(900, 40)), "Vehicle combat", MatchStyle.Heading, MatchStyle.MutedInk);
    }

    private static RectTransform FullScreen(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }
}
