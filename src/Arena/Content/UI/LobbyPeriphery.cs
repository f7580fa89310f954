using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;

namespace Arena.Content.UI;

/// <summary>
/// What stands around the lobby's windows: the news and advert buttons, the random-arena button, music, the
/// draggable garage camera and the developer keys (screenshots, pause, hiding the interface).
/// </summary>
public static class LobbyPeriphery
{
    public static void Build(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var canvas = WindowKit.Canvas(new GameObject("LobbyButtons", null, new RectTransform()), order: 5);
        var news = WindowKit.Button(WindowKit.Place("NewsButton", canvas, new Vector2(1, 1), new Vector2(-16, -84), new Vector2(150, 48)), "News", ButtonStyle.Secondary);
        news.OnClick.AddListener(() => Quor.UI.UIView.ShowWindow(Resources.Load<GameObject>(NewsTemplates.WindowPath)!));

        var arena = WindowKit.Button(WindowKit.Place("RandomArenaButton", canvas, new Vector2(1, 0), new Vector2(-16, 96), new Vector2(200, 48)), "Random arena", ButtonStyle.Secondary);
        arena.OnClick.AddListener(arena.GameObject.AddComponent<LoadRandomScene>().LoadRandomMap);

        var advert = WindowKit.Button(WindowKit.Place("AdButton", canvas, new Vector2(1, 1), new Vector2(-16, -140), new Vector2(150, 48)), "Free gold", ButtonStyle.Success);
        new GameObject("AdOffer").AddComponent<AdOffer>().rewardedAdButton = advert.GameObject;

        var music = new GameObject("Music");
        var source = music.AddComponent<AudioSource>();
        source.Loop = true;
        source.Volume = 0.35f;
        music.AddComponent<AudioManager>().audioClips = [LobbyMusic.Track("lobby theme A", 110f, [0, 4, 7, 12]), LobbyMusic.Track("lobby theme B", 98f, [0, 3, 7, 10])];

        var cam = camera.GameObject.AddComponent<GarageCamController>();
        cam.minYAngle = 5f;
        cam.maxYAngle = 40f;
        new GameObject("ScreenCapture").AddComponent<ScreenCaptureScript>();
    }
}
