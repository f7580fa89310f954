/*
 * Maps each lobby caption to a method that paints its icon and registers them as deferred
 * resources. Register only stores closures; when the store runs one, IconPainter.Paint makes a
 * painter, hands it to the drawing method and turns the pixels into a sprite. PathOf builds the
 * path for registration as well as for lookups, so the two agree. The drawing methods keep no
 * state between them: each places shapes in the painter's unit space, y upwards, and since later
 * shapes cover earlier ones, the order of calls is part of the picture.
 */
using System.Numerics;
using Arena.Content.UI;
using Engine;
using Engine.Rendering;
using static Arena.Content.Icons.IconPainter;

namespace Arena.Content.Icons;

/// <summary>
/// The pictograms of the lobby's icon panel, drawn in code under "Icons/Lobby/" followed by the entry's caption: the
/// panel's accent for the shape, light for its details, so each sits on the panel's buttons as the item pictures sit
/// in their slots.
/// </summary>
public static class LobbyArt
{
    public const string Folder = "Icons/Lobby/";

    /// <summary>The sign-in scene's background picture.</summary>
    public const string BackdropPath = Folder + "backdrop";

    /// <summary>
    /// Read once when the class initialises, so icons keep that accent however late they are drawn.
    /// </summary>
    private static readonly Color Main = Theme.Accent;

    /// <summary>
    /// The key doubles as the end of the resource path and as the sprite's name, so renaming one
    /// here moves its picture: "Store" is found at "Icons/Lobby/Store".
    /// </summary>
    private static readonly Dictionary<string, Action<IconPainter>> Pictograms = new()
    {
        ["Store"] = Bag,
        ["Inventory"] = Crate,
        ["Boxes"] = Chest,
        ["Forge"] = Anvil,
        ["Roulette"] = Wheel,
        ["Daily"] = Calendar,
        ["Tasks"] = Checklist,
        ["Awards"] = Trophy,
        ["Events"] = Flag,
        ["Friends"] = Friends,
        ["Chat"] = Bubble,
        ["Clan"] = Shield,
        ["Ranks"] = Podium,
        ["Match"] = SteeringWheel,
        ["Inbox"] = Envelope,
    };

    /// <summary>The captions that have a pictogram.</summary>
    public static IReadOnlyCollection<string> Captions => Pictograms.Keys;

    /// <summary>The resource path of the pictogram of the entry <paramref name="caption"/>.</summary>
    public static string PathOf(string caption) => Folder + caption;

