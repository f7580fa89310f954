/*
 * Draws the game's car, item, currency and avatar pictures from plain shapes, and lists the ids
 * and paths under which they can be found. Items, Currencies and Avatars map an id to a drawing
 * routine, while cars are drawn from the measurements in CarStyles. Register passes them all to
 * Add, which defers the painting until the resource is loaded. The same tables feed the ItemIcons,
 * CurrencyIcons and AvatarIcons lists, so a new entry is both registered and listed. Routines work
 * in fractions of the picture, y upwards, and paint from back to front.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using static Arena.Content.Icons.IconPainter;

namespace Arena.Content.Icons;

/// <summary>
/// The pictures of the title's cars, items, currencies and avatars, drawn in code and registered as sprites under
/// the paths the icon tables list: cars in their side profile and paint, every other id a shape of its own.
/// </summary>
public static class IconArt
{
    public const string ItemsFolder = "Icons/Items/";
    public const string CurrencyFolder = "Icons/Currency/";
    public const string AvatarFolder = "Icons/Avatars/";

    /// <summary>The picture of a player without an avatar of their own.</summary>
    public const string DefaultAvatar = AvatarFolder + "default";

    private static readonly Color Bronze = new(0.72f, 0.45f, 0.2f);
    private static readonly Color Silver = new(0.75f, 0.78f, 0.82f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.16f);
    private static readonly Color Red = new(0.85f, 0.2f, 0.18f);
    private static readonly Color Blue = new(0.2f, 0.45f, 0.85f);
    private static readonly Color Green = new(0.25f, 0.7f, 0.35f);
    private static readonly Color Orange = new(0.96f, 0.55f, 0.12f);
    private static readonly Color Purple = new(0.55f, 0.3f, 0.8f);

    /// <summary>
    /// Keys are the item ids and also the last part of the picture path. They share a folder with
    /// the car names, so an id must not equal one. A key repeated in this initialiser would
    /// silently replace the earlier entry.
    /// </summary>
    private static readonly Dictionary<string, Action<IconPainter>> Items = new()
    {
        ["repair_kit"] = p => Kit(p, Red),
        ["nitro_can"] = Can,
        ["scrap_metal"] = Scrap,
        ["recipe_sedan3"] = Blueprint,
        ["starter_pack"] = p => Gift(p, Blue, Gold),
        ["garage_pack"] = p => Gift(p, Green, Pale),
        ["lootbox_bronze"] = p => Chest(p, Bronze),
        ["lootbox_silver"] = p => Chest(p, Silver),
        ["lootbox_gold"] = p => Chest(p, Gold),
        // The roulette's positions: each reward on a disc of its own colour, as a wheel's sectors would be.
        ["roulette_credits_small"] = p => Prize(p, Blue, Credits),
        ["roulette_credits_big"] = p => Prize(p, Purple, CreditPile),
        ["roulette_gold"] = p => Prize(p, Red, GoldCoin),
        ["roulette_repair_kit"] = p => Prize(p, Green, p2 => Kit(p2, Red)),
        ["roulette_nitro"] = p => Prize(p, new Color(0.3f, 0.34f, 0.42f), Can),
        ["roulette_scrap"] = p => Prize(p, Orange, Scrap),
        ["roulette_box"] = p => Prize(p, new Color(0.15f, 0.58f, 0.6f), p2 => Chest(p2, Bronze)),
    };

    /// <summary>
    /// Keyed by currency code, which also ends the picture path: "CR" is found at
    /// "Icons/Currency/CR".
    /// </summary>
    private static readonly Dictionary<string, Action<IconPainter>> Currencies = new()
    {
        ["CR"] = Credits,
        ["GC"] = GoldCoin,
    };

    private static readonly Dictionary<string, Action<IconPainter>> Avatars = new()
    {
        ["default"] = p => Face(p, new Color(0.45f, 0.48f, 0.55f), Pale),
        ["avatar_driver"] = p => Face(p, Blue, Pale),
        ["avatar_helmet"] = p => { Badge(p, Red); p.Circle(new Vector2(0.5f, 0.48f), 0.27f, Pale); p.Box(0.3f, 0.42f, 0.72f, 0.52f, Dark); },
        ["avatar_wheel"] = p => { Badge(p, Dark); p.Ring(new Vector2(0.5f, 0.5f), 0.3f, 0.1f, Pale); p.Circle(new Vector2(0.5f, 0.5f), 0.07f, Pale); },
        ["avatar_flame"] = p => { Badge(p, Purple); Flame(p, 0.5f, 0.2f, 0.32f); },
        ["avatar_skull"] = Skull,
        ["avatar_crown"] = p => { Badge(p, Purple); p.Polygon(Gold, new(0.24f, 0.3f), new(0.76f, 0.3f), new(0.8f, 0.68f), new(0.64f, 0.5f), new(0.5f, 0.74f), new(0.36f, 0.5f), new(0.2f, 0.68f)); },
        ["avatar_star"] = p => { Badge(p, Blue); p.Star(new Vector2(0.5f, 0.48f), 0.32f, 0.14f, Gold); },
        ["avatar_bolt"] = p => { Badge(p, Dark); p.Polygon(Gold, new(0.56f, 0.84f), new(0.3f, 0.46f), new(0.48f, 0.46f), new(0.42f, 0.16f), new(0.7f, 0.56f), new(0.52f, 0.56f)); },
        ["avatar_shield"] = p => { Badge(p, Green); p.Polygon(Silver, new(0.26f, 0.74f), new(0.5f, 0.82f), new(0.74f, 0.74f), new(0.7f, 0.4f), new(0.5f, 0.18f), new(0.3f, 0.4f)); },
        ["avatar_dragon"] = Dragon,
    };

    /// <summary>The table entries: id and picture path of every car and item picture.</summary>
    public static IEnumerable<(string Id, string Path)> ItemIcons
        => CarStyles.All.Select(s => (s.Name, ItemsFolder + s.Name)).Concat(Items.Keys.Select(id => (id, ItemsFolder + id)));

    public static IEnumerable<(string Id, string Path)> CurrencyIcons => Currencies.Keys.Select(code => (code, CurrencyFolder + code));

    /// <summary>
    /// Leaves out "default", which Register still adds: it can be loaded through DefaultAvatar but
    /// is not listed as an avatar with an id.
    /// </summary>
    public static IEnumerable<(string Id, string Path)> AvatarIcons
        => Avatars.Keys.Where(id => id != "default").Select(id => (id, AvatarFolder + id));

    /// <summary>Adds every picture to a runtime's resources, each drawn when first loaded.</summary>
    public static void Register(ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var style in CarStyles.All)
        {
            // The lambda keeps this pass's style, so a late paint still draws the right car.
            Add(resources, ItemsFolder + style.Name, p => Car(p, style));
        }
        foreach (var (id, draw) in Items)
        {
            Add(resources, ItemsFolder + id, draw);
        }
        foreach (var (code, draw) in Currencies)
        {
            Add(resources, CurrencyFolder + code, draw);
        }
        foreach (var (id, draw) in Avatars)
        {
            Add(resources, AvatarFolder + id, draw);
        }
    }

    /// <summary>
    /// Files one paint job under the path. The name is cut one past the last slash, so
    /// "Icons/Items/nitro_can" gives "nitro_can"; a path without a slash would be used whole, as
    /// LastIndexOf then returns -1.
    /// </summary>
    private static void Add(ResourceStore resources, string path, Action<IconPainter> draw)
    {
        // A picture is named after its id, the last part of its path.
        resources.AddDeferred(path, () => IconPainter.Paint(path[(path.LastIndexOf('/') + 1)..], draw));
    }

    /// <summary>A car's side profile, scaled so its length fills the picture.</summary>
    private static void Car(IconPainter p, CarStyle s)
    {
        // One scale serves both axes, which keeps the car's proportions. The length spans 0.05 to
        // 0.95: a car 4.5 long gets a scale of 0.2, and its nose at 2.25 lands on 0.5 + 0.45.
        // Length must be above zero, or the float division yields infinity instead of throwing.
        var scale = 0.9f / s.Length;
        float X(float along) => 0.5f + along * scale;
        // The ground lies at 0.22, so at a scale of 0.2 a roof 1.5 high is drawn at 0.52.
        float Y(float up) => 0.22f + up * scale;
        var half = s.Length / 2;
        // The outline starts at the rear sill, goes forward to the nose and returns over the roof
        // to the tail. Positive lengths point to the front, so the car faces right.
        p.Polygon(s.Paint,
            new(X(-half), Y(s.Clearance + 0.1f)), new(X(half), Y(s.Clearance + 0.1f)),
            new(X(half), Y(s.BeltLine - s.NoseDrop)), new(X(s.CabinFront), Y(s.BeltLine)),
            new(X(s.RoofFront), Y(s.RoofHeight)), new(X(s.RoofRear), Y(s.RoofHeight)),
            new(X(s.CabinRear), Y(s.BeltLine)), new(X(-half), Y(s.BeltLine - s.TailDrop)));
        var glass = new Color(0.55f, 0.75f, 0.9f);
        var inset = 0.08f;
        // The window follows the cabin outline, drawn in by 0.25 at each end of its base and by
        // 0.08 at the roof. A cabin no longer than 0.5 at the belt line would leave the base with
        // no width or cross its corners.
        p.Polygon(glass,
            new(X(s.CabinFront - 0.25f), Y(s.BeltLine + 0.02f)), new(X(s.RoofFront - inset), Y(s.RoofHeight - inset)),
            new(X(s.RoofRear + inset), Y(s.RoofHeight - inset)), new(X(s.CabinRear + 0.25f), Y(s.BeltLine + 0.02f)));
        p.Box(X(-half), Y(s.Clearance + 0.05f), X(-half + 0.25f), Y(s.Clearance + 0.35f), s.BumperColor);
        p.Box(X(half - 0.25f), Y(s.Clearance + 0.05f), X(half), Y(s.Clearance + 0.35f), s.BumperColor);
        // Axles sit half a wheelbase either side of the car's middle. Wheels come last so that
        // they cover the body and bumpers.
        foreach (var axle in new[] { -s.WheelBase / 2, s.WheelBase / 2 })
        {
            var centre = new Vector2(X(axle), Y(s.WheelRadius));
            // The tyre is drawn 5% over its radius, so it dips slightly below the ground height of
            // 0.22.
            p.Circle(centre, s.WheelRadius * scale * 1.05f, Dark);
            p.Circle(centre, s.WheelRadius * scale * 0.5f, Silver);
        }
    }

    private static void Kit(IconPainter p, Color body)
    {
        // The handle goes first: the case reaches up to 0.7 and hides its lower edge at 0.66, so
        // the two look joined.
        p.RoundBox(0.3f, 0.66f, 0.7f, 0.78f, 0.04f, Dark);
        p.RoundBox(0.14f, 0.18f, 0.86f, 0.7f, 0.08f, body);
        // Both bars of the cross are centred on (0.5, 0.44), the middle of the case.
        p.Box(0.44f, 0.28f, 0.56f, 0.6f, Pale);
        p.Box(0.34f, 0.38f, 0.66f, 0.5f, Pale);
    }

    private static void Can(IconPainter p)
    {
        p.RoundBox(0.3f, 0.12f, 0.7f, 0.8f, 0.1f, Blue);
        p.Box(0.4f, 0.8f, 0.6f, 0.9f, Silver);
        Flame(p, 0.5f, 0.26f, 0.2f);
    }

    /// <summary>
    /// The flame is larger than its height argument: the tip is at 1.6 times height above bottom
    /// and the width is 1.2 times height. On the can, bottom 0.26 and height 0.2 put the tip at
    /// 0.58 and the sides at 0.38 and 0.62.
    /// </summary>
    private static void Flame(IconPainter p, float x, float bottom, float height)
    {
        p.Polygon(Orange, new(x, bottom + height * 1.6f), new(x + height * 0.6f, bottom + height * 0.5f), new(x + height * 0.3f, bottom),
            new(x - height * 0.3f, bottom), new(x - height * 0.6f, bottom + height * 0.5f));
        // The inner flame stays within the orange one, from 0.05 to 0.9 of height above bottom.
        p.Polygon(Gold, new(x, bottom + height * 0.9f), new(x + height * 0.3f, bottom + height * 0.3f), new(x, bottom + height * 0.05f),
            new(x - height * 0.3f, bottom + height * 0.3f));
    }

    private static void Scrap(IconPainter p)
    {
        p.Polygon(Silver, new(0.14f, 0.3f), new(0.5f, 0.16f), new(0.86f, 0.34f), new(0.72f, 0.62f), new(0.4f, 0.56f));
        p.Polygon(new Color(0.55f, 0.58f, 0.62f), new(0.3f, 0.5f), new(0.62f, 0.84f), new(0.82f, 0.66f), new(0.52f, 0.4f));
        // Painted after both plates so that neither covers it.
        p.Circle(new Vector2(0.45f, 0.34f), 0.05f, Dark);
    }

    private static void Blueprint(IconPainter p)
    {
        p.RoundBox(0.14f, 0.14f, 0.86f, 0.86f, 0.04f, Blue);
        for (var i = 1; i < 4; i++)
        {
            // Grid lines fall at 0.32, 0.5 and 0.68, cutting the sheet from 0.14 to 0.86 into four
            // equal cells.
            var t = 0.14f + i * 0.18f;
            p.Box(t - 0.006f, 0.14f, t + 0.006f, 0.86f, new Color(1, 1, 1, 0.35f));
            p.Box(0.14f, t - 0.006f, 0.86f, t + 0.006f, new Color(1, 1, 1, 0.35f));
        }
        p.Ring(new Vector2(0.36f, 0.36f), 0.1f, 0.03f, Pale);
        p.Ring(new Vector2(0.66f, 0.36f), 0.1f, 0.03f, Pale);
        p.Box(0.26f, 0.5f, 0.76f, 0.54f, Pale);
    }

    private static void Gift(IconPainter p, Color box, Color ribbon)
    {
        p.Box(0.16f, 0.14f, 0.84f, 0.62f, box);
        // The lid is wider than the box and overlaps its top by 0.04, so no gap shows; the ribbon
        // must follow both to run across them.
        p.Box(0.12f, 0.58f, 0.88f, 0.72f, box);
        p.Box(0.44f, 0.14f, 0.56f, 0.72f, ribbon);
        p.Circle(new Vector2(0.4f, 0.78f), 0.08f, ribbon);
        p.Circle(new Vector2(0.6f, 0.78f), 0.08f, ribbon);
    }

    private static void Chest(IconPainter p, Color metal)
    {
        var wood = new Color(0.45f, 0.27f, 0.12f);
        p.RoundBox(0.12f, 0.16f, 0.88f, 0.56f, 0.03f, wood);
        p.RoundBox(0.12f, 0.52f, 0.88f, 0.78f, 0.12f, wood);
        // This band covers the strip from 0.52 to 0.56 where body and lid overlap, hiding the
        // seam.
        p.Box(0.12f, 0.5f, 0.88f, 0.56f, metal);
        p.Box(0.2f, 0.16f, 0.28f, 0.78f, metal);
        p.Box(0.72f, 0.16f, 0.8f, 0.78f, metal);
        p.RoundBox(0.42f, 0.38f, 0.58f, 0.6f, 0.03f, metal);
    }

    private static void Credits(IconPainter p) => Coin(p, Silver, p2 => p2.Box(0.42f, 0.3f, 0.58f, 0.7f, Dark));

    private static void GoldCoin(IconPainter p) => Coin(p, Gold, p2 => p2.Star(new Vector2(0.5f, 0.5f), 0.2f, 0.09f, Orange));

    /// <summary>
    /// Draws the disc, then a rim, then the caller's mark on top. The rim is the metal at 70%
    /// brightness, so the gold's red of 0.98 becomes 0.686.
    /// </summary>
    private static void Coin(IconPainter p, Color metal, Action<IconPainter> mark)
    {
        p.Circle(new Vector2(0.5f, 0.5f), 0.42f, metal);
        p.Ring(new Vector2(0.5f, 0.5f), 0.42f, 0.06f, new Color(metal.R * 0.7f, metal.G * 0.7f, metal.B * 0.7f));
        mark(p);
    }

    /// <summary>Three credit coins heaped, the bigger prize of the same currency.</summary>
    private static void CreditPile(IconPainter p)
    {
        p.Placed(0.56f, new Vector2(-0.22f, -0.2f), Credits);
        p.Placed(0.56f, new Vector2(0.22f, -0.2f), Credits);
        // The upper coin is painted last so that it lies in front of the lower two.
        p.Placed(0.56f, new Vector2(0f, 0.2f), Credits);
    }

    /// <summary>
    /// Lets a full-size drawing serve as a wheel prize by shrinking it to 0.64 on a coloured disc.
    /// The reward must draw through the painter it is handed, and CreditPile uses Placed itself, so
    /// placements have to nest.
    /// </summary>
    private static void Prize(IconPainter p, Color sector, Action<IconPainter> reward)
    {
        Badge(p, sector);
        p.Ring(new Vector2(0.5f, 0.5f), 0.48f, 0.04f, Pale);
        p.Placed(0.64f, Vector2.Zero, reward);
    }

    /// <summary>
    /// The shared backdrop, to be drawn first. Its radius of 0.48 leaves a margin of 0.02 at the
    /// picture's edges.
    /// </summary>
    private static void Badge(IconPainter p, Color color) => p.Circle(new Vector2(0.5f, 0.5f), 0.48f, color);

    private static void Face(IconPainter p, Color back, Color person)
    {
        Badge(p, back);
        p.Circle(new Vector2(0.5f, 0.6f), 0.16f, person);
        // The shoulders stop at 0.38, below the head's lowest point at 0.44, which leaves a neck
        // gap. Their lower corners are about 0.44 from the middle, inside the disc.
        p.Polygon(person, new(0.22f, 0.16f), new(0.78f, 0.16f), new(0.7f, 0.38f), new(0.3f, 0.38f));
    }

    private static void Skull(IconPainter p)
    {
        Badge(p, Dark);
        p.Circle(new Vector2(0.5f, 0.56f), 0.26f, Pale);
        // The jaw reaches up to 0.4, past the bottom of the round skull at 0.3, so the two merge
        // into one shape.
        p.Box(0.38f, 0.22f, 0.62f, 0.4f, Pale);
        p.Circle(new Vector2(0.41f, 0.56f), 0.07f, Dark);
        p.Circle(new Vector2(0.59f, 0.56f), 0.07f, Dark);
    }

    private static void Dragon(IconPainter p)
    {
        Badge(p, Red);
        // One outline with inward corners, so the order of the points decides the shape.
        p.Polygon(Green, new(0.2f, 0.3f), new(0.5f, 0.5f), new(0.8f, 0.8f), new(0.62f, 0.44f), new(0.82f, 0.36f), new(0.52f, 0.3f), new(0.44f, 0.16f));
        p.Circle(new Vector2(0.62f, 0.6f), 0.03f, Gold);
    }
}
