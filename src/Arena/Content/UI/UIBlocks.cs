using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Arena.Content.UI;

/// <summary>The game's builders of user-interface objects: canvases, rects, pictures, labels and buttons, for every
/// template, scene and window that builds its interface in code.</summary>
internal static class UIBlocks
{
    /// <summary>A screen-space canvas scaled from 1280×720.</summary>
    public static RectTransform Canvas(string name, Transform? parent, int order = 0)
    {
        var go = new GameObject(name, parent, new RectTransform());
        go.AddComponent<Canvas>().SortingOrder = order;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.Mode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1280, 720);
        scaler.MatchWidthOrHeight = 0.5f;
        return (RectTransform)go.Transform;
    }

    /// <summary>A rect between two anchors of its parent, pivoting about its centre unless told otherwise.</summary>
    public static RectTransform Box(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rt = (RectTransform)new GameObject(name, parent, new RectTransform()).Transform;
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A rect anchored at one point of its parent, with its pivot there too.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
        => Box(name, parent, anchor, anchor, position, size, anchor);

    /// <summary>A rect hanging from the parent's top-left corner.</summary>
    public static RectTransform TopLeft(string name, Transform parent, Vector2 position, Vector2 size)
        => Rect(name, parent, new Vector2(0, 1), position, size);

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

    /// <summary>A label filling its parent but for a margin at the sides, letting clicks through to the parent.</summary>
    public static Text FillLabel(Transform parent, string content, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var rt = Box("Label", parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        rt.OffsetMin = new Vector2(8, 0);
        rt.OffsetMax = new Vector2(-8, 0);
        var text = Label(rt, content, fontSize, color, alignment);
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button with a caption.</summary>
    public static Button Button(RectTransform rt, string caption, Color color)
    {
        Image(rt, color);
        var button = rt.GameObject.AddComponent<Button>();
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
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f));
                var alpha = Mathx.Clamp01(MathF.Min(31.5f - d, d - 20f));
                pixels[y * size + x] = new Color32(255, 255, 255, (byte)(alpha * 255));
            }
        }
        texture.SetPixels32(pixels);
        texture.Apply();
        return Sprite.Create(texture);
    }
}
