using System.Numerics;
using Engine;
using Engine.Rendering;
using static Arena.Content.Icons.IconPainter;

namespace Arena.Content.Icons;

/// <summary>The chat's stickers, drawn in code under the paths "StickersIcons" lists, one for each sticker the title offers.</summary>
public static class StickerArt
{
    public const string Folder = "Icons/Stickers/";

    private static readonly Color Yellow = new(0.99f, 0.8f, 0.2f);
    private static readonly Color Red = new(0.88f, 0.26f, 0.2f);
    private static readonly Color Green = new(0.22f, 0.66f, 0.36f);

    private static readonly Dictionary<string, Action<IconPainter>> Pictures = new()
    {
        ["sticker_smile"] = p =>
        {
            Face(p, Yellow);
            // A smile: the lower half of a ring.
            p.Ring(new Vector2(0.5f, 0.46f), 0.22f, 0.06f, Dark);
            p.Box(0.2f, 0.46f, 0.8f, 0.7f, Yellow);
            Eyes(p, 0.06f);
        },
        ["sticker_wow"] = p =>
        {
            Face(p, Yellow);
            Eyes(p, 0.08f);
            p.Circle(new Vector2(0.5f, 0.3f), 0.1f, Dark);
        },
        ["sticker_gg"] = p =>
        {
            p.RoundBox(0.06f, 0.2f, 0.94f, 0.8f, 0.14f, Green);
            Letter(p, 0.16f);
            Letter(p, 0.54f);
        },
        ["sticker_angry"] = p =>
        {
            Face(p, Red);
            Eyes(p, 0.06f);
            p.Polygon(Dark, new(0.26f, 0.7f), new(0.44f, 0.62f), new(0.44f, 0.57f), new(0.26f, 0.65f));
            p.Polygon(Dark, new(0.74f, 0.7f), new(0.56f, 0.62f), new(0.56f, 0.57f), new(0.74f, 0.65f));
            // A frown: the upper half of a ring.
            p.Ring(new Vector2(0.5f, 0.28f), 0.15f, 0.05f, Dark);
            p.Box(0.33f, 0.12f, 0.67f, 0.28f, Red);
        },
    };

    /// <summary>The table entries: id and picture path of every sticker.</summary>
    public static IEnumerable<(string Id, string Path)> StickerIcons => Pictures.Keys.Select(id => (id, Folder + id));

    /// <summary>Adds every sticker to a runtime's resources, each drawn when first loaded.</summary>
    public static void Register(ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var (id, draw) in Pictures)
        {
            resources.AddDeferred(Folder + id, () => IconPainter.Paint(id, draw));
        }
    }

    private static void Face(IconPainter p, Color color)
    {
        p.Circle(Centre, 0.46f, Dark);
        p.Circle(Centre, 0.42f, color);
    }

    private static void Eyes(IconPainter p, float radius)
    {
        p.Circle(new Vector2(0.36f, 0.58f), radius, Dark);
        p.Circle(new Vector2(0.64f, 0.58f), radius, Dark);
    }

    /// <summary>A blocky "G" whose left edge is at <paramref name="x"/>.</summary>
    private static void Letter(IconPainter p, float x)
    {
        p.Box(x, 0.3f, x + 0.08f, 0.7f, Pale);
        p.Box(x, 0.62f, x + 0.3f, 0.7f, Pale);
        p.Box(x, 0.3f, x + 0.3f, 0.38f, Pale);
        p.Box(x + 0.22f, 0.3f, x + 0.3f, 0.52f, Pale);
        p.Box(x + 0.14f, 0.46f, x + 0.3f, 0.52f, Pale);
    }
}
