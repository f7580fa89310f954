using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>
/// The floating islands of the lobby's world, one for each feature window an island opens: a rock with a coloured
/// top and an emblem, bobbing, tapped through the camera's physics raycaster, captioned on the screen. An island
/// whose window has no template yet is not placed, as an icon-panel entry without one is hidden.
/// </summary>
public static class LobbyIslands
{
    /// <summary>What an island shows and where it floats. The bobbing keeps an island on the plane z = 0, so the
    /// places lie on that plane, in the gaps the garage camera leaves between the lobby's widgets; the size makes
    /// near and far islands look alike.</summary>
    private static readonly (WindowID Window, string Caption, Color Color, Vector2 Place, float Size)[] Islands =
    [
        (WindowID.SHOP, "Store", Theme.Accent, new Vector2(3.16f, 2.05f), 0.34f),
        (WindowID.FORGE, "Forge", Theme.Danger, new Vector2(3.91f, -0.09f), 0.34f),
        (WindowID.MATCHMAKING, "Match", Theme.Success, new Vector2(0.79f, 2.1f), 0.34f),
        (WindowID.EVENTS, "Events", new Color(0.62f, 0.4f, 0.86f), new Vector2(-4.97f, 1.83f), 0.57f),
        (WindowID.CLAN, "Clan", new Color(0.2f, 0.7f, 0.7f), new Vector2(-10.77f, -3.68f), 0.7f),
        (WindowID.FRIENDS, "Friends", Theme.BarFill, new Vector2(-4.97f, -2.71f), 0.62f),
    ];

    public static void Build(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        camera.GameObject.AddComponent<PhysicsRaycaster>();
        // Under the lobby's widgets, so that a window or a button drawn over an island's caption hides it.
        var captions = WindowKit.Canvas(new GameObject("IslandCaptions", null, new RectTransform()), order: 4);
        var index = 0;
        foreach (var (window, caption, color, place, size) in Islands)
        {
            if (LobbyIsland.TemplateOf(window) is null)
            {
                continue;
            }
            var island = Island(window, caption, color, place, size, upFirst: index++ % 2 == 0);
            Caption(captions, caption, island.Transform, size);
        }
    }

    private static GameObject Island(WindowID window, string caption, Color color, Vector2 place, float size, bool upFirst)
    {
        // The bobbing reads its borders when it is made, so the island is made whole before it comes to life.
        var root = new GameObject("Island " + caption);
        root.SetActive(false);
        root.Transform.Position = new Vector3(place, 0f);
        root.Transform.LocalScale = new Vector3(size);
        // A stepped rock narrowing downwards under a coloured top.
        Part(root, "Top", MeshBuilder.Cylinder(1f, 0.2f), color, Vector3.Zero, Vector3.One);
        Part(root, "Rock", MeshBuilder.Cylinder(0.92f, 0.36f), new Color(0.4f, 0.34f, 0.3f), new Vector3(0f, -0.28f, 0f), Vector3.One);
        Part(root, "RockMiddle", MeshBuilder.Cylinder(0.66f, 0.34f), new Color(0.34f, 0.29f, 0.26f), new Vector3(0f, -0.63f, 0f), Vector3.One);
        Part(root, "RockTip", MeshBuilder.Cylinder(0.36f, 0.3f), new Color(0.28f, 0.24f, 0.22f), new Vector3(0f, -0.95f, 0f), Vector3.One);
        Part(root, "Emblem", MeshBuilder.Box(new Vector3(0.8f, 0.6f, 0.8f)), Color.Lerp(color, Theme.Text, 0.35f), new Vector3(0f, 0.4f, 0f), Vector3.One);
        Part(root, "Roof", MeshBuilder.Box(new Vector3(1f, 0.14f, 1f)), color, new Vector3(0f, 0.77f, 0f), Vector3.One);
        root.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        root.AddComponent<LobbyIsland>().Window = window;
        var bob = root.AddComponent<IslandAnimation>();
        bob.Amount = 0.35f;
        bob.Speed = 0.9f;
        bob.Up = upFirst;
        root.SetActive(true);
        return root;
    }

    private static void Part(GameObject root, string name, Mesh mesh, Color color, Vector3 position, Vector3 scale)
    {
        var part = new GameObject(name, root.Transform);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        part.AddComponent<MeshFilter>().SharedMesh = mesh;
        part.AddComponent<MeshRenderer>().SharedMaterial = new Material("Island " + name, color);
    }

    private static void Caption(RectTransform canvas, string caption, Transform island, float size)
    {
        var follower = WindowKit.Place("Caption " + caption, canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96, 26));
        var back = WindowKit.Stretch("Back", follower);
        WindowKit.Sliced(back, ThemeSprites.Panel, Theme.Panel, raycast: false);
        var label = WindowKit.Label(WindowKit.Stretch("Text", back), caption, Theme.SmallSize, Theme.Text);
        label.FontStyle = FontStyle.Bold;
        label.RaycastTarget = false;
        var follow = follower.GameObject.AddComponent<IslandCaption>();
        follow.Island = island;
        follow.Drop = size * 1.4f;
        follow.View = back.GameObject;
    }
}
