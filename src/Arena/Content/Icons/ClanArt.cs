/*
 * Holds the clan pictures as small drawing routines in four tables keyed by id: finished pictures,
 * backgrounds, foregrounds and emblems. Register walks the tables and files a deferred paint job
 * for each entry under a path made of folder, table prefix and id. Shapes are given in fractions
 * of the picture, with y growing upwards, and later shapes cover earlier ones.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using static Arena.Content.Icons.IconPainter;

namespace Arena.Content.Icons;

/// <summary>
/// The clan emblems, drawn in code under the paths "ClanIcons" lists: full-colour simple pictures, and white layer
/// pictures (backgrounds, foregrounds, emblems) that the emblem's colours tint.
/// </summary>
public static class ClanArt
{
    public const string Folder = "Icons/Clans/";
    /// <summary>
    /// Has to match the "default" key in Pictures, which is registered with an empty prefix.
    /// </summary>
    public const string DefaultAvatar = Folder + "default";

    private static readonly Color Gold = new(0.98f, 0.78f, 0.16f);
    private static readonly Color Red = new(0.85f, 0.2f, 0.18f);
    private static readonly Color Blue = new(0.2f, 0.45f, 0.85f);
    private static readonly Color Grey = new(0.55f, 0.58f, 0.64f);
    private static readonly Color Orange = new(0.96f, 0.55f, 0.12f);

    /// <summary>
    /// The disc comes first in these entries, since the figure is painted over it.
    /// </summary>
    private static readonly Dictionary<string, Action<IconPainter>> Pictures = new()
    {
        ["default"] = p => { p.Circle(Centre, 0.46f, Grey); Shield(p, Pale, 0.6f); },
        ["wolf"] = p => { p.Circle(Centre, 0.46f, Blue); Fang(p, Pale); },
        ["crown"] = p => { p.Circle(Centre, 0.46f, Dark); Crown(p, Gold); },
        ["flame"] = p => { p.Circle(Centre, 0.46f, Red); Flame(p, Orange); },
        ["star"] = p => { p.Circle(Centre, 0.46f, Blue); p.Star(Centre, 0.34f, 0.15f, Gold); },
        ["shield"] = p => { p.Circle(Centre, 0.46f, Dark); Shield(p, Red, 1f); },
    };

    private static readonly Dictionary<string, Action<IconPainter>> Backgrounds = new()
    {
        ["shield"] = p => Shield(p, Pale, 1.1f),
        ["circle"] = p => p.Circle(Centre, 0.46f, Pale),
    };

    private static readonly Dictionary<string, Action<IconPainter>> Foregrounds = new()
    {
        ["stripe"] = p => p.Polygon(Pale, new(0.2f, 0.62f), new(0.34f, 0.76f), new(0.8f, 0.3f), new(0.66f, 0.16f)),
        ["ring"] = p => p.Ring(Centre, 0.36f, 0.07f, Pale),
    };

    private static readonly Dictionary<string, Action<IconPainter>> Emblems = new()
    {
        ["fang"] = p => Fang(p, Pale),
        ["crown"] = p => Crown(p, Pale),
        ["flame"] = p => Flame(p, Pale),
        ["star"] = p => p.Star(Centre, 0.3f, 0.13f, Pale),
    };

    /// <summary>Adds every picture to a runtime's resources, each drawn when first loaded.</summary>
    public static void Register(ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // The prefixes keep equal ids apart: "crown" becomes both "Icons/Clans/crown" and
        // "Icons/Clans/emblem_crown".
        foreach (var (prefix, pictures) in new[] { ("", Pictures), ("background_", Backgrounds), ("foreground_", Foregrounds), ("emblem_", Emblems) })
        {
            foreach (var (id, draw) in pictures)
            {
                var path = Folder + prefix + id;
                // The path and draw variables are fresh in each pass, so a job that runs later
                // still paints its own picture.
                resources.AddDeferred(path, () => IconPainter.Paint(path, draw));
            }
        }
    }

    private static void Shield(IconPainter p, Color color, float scale)
    {
        // Scales a corner about Centre: at 0.6 it keeps 60% of its distance from there, so the
        // shield shrinks without drifting.
        Vector2 S(float x, float y) => Centre + (new Vector2(x, y) - Centre) * scale;
        p.Polygon(color, S(0.26f, 0.76f), S(0.5f, 0.84f), S(0.74f, 0.76f), S(0.7f, 0.4f), S(0.5f, 0.16f), S(0.3f, 0.4f));
    }

    private static void Fang(IconPainter p, Color color)
    {
        // The two triangles mirror each other about x = 0.5, points down.
        p.Polygon(color, new(0.3f, 0.72f), new(0.44f, 0.72f), new(0.37f, 0.28f));
        p.Polygon(color, new(0.56f, 0.72f), new(0.7f, 0.72f), new(0.63f, 0.28f));
    }

    private static void Flame(IconPainter p, Color color)
        => p.Polygon(color, new(0.5f, 0.86f), new(0.74f, 0.44f), new(0.62f, 0.18f), new(0.38f, 0.18f), new(0.26f, 0.44f));

    /// <summary>
    /// The corners run along the base, then back over the three peaks and two notches. Their order
    /// is the outline, so swapping two would make it cross itself.
    /// </summary>
    private static void Crown(IconPainter p, Color color)
        => p.Polygon(color, new(0.24f, 0.3f), new(0.76f, 0.3f), new(0.8f, 0.68f), new(0.64f, 0.5f), new(0.5f, 0.74f), new(0.36f, 0.5f), new(0.2f, 0.68f));
}
