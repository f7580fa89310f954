using System.Numerics;
using Arena.Content.UI;
using Engine;
using Engine.UI;

namespace Arena.Content.Windows;

/// <summary>The login scene's background window, named by the auth template table.</summary>
public static class SignInTemplates
{
    public const string BackgroundPath = "UI/Auth/Background";

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(BackgroundPath, BuildBackground);
    }

    private static void BuildBackground(GameObject root)
    {
        var window = WindowKit.Rect(root);
        window.FillParent();
        // The scene's own backdrop, fitted to the camera, shows behind the title.
        var title = WindowKit.Label(WindowKit.Place("Title", window, new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(900, 72)), "ARENA", 56f, Theme.Accent);
        title.FontStyle = FontStyle.Bold;
        WindowKit.Label(WindowKit.Place("Subtitle", window, new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(900, 40)), "Vehicle combat", Theme.HeadingSize, Theme.TextDim);
    }
}