    /// <summary>Adds every pictogram to a runtime's resources, each drawn when first loaded.</summary>
    public static void Register(ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var (caption, draw) in Pictograms)
        {
            // Each pass has its own caption and draw, so every closure paints its own icon even
            // though it runs after the loop.
            resources.AddDeferred(PathOf(caption), () => IconPainter.Paint(caption, draw));
        }
        // Painted at 128 pixels instead of the default 96, and kept out of the table so that
        // Captions does not list it.
        resources.AddDeferred(BackdropPath, () => IconPainter.Paint("backdrop", Backdrop, 128));
    }

    /// <summary>The theme's backdrop crossed by lighter diagonal bands and one band of the accent.</summary>
    private static void Backdrop(IconPainter p)
    {
        p.Box(0f, 0f, 1f, 1f, new Color(0.1f, 0.12f, 0.17f));
        var band = new Color(0.13f, 0.15f, 0.21f);
        // Bands lean one unit to the right on their way up, so they must start at -1 to reach the
        // upper left corner: the band from x = -0.75 crosses the top edge at 0.25 to 0.35. Fill
        // clips what falls outside the picture.
        for (var x = -1f; x < 1f; x += 0.25f)
        {
            p.Polygon(band, new(x, 0f), new(x + 0.1f, 0f), new(x + 1.1f, 1f), new(x + 1f, 1f));
        }
        // This band, 0.04 wide, lies inside the lighter one that starts at -0.25 and ends at
        // -0.15, so it must be drawn after the loop.
        p.Polygon(new Color(Main.R * 0.3f, Main.G * 0.3f, Main.B * 0.3f), new(-0.2f, 0f), new(-0.16f, 0f), new(0.84f, 1f), new(0.8f, 1f));
    }

    private static void Bag(IconPainter p)
    {
        // The ring spans y 0.46 to 0.78; the body, drawn next up to 0.64, hides its lower part and
        // leaves an arch as the handle.
        p.Ring(new Vector2(0.5f, 0.62f), 0.16f, 0.05f, Pale);
        p.RoundBox(0.2f, 0.14f, 0.8f, 0.64f, 0.06f, Main);
    }

    private static void Crate(IconPainter p)
    {
        p.RoundBox(0.16f, 0.18f, 0.84f, 0.8f, 0.05f, Main);
        p.Box(0.16f, 0.46f, 0.84f, 0.52f, Pale);
        p.Box(0.44f, 0.52f, 0.56f, 0.62f, Pale);
    }

    private static void Chest(IconPainter p)
    {
        // The radius may be at most half the shorter side, here 0.14, because RoundBox clamps
        // between the inset edges and Math.Clamp throws when they cross.
        p.RoundBox(0.16f, 0.5f, 0.84f, 0.78f, 0.12f, Main);
        p.Box(0.16f, 0.18f, 0.84f, 0.5f, Main);
        p.Box(0.16f, 0.48f, 0.84f, 0.53f, Pale);
        p.Box(0.45f, 0.38f, 0.55f, 0.56f, Pale);
    }

    private static void Anvil(IconPainter p)
    {
        p.Polygon(Main, new(0.12f, 0.66f), new(0.84f, 0.66f), new(0.84f, 0.52f), new(0.62f, 0.48f), new(0.62f, 0.32f), new(0.38f, 0.32f), new(0.38f, 0.48f), new(0.26f, 0.56f));
        p.Box(0.28f, 0.18f, 0.72f, 0.3f, Main);
        p.Polygon(Pale, new(0.5f, 0.92f), new(0.58f, 0.84f), new(0.4f, 0.7f), new(0.34f, 0.76f));
    }

    private static void Wheel(IconPainter p)
    {
        p.Circle(Centre, 0.38f, Main);
        for (var i = 0; i < 4; i++)
        {
            var angle = i * MathF.PI / 2 + MathF.PI / 4;
            // Tips stop at 0.34 on a disc of radius 0.38, which leaves a rim of the accent around
            // the four wedges, each 0.4 radians wide.
            var tip = Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.34f;
            p.Polygon(Pale, Centre, tip, Centre + new Vector2(MathF.Cos(angle + 0.4f), MathF.Sin(angle + 0.4f)) * 0.34f);
        }
        p.Circle(Centre, 0.08f, Pale);
        p.Polygon(Pale, new(0.44f, 0.96f), new(0.56f, 0.96f), new(0.5f, 0.84f));
    }

    private static void Calendar(IconPainter p)
    {
        p.RoundBox(0.18f, 0.14f, 0.82f, 0.78f, 0.06f, Pale);
        p.RoundBox(0.18f, 0.58f, 0.82f, 0.78f, 0.06f, Main);
        // RoundBox rounds all four corners, so this strip, as high as the radius (0.58 to 0.64),
        // squares the header's lower ones, where the pale page would show through.
        p.Box(0.18f, 0.58f, 0.82f, 0.64f, Main);
        p.Box(0.3f, 0.74f, 0.36f, 0.86f, Main);
        p.Box(0.64f, 0.74f, 0.7f, 0.86f, Main);
        p.Box(0.44f, 0.24f, 0.56f, 0.5f, Main);
    }

    private static void Checklist(IconPainter p)
    {
        p.RoundBox(0.2f, 0.12f, 0.8f, 0.88f, 0.06f, Main);
        for (var row = 0; row < 3; row++)
        {
            var y = 0.68f - row * 0.2f;
            // The corners run round the outline of a tick in order; swapping any two would make
            // the edges cross and the even-odd fill leave holes.
            p.Polygon(Pale, new(0.28f, y), new(0.33f, y - 0.05f), new(0.42f, y + 0.05f), new(0.4f, y + 0.07f), new(0.33f, y));
            p.Box(0.48f, y - 0.02f, 0.72f, y + 0.03f, Pale);
        }
    }

    private static void Trophy(IconPainter p)
    {
        p.Polygon(Main, new(0.28f, 0.82f), new(0.72f, 0.82f), new(0.64f, 0.5f), new(0.36f, 0.5f));
        // The cup has the same colour and fills the inner side of each ring's hole, so only the
        // outer arcs read as handles.
        p.Ring(new Vector2(0.28f, 0.68f), 0.11f, 0.04f, Main);
        p.Ring(new Vector2(0.72f, 0.68f), 0.11f, 0.04f, Main);
        p.Box(0.46f, 0.3f, 0.54f, 0.5f, Main);
        p.Box(0.32f, 0.16f, 0.68f, 0.3f, Main);
        p.Star(new Vector2(0.5f, 0.67f), 0.09f, 0.04f, Pale);
    }

    private static void Flag(IconPainter p)
    {
        p.Box(0.26f, 0.12f, 0.32f, 0.88f, Pale);
        p.Polygon(Main, new(0.32f, 0.86f), new(0.8f, 0.72f), new(0.32f, 0.54f));
    }

    private static void Friends(IconPainter p)
    {
        // The pale figure comes first so that the accent one overlaps it and stands in front.
        p.Circle(new Vector2(0.64f, 0.64f), 0.13f, Pale);
        p.RoundBox(0.46f, 0.16f, 0.84f, 0.48f, 0.12f, Pale);
        p.Circle(new Vector2(0.38f, 0.6f), 0.15f, Main);
        p.RoundBox(0.16f, 0.12f, 0.6f, 0.44f, 0.14f, Main);
    }

    private static void Bubble(IconPainter p)
    {
        p.RoundBox(0.12f, 0.34f, 0.88f, 0.84f, 0.14f, Main);
        // The tail starts at 0.38, above the bubble's lower edge at 0.34, so the two join without
        // a seam.
        p.Polygon(Main, new(0.26f, 0.38f), new(0.44f, 0.38f), new(0.24f, 0.16f));
        foreach (var x in new[] { 0.32f, 0.5f, 0.68f })
        {
            p.Circle(new Vector2(x, 0.59f), 0.055f, Pale);
        }
    }

    private static void Shield(IconPainter p)
    {
        p.Polygon(Main, new(0.22f, 0.8f), new(0.5f, 0.88f), new(0.78f, 0.8f), new(0.74f, 0.4f), new(0.5f, 0.12f), new(0.26f, 0.4f));
        p.Star(new Vector2(0.5f, 0.54f), 0.16f, 0.07f, Pale);
    }

    private static void Podium(IconPainter p)
    {
        p.Box(0.36f, 0.14f, 0.64f, 0.62f, Main);
        p.Box(0.12f, 0.14f, 0.36f, 0.46f, Pale);
        p.Box(0.64f, 0.14f, 0.88f, 0.36f, Pale);
        p.Star(new Vector2(0.5f, 0.78f), 0.11f, 0.05f, Main);
    }

    private static void SteeringWheel(IconPainter p)
    {
        p.Ring(Centre, 0.38f, 0.09f, Main);
        p.Circle(Centre, 0.1f, Main);
        // The bar ends 0.36 from the middle, within the ring's band of 0.29 to 0.38, so it meets
        // the rim without sticking out.
        p.Box(0.14f, 0.46f, 0.86f, 0.54f, Main);
        p.Box(0.46f, 0.12f, 0.54f, 0.5f, Main);
    }

    private static void Envelope(IconPainter p)
    {
        p.RoundBox(0.12f, 0.22f, 0.88f, 0.78f, 0.05f, Main);
        p.Polygon(Pale, new(0.14f, 0.76f), new(0.86f, 0.76f), new(0.5f, 0.46f));
        // Covers the upper part of the pale triangle with the body's colour, leaving a pale V as
        // the edge of the flap.
        p.Polygon(Main, new(0.2f, 0.76f), new(0.8f, 0.76f), new(0.5f, 0.52f));
    }
}
