using Arena.Content.UI;
using Engine;
using Engine.Rendering;
using Quor.Context;
using Quor.UI;

namespace Arena.Content.Windows;

/// <summary>The sign-in scene: a camera, the canvas the meta-game windows go under, and the sign-in flow, which
/// loads the lobby once the player is signed in.</summary>
public static class LoginScene
{
    public const string SceneName = "Login";

    /// <summary>The scene loaded after a successful sign-in.</summary>
    public const string LobbySceneName = "Lobby";

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.1f, 0.12f, 0.17f);
        camera.Orthographic = true;
        camera.Transform.Position = new System.Numerics.Vector3(0f, 0f, -10f);
        // The background picture covers the camera's whole view at any window size.
        var backdrop = new GameObject("Backdrop");
        backdrop.SetActive(false);
        backdrop.AddComponent<SpriteRenderer>().Sprite = Resources.Load<Sprite>(Arena.Content.Icons.LobbyArt.BackdropPath);
        backdrop.AddComponent<Quor.UI.SpriteFitter>();
        backdrop.SetActive(true);
        UIBlocks.Canvas("WindowsCanvas", null, order: 10).GameObject.AddComponent<CanvasRoot>();
        new GameObject("AuthContext").AddComponent<AuthContext>().LobbyScene = LobbySceneName;
    }
}
