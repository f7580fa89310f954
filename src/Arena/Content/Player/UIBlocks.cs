/*
 * Creates the basic pieces from which the templates compose their screens: canvases, rectangles,
 * images, texts, buttons and a ring sprite. Canvas and Rect make new objects, while Image and
 * Label add a component to a rectangle that already exists. Centred and Button are built from
 * these.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Arena.Content.Player;

/// <summary>Small builders of user-interface objects for the player templates and the demo menu.</summary>
internal static class UIBlocks
{
    /// <summary>A screen-space canvas scaled from 1280×720.</summary>
    public static RectTransform Canvas(string name, Transform? parent, int order = 0)
    {
        // Passing a RectTransform replaces the plain transform, which the cast at the end depends
        // on.
        var go = new GameObject(name, parent, new RectTransform());
        go.AddComponent<Canvas>().SortingOrder = order;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.Mode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1280, 720);
        scaler.MatchWidthOrHeight = 0.5f;
        return (RectTransform)go.Transform;
    }

    /// <summary>A rect anchored at one point of its parent, with its pivot there too.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)new GameObject(name, parent, new RectTransform()).Transform;
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        // With pivot and anchor equal, the position is the gap between matching edges: anchor (1,
        // 0) and position (-20, 20) keep the rectangle 20 units from the right and bottom. Callers
        // that rotate a piece set another pivot afterwards.
        rt.Pivot = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A rect centred on a point of its parent.</summary>
    public static RectTransform Centred(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = Rect(name, parent, new Vector2(0.5f, 0.5f), position, size);
        return rt;
    }

    public static Image Image(RectTransform rt, Color color)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    public static Text Label(RectTransform rt, string content, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = rt.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A button with a caption.</summary>
    public static Button Button(RectTransform rt, string caption, Color color)
    {
        Image(rt, color);
        var button = rt.GameObject.AddComponent<Button>();
        // MatchTemplates.SetCaption looks this child up by name. The size is copied from
        // SizeDelta, which equals the real size just for rectangles anchored at one point; a
        // stretched one would give a wrong caption area.
        var label = Centred("Caption", rt, Vector2.Zero, rt.SizeDelta);
        Label(label, caption, 18, Color.White);
        return button;
    }

    /// <summary>A white ring on a 64x64 texture, for radial fills.</summary>
    public static Sprite RingSprite()
    {
        const int size = 64;
        var texture = new Texture2D(size, size) { Name = "Ring" };
        var pixels = new Color32[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Measures from the pixel's middle to the texture's centre at (32, 32), which
                // keeps the ring symmetrical.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f));
                // Opaque from 21 to 30.5 pixels out, fading over one pixel to nothing at 20 and
                // 31.5. At a distance of 20.5 the alpha is 0.5, stored as 127.
                var alpha = Mathx.Clamp01(MathF.Min(31.5f - d, d - 20f));
                pixels[y * size + x] = new Color32(255, 255, 255, (byte)(alpha * 255));
            }
        }
        texture.SetPixels32(pixels);
        texture.Apply();
        return Sprite.Create(texture);
    }
}
