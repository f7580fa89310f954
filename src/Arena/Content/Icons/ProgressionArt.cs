/*
 * Holds tables of drawing recipes for tasks, events and calendars, plus one of plain colours for
 * event banners, and offers them in two ways. The icon properties list each id with its path,
 * while Register files a deferred painting under the same path; both join the same folder and key,
 * so they must change together. A recipe runs only when its resource is loaded, on a fresh
 * painter. Most recipes lay a disc or page first and then add shared motifs such as Cup or Flag,
 * which take their colours as arguments to stand out from what lies beneath.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using static Arena.Content.Icons.IconPainter;

namespace Arena.Content.Icons;

/// <summary>
/// The pictures of the title's tasks, achievements, events and calendars, drawn in code under the paths the task,
/// event and calendar icon tables list. A task's picture is filed under its pool id followed by its id (achievements
/// have no pool), as the task rows look it up.
/// </summary>
public static class ProgressionArt
{
    public const string TasksFolder = "Icons/Tasks/";
    public const string EventsFolder = "Icons/Events/";
    public const string EventBackgroundsFolder = "Icons/Events/Backgrounds/";
    public const string CalendarsFolder = "Icons/Calendars/";

    /// <summary>
    /// These colours must stay above the tables: static fields initialise in textual order, and
    /// EventBackgrounds copies the values at once, while the drawing lambdas read them only when
    /// run.
    /// </summary>
    private static readonly Color Silver = new(0.75f, 0.78f, 0.82f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.16f);
    private static readonly Color Red = new(0.85f, 0.2f, 0.18f);
    private static readonly Color Blue = new(0.2f, 0.45f, 0.85f);
    private static readonly Color Green = new(0.25f, 0.7f, 0.35f);
    private static readonly Color Orange = new(0.96f, 0.55f, 0.12f);
    private static readonly Color Purple = new(0.55f, 0.3f, 0.8f);
    private static readonly Color Steel = new(0.42f, 0.46f, 0.52f);

    /// <summary>
    /// The key must equal the lookup string exactly, with no separator between pool and id: pool
    /// "Daily" and id "daily_match" give "Dailydaily_match".
    /// </summary>
    private static readonly Dictionary<string, Action<IconPainter>> Tasks = new()
    {
        ["Dailydaily_match"] = p => { Disc(p, Blue); Flag(p, Pale); },
        ["Dailydaily_hits"] = p => { Disc(p, Dark); p.Star(Centre, 0.34f, 0.16f, Orange); p.Star(Centre, 0.18f, 0.09f, Gold); },
        ["Dailydaily_rounds"] = p => { Disc(p, Green); p.Ring(Centre, 0.3f, 0.08f, Pale); Dots(p, Pale); },
        ["ach_first_match"] = p => { Disc(p, Red); Cup(p, Gold); },
        ["ach_hits"] = p => { Disc(p, Steel); Hammer(p, Pale, Dark); },
        ["ach_veteran"] = p => { Disc(p, Purple); Medal(p); },
    };

    /// <summary>
    /// The derby's two dark squares touch at one corner to suggest a chequered flag. The lower one
    /// reaches past the flag's edge, which goes unseen only because the disc is Dark too.
    /// </summary>
    private static readonly Dictionary<string, Action<IconPainter>> Events = new()
    {
        ["event_daily_cup"] = p => { Disc(p, Blue); Cup(p, Gold); },
        ["event_double_credits"] = p => { Disc(p, Green); Coin(p, new Vector2(0.4f, 0.44f)); Coin(p, new Vector2(0.6f, 0.56f)); },
        ["event_scrap_rush"] = p => { Disc(p, Orange); Gear(p, Steel); },
        ["event_weekend_derby"] = p => { Disc(p, Dark); Flag(p, Pale); p.Box(0.42f, 0.62f, 0.52f, 0.7f, Dark); p.Box(0.52f, 0.54f, 0.62f, 0.62f, Dark); },
        ["event_monthly_final"] = p => { Disc(p, Red); p.Polygon(Gold, new(0.24f, 0.3f), new(0.76f, 0.3f), new(0.8f, 0.68f), new(0.64f, 0.5f), new(0.5f, 0.74f), new(0.36f, 0.5f), new(0.2f, 0.68f)); },
    };

    /// <summary>
    /// Uses the same ids as Events; an event added to only one of the two tables gets only that
    /// picture.
    /// </summary>
    private static readonly Dictionary<string, Color> EventBackgrounds = new()
    {
        ["event_daily_cup"] = Blue,
        ["event_double_credits"] = Green,
        ["event_scrap_rush"] = Orange,
        ["event_weekend_derby"] = Steel,
        ["event_monthly_final"] = Purple,
    };

    /// <summary>
    /// Marks are drawn over the page and should stay below its header at 0.64; the premium star
    /// tops out at 0.57.
    /// </summary>
    private static readonly Dictionary<string, Action<IconPainter>> Calendars = new()
    {
        ["calendar_daily"] = p => Page(p, Red, p2 => p2.Box(0.44f, 0.24f, 0.56f, 0.56f, Dark)),
        ["calendar_premium"] = p => Page(p, Gold, p2 => p2.Star(new Vector2(0.5f, 0.4f), 0.17f, 0.08f, Orange)),
    };

    /// <summary>The task table's entries: lookup key and picture path.</summary>
    public static IEnumerable<(string Id, string Path)> TaskIcons => Tasks.Keys.Select(id => (id, TasksFolder + id));

    public static IEnumerable<(string Id, string Path)> EventIcons => Events.Keys.Select(id => (id, EventsFolder + id));

    /// <summary>
    /// The separate folder keeps these paths apart from the event icons, whose ids are the same.
    /// </summary>
    public static IEnumerable<(string Id, string Path)> EventBackgroundIcons => EventBackgrounds.Keys.Select(id => (id, EventBackgroundsFolder + id));

    public static IEnumerable<(string Id, string Path)> CalendarIcons => Calendars.Keys.Select(id => (id, CalendarsFolder + id));

    /// <summary>Adds every picture to a runtime's resources, each drawn when first loaded.</summary>
    public static void Register(ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // These three tables share a value type and so one loop; the backgrounds hold colours and
        // need their own, which wraps each colour in a Stripes call.
        foreach (var (folder, pictures) in new[] { (TasksFolder, Tasks), (EventsFolder, Events), (CalendarsFolder, Calendars) })
        {
            foreach (var (id, draw) in pictures)
            {
                Add(resources, folder + id, id, draw);
            }
        }
        foreach (var (id, color) in EventBackgrounds)
        {
            Add(resources, EventBackgroundsFolder + id, id, p => Stripes(p, color));
        }
    }

    private static void Add(ResourceStore resources, string path, string id, Action<IconPainter> draw)
    {
        // The sprite is named by the bare id, so an event's icon and its background carry the same
        // name and differ only in path.
        resources.AddDeferred(path, () => IconPainter.Paint(id, draw));
    }

    private static void Disc(IconPainter p, Color color) => p.Circle(Centre, 0.48f, color);

    private static void Flag(IconPainter p, Color color)
    {
        p.Box(0.3f, 0.18f, 0.36f, 0.8f, color);
        p.Polygon(color, new(0.36f, 0.78f), new(0.74f, 0.66f), new(0.36f, 0.52f));
    }

    private static void Dots(IconPainter p, Color color)
    {
        for (var i = 0; i < 3; i++)
        {
            // Starts at the top and steps by a third of a turn: 90, 210 and 330 degrees. At 0.26
            // from the middle the dots sit on the centre line of the rounds icon's ring (0.22 to
            // 0.3), and their radius of 0.07 makes them bulge past both its edges.
            var angle = MathF.PI / 2 + i * 2 * MathF.PI / 3;
            p.Circle(Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.26f, 0.07f, color);
        }
    }

    private static void Cup(IconPainter p, Color color)
    {
        p.Polygon(color, new(0.28f, 0.74f), new(0.72f, 0.74f), new(0.64f, 0.46f), new(0.36f, 0.46f));
        // The bowl fills the inner side of each ring's hole, leaving the outer arcs as handles;
        // this relies on both having one colour.
        p.Ring(new Vector2(0.28f, 0.62f), 0.1f, 0.04f, color);
        p.Ring(new Vector2(0.72f, 0.62f), 0.1f, 0.04f, color);
        p.Box(0.46f, 0.3f, 0.54f, 0.46f, color);
        p.Box(0.34f, 0.22f, 0.66f, 0.3f, color);
    }

    private static void Hammer(IconPainter p, Color head, Color handle)
    {
        // The handle goes first so that the head covers its upper end.
        p.Polygon(handle, new(0.3f, 0.22f), new(0.36f, 0.16f), new(0.64f, 0.56f), new(0.58f, 0.62f));
        p.Polygon(head, new(0.44f, 0.7f), new(0.62f, 0.84f), new(0.82f, 0.6f), new(0.64f, 0.46f));
    }

    private static void Medal(IconPainter p)
    {
        p.Polygon(Red, new(0.3f, 0.86f), new(0.44f, 0.86f), new(0.56f, 0.56f), new(0.44f, 0.52f));
        p.Polygon(Blue, new(0.56f, 0.86f), new(0.7f, 0.86f), new(0.56f, 0.52f), new(0.44f, 0.56f));
        // Drawn after the ribbons to hide their lower ends: the disc reaches up to 0.58 and they
        // stop between 0.52 and 0.56.
        p.Circle(new Vector2(0.5f, 0.38f), 0.2f, Gold);
        p.Star(new Vector2(0.5f, 0.38f), 0.12f, 0.05f, Orange);
    }

    private static void Coin(IconPainter p, Vector2 centre)
    {
        // An opaque disc, so where two coins overlap the one drawn later lies in front.
        p.Circle(centre, 0.2f, Silver);
        p.Box(centre.X - 0.04f, centre.Y - 0.1f, centre.X + 0.04f, centre.Y + 0.1f, Dark);
    }

    private static void Gear(IconPainter p, Color color)
    {
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            // Teeth reach 0.35 from the middle, 0.08 beyond the body's 0.27. Neighbours are about
            // 0.21 apart and 0.14 wide, so gaps stay between them.
            var c = Centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.28f;
            p.Circle(c, 0.07f, color);
        }
        p.Circle(Centre, 0.27f, color);
        // Shapes can only cover, not cut, so the hole is painted Dark and does not show the disc
        // behind.
        p.Circle(Centre, 0.1f, Dark);
    }

    private static void Page(IconPainter p, Color top, Action<IconPainter> mark)
    {
        p.RoundBox(0.16f, 0.12f, 0.84f, 0.86f, 0.08f, Pale);
        p.RoundBox(0.16f, 0.64f, 0.84f, 0.86f, 0.08f, top);
        // Fills in the header's rounded lower corners, where the pale page would otherwise show,
        // to give it a straight lower edge.
        p.Box(0.16f, 0.64f, 0.84f, 0.7f, top);
        p.Circle(new Vector2(0.34f, 0.86f), 0.05f, Dark);
        p.Circle(new Vector2(0.66f, 0.86f), 0.05f, Dark);
        mark(p);
    }

    /// <summary>A banner's picture: the event's colour with darker diagonal bands.</summary>
    private static void Stripes(IconPainter p, Color color)
    {
        p.Box(0f, 0f, 1f, 1f, color);
        var band = new Color(color.R * 0.75f, color.G * 0.75f, color.B * 0.75f);
        // Each band ends one unit further right at the top, so starting at -1 covers the upper
        // left corner too. The step of 0.3 gives seven bands, each 0.12 wide with 0.18 of the
        // plain colour between them.
        for (var x = -1f; x < 1f; x += 0.3f)
        {
            p.Polygon(band, new(x, 0f), new(x + 0.12f, 0f), new(x + 1.12f, 1f), new(x + 1f, 1f));
        }
    }
}
