using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;

namespace Arena.Content.UI;

/// <summary>
/// What stands around the lobby's windows: the news and advert buttons, the random-arena button, music, the
/// draggable garage camera with its mirror floor, an analytics event for the news, and the developer keys
/// (screenshots, pause, hiding the interface).
/// </summary>
public static class LobbyPeriphery
{
    public static void Build(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var canvas = WindowKit.Canvas(new GameObject("LobbyButtons", null, new RectTransform()), order: 5);
        var news = WindowKit.Button(WindowKit.Place("NewsButton", canvas, new Vector2(1, 1), new Vector2(-16, -84), new Vector2(150, 48)), "News", ButtonStyle.Secondary);
        news.OnClick.AddListener(() => Quor.UI.UIView.ShowWindow(Resources.Load<GameObject>(NewsTemplates.WindowPath)!));
        var analytics = new GameObject("Analytics");
        analytics.AddComponent<FirebaseManager>();
        var newsOpened = analytics.AddComponent<FirebaseSendEvent>();
        newsOpened.eventName = "lobby_news_opened";
        news.OnClick.AddListener(newsOpened.SendEvent);

        var arena = WindowKit.Button(WindowKit.Place("RandomArenaButton", canvas, new Vector2(1, 0), new Vector2(-24, 132), new Vector2(240, 48)), "Random arena", ButtonStyle.Secondary);
        arena.OnClick.AddListener(arena.GameObject.AddComponent<LoadRandomScene>().LoadRandomMap);

        var advert = WindowKit.Button(WindowKit.Place("AdButton", canvas, new Vector2(1, 1), new Vector2(-16, -140), new Vector2(150, 48)), "Free gold", ButtonStyle.Success);
        new GameObject("AdOffer").AddComponent<AdOffer>().rewardedAdButton = advert.GameObject;
        advert.GameObject.AddComponent<PulseColor>().image = (Image)advert.TargetGraphic!;

        FirstMatchHint(canvas);

        var music = new GameObject("Music");
        var source = music.AddComponent<AudioSource>();
        source.Loop = true;
        source.Volume = 0.35f;
        music.AddComponent<AudioManager>().audioClips = [LobbyMusic.Track("lobby theme A", 110f, [0, 4, 7, 12]), LobbyMusic.Track("lobby theme B", 98f, [0, 3, 7, 10])];

        AddMirrorFloor(camera);
        var cam = camera.GameObject.AddComponent<GarageCamController>();
        cam.minYAngle = 5f;
        cam.maxYAngle = 40f;
        new GameObject("ScreenCapture").AddComponent<ScreenCaptureScript>();
    }

    /// <summary>The word a player without experience gets before the first match, beside PLAY.</summary>
    private static void FirstMatchHint(RectTransform canvas)
    {
        var hint = WindowKit.Place("FirstMatchHint", canvas, new Vector2(1, 0), new Vector2(-276, 28), new Vector2(230, 84));
        WindowKit.Sliced(hint, ThemeSprites.Panel, Theme.Panel, raycast: false);
        var text = WindowKit.Stretch("Text", hint);
        text.OffsetMin = new Vector2(10, 6);
        text.OffsetMax = new Vector2(-10, -6);
        WindowKit.Label(text, "Your first match: press PLAY to drive against seven computer cars.", Theme.SmallSize, Theme.Text);
        hint.GameObject.SetActive(false);
        // Made whole before it comes to life: the starter looks at the profile once, when it is created.
        var tutorial = new GameObject("Tutorial");
        tutorial.SetActive(false);
        tutorial.AddComponent<Quor.UI.TutorialStarterLevel0>().tutorialPrefab = hint.GameObject;
        tutorial.SetActive(true);
    }

    /// <summary>The layer of the mirror floor, which its own reflection camera leaves out.</summary>
    public const int MirrorLayer = 4;

    /// <summary>A glossy disc on the turntable that mirrors the car through a camera below it.</summary>
    private static void AddMirrorFloor(Camera camera)
    {
        var floor = new GameObject("MirrorFloor") { Layer = MirrorLayer };
        floor.Transform.LocalPosition = LobbyGarage.CarPosition + new Vector3(0f, 0.004f, 0f);
        floor.AddComponent<MeshFilter>().SharedMesh = MeshBuilder.Plane(4.6f, 4.6f);
        var material = new Material("Mirror floor", new Color(0.55f, 0.6f, 0.7f));
        material.EnableKeyword(ShaderProperties.ScreenSpaceKeyword);
        floor.AddComponent<MeshRenderer>().SharedMaterial = material;

        var eye = new GameObject("ReflectionCamera").AddComponent<Camera>();
        eye.Depth = camera.Depth - 1f;
        eye.CullingMask = ~(1 << MirrorLayer);
        var mirror = floor.AddComponent<Custom.Rendering.PlanarReflection>();
        mirror.mainCamera = camera;
        mirror.reflectionCamera = eye;
        mirror.reflectionPlane = floor.Transform;
        mirror.reflectionMat = material;
        mirror.copyCameraParamerers = true;
    }
}
