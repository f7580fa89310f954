using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Arena.Content.UI;

/// <summary>
/// The theme's pictures, drawn in code and registered as sprites: white rounded shapes with sliced borders, so one
/// picture serves any size and any tint (the tint gives a widget's normal, pressed and disabled looks).
/// </summary>
public static class ThemeSprites
{
    public const string Panel = "UI/Theme/Panel";
    public const string Button = "UI/Theme/Button";
    public const string Field = "UI/Theme/Field";
    public const string Round = "UI/Theme/Round";
    public const string Bar = "UI/Theme/Bar";
    public const string Frame = "UI/Theme/Frame";
    public const string Spinner = "UI/Theme/Spinner";

    /// <summary>Adds the theme's sprites to a runtime's resources.</summary>
    public static void Register(ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.Add(Panel, Rounded("ThemePanel", 32, 10f, edge: 0.82f, edgeWidth: 2f));
        resources.Add(Button, Rounded("ThemeButton", 32, 8f, edge: 0.78f, edgeWidth: 2f));
        resources.Add(Field, Rounded("ThemeField", 24, 5f, edge: 0.86f, edgeWidth: 1.5f));
        resources.Add(Round, Rounded("ThemeRound", 32, 16f, edge: 1f, edgeWidth: 0f));
        resources.Add(Bar, Rounded("ThemeBar", 16, 4f, edge: 1f, edgeWidth: 0f));
        resources.Add(Frame, Ring("ThemeFrame", 32, 8f, 3f));
        resources.Add(Spinner, Arc("ThemeSpinner", 64, 8f, 0.75f));
    }

    /// <summary>A theme sprite of the current runtime.</summary>
    public static Sprite? Get(string path) => Resources.Load<Sprite>(path);

    /// <summary>A filled rounded square, its outer <paramref name="edgeWidth"/> pixels darkened to <paramref name="edge"/>.</summary>
    private static Sprite Rounded(string name, int size, float radius, float edge, float edgeWidth)
    {
        var texture = new Texture2D(size, size) { Name = name };
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var inside = Distance(x, y, size, radius);
                var alpha = Math.Clamp(inside + 0.5f, 0f, 1f);
                var shade = inside < edgeWidth ? edge : 1f;
                var v = (byte)(255 * shade);
                texture.SetPixel(x, y, new Color32(v, v, v, (byte)(255 * alpha)));
            }
        }
        texture.Apply();
        var border = radius + 2f;
        return Sprite.Create(texture, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), 100f, new Vector4(border));
    }

    /// <summary>An outline of a rounded square, with a hollow centre.</summary>
    private static Sprite Ring(string name, int size, float radius, float width)
    {
        var texture = new Texture2D(size, size) { Name = name };
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var inside = Distance(x, y, size, radius);
                var alpha = Math.Clamp(inside + 0.5f, 0f, 1f) * Math.Clamp(width - inside + 0.5f, 0f, 1f);
                texture.SetPixel(x, y, new Color32(255, 255, 255, (byte)(255 * alpha)));
            }
        }
        texture.Apply();
        var border = radius + 2f;
        return Sprite.Create(texture, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), 100f, new Vector4(border));
    }

    /// <summary>A ring of <paramref name="width"/> pixels open over the part of the turn beyond <paramref name="share"/>, fading towards its tail.</summary>
    private static Sprite Arc(string name, int size, float width, float share)
    {
        var texture = new Texture2D(size, size) { Name = name };
        var half = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - half;
                var dy = y + 0.5f - half;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                var ring = Math.Clamp(half - r + 0.5f, 0f, 1f) * Math.Clamp(r - (half - width) + 0.5f, 0f, 1f);
                var turn = (MathF.Atan2(dy, dx) / (2 * MathF.PI) + 1f) % 1f;
                var alpha = turn <= share ? ring * (0.25f + 0.75f * turn / share) : 0f;
                texture.SetPixel(x, y, new Color32(255, 255, 255, (byte)(255 * alpha)));
            }
        }
        texture.Apply();
        return Sprite.Create(texture);
    }

    /// <summary>How far a pixel centre lies inside a rounded square (negative outside).</summary>
    private static float Distance(int x, int y, int size, float radius)
    {
        var px = x + 0.5f;
        var py = y + 0.5f;
        var cx = Math.Clamp(px, radius, size - radius);
        var cy = Math.Clamp(py, radius, size - radius);
        var corner = MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy));
        var toEdge = MathF.Min(MathF.Min(px, size - px), MathF.Min(py, size - py));
        return corner > 0f ? radius - corner : toEdge;
    }
}
