/*
 * Holds the table of car styles and turns each entry into a template that CarTemplates.Build fills
 * in. A style's name is its id throughout: Find matches on it, the template path ends with it, and
 * CarTemplates uses it to load the tuning asset.
 */
using Engine;

namespace Arena.Content;

/// <summary>The car models of the game, by car id.</summary>
public static class CarStyles
{
    /// <summary>Resource folder of the car templates: a car's template path is this plus its id.</summary>
    public const string TemplateFolder = "Cars/";

    /// <summary>
    /// Values left out fall back to the CarStyle defaults, so sedan1 is the default car and
    /// changing a default also changes it. Names should stay unique, as Find returns the first
    /// match. The Factory entries in CarSkinMaterials repeat these paint and bumper colours, so a
    /// change made only here lets the two drift apart.
    /// </summary>
    public static IReadOnlyList<CarStyle> All { get; } =
    [
        new CarStyle { Name = "sedan1" },
        new CarStyle
        {
            Name = "sedan2", Length = 4.8f, Width = 1.85f, BeltLine = 0.9f, RoofHeight = 1.38f,
            CabinRear = -1.4f, CabinFront = 0.8f, RoofRear = -1.05f, RoofFront = 0.2f, WheelBase = 2.85f,
            Paint = new Color(0.1f, 0.28f, 0.85f),
        },
        new CarStyle
        {
            Name = "sedan3", Length = 4.4f, Width = 1.75f, BeltLine = 0.95f, RoofHeight = 1.52f,
            CabinRear = -1.3f, CabinFront = 0.7f, RoofRear = -1.15f, RoofFront = 0.35f, NoseDrop = 0.04f, TailDrop = 0.02f,
            Paint = new Color(0.1f, 0.55f, 0.2f), BumperColor = new Color(0.7f, 0.7f, 0.72f),
        },
        new CarStyle
        {
            Name = "car5", Length = 3.9f, Width = 1.72f, BeltLine = 0.9f, RoofHeight = 1.46f,
            CabinRear = -1.85f, CabinFront = 0.55f, RoofRear = -1.75f, RoofFront = 0.05f, TailDrop = 0f,
            WheelRadius = 0.31f, WheelBase = 2.45f, Doors = 2, Hatchback = true,
            Paint = new Color(0.95f, 0.78f, 0.08f),
        },
        new CarStyle
        {
            Name = "muscle_1", Length = 4.9f, Width = 1.95f, Clearance = 0.22f, BeltLine = 0.82f, RoofHeight = 1.25f,
            CabinRear = -1.45f, CabinFront = 0.15f, RoofRear = -1.15f, RoofFront = -0.3f, NoseDrop = 0.05f, TailDrop = 0.03f,
            WheelRadius = 0.36f, WheelWidth = 0.3f, WheelBase = 2.9f, Doors = 2,
            Paint = new Color(0.95f, 0.42f, 0.04f), BumperColor = new Color(0.78f, 0.78f, 0.8f),
        },
    ];

    /// <summary>The style of a car id, or none.</summary>
    public static CarStyle? Find(string id) => All.FirstOrDefault(s => s.Name == id);

    /// <summary>Registers one template per style under <see cref="TemplateFolder"/>.</summary>
    public static void RegisterTemplates(TemplateRegistry templates)
    {
        foreach (var style in All)
        {
            // Each callback captures its own style, so the path Cars/sedan2 builds sedan2 whenever
            // the registry runs it.
            templates.Register(TemplateFolder + style.Name, root => CarTemplates.Build(root, style));
        }
    }
}
