using Engine;
using Engine.Rendering;

namespace Arena.Content;

/// <summary>
/// The paints of the car skins, loadable as materials by resource path ("Materials/Skins/muscle_1/Black/Body"), and
/// the burnt texture of a wreck. They are made in code, so skin data can refer to them like any other resource.
/// </summary>
public static class CarSkinMaterials
{
    /// <summary>Resource folder of the skin materials.</summary>
    public const string Folder = "Materials/Skins/";

    /// <summary>Resource path of the burnt texture.</summary>
    public const string BurntTexturePath = "Textures/CarBurnt";

    private static readonly Dictionary<string, Color> Paints = new(StringComparer.Ordinal)
    {
        ["sedan1/Factory/Body"] = new Color(0.78f, 0.08f, 0.08f),
        ["sedan1/Factory/Bumper"] = new Color(0.12f, 0.12f, 0.13f),
        ["sedan2/Factory/Body"] = new Color(0.1f, 0.28f, 0.85f),
        ["sedan2/Factory/Bumper"] = new Color(0.12f, 0.12f, 0.13f),
        ["sedan3/Factory/Body"] = new Color(0.1f, 0.55f, 0.2f),
        ["sedan3/Factory/Bumper"] = new Color(0.7f, 0.7f, 0.72f),
        ["car5/Factory/Body"] = new Color(0.95f, 0.78f, 0.08f),
        ["car5/Factory/Bumper"] = new Color(0.12f, 0.12f, 0.13f),
        ["muscle_1/Factory/Body"] = new Color(0.95f, 0.42f, 0.04f),
        ["muscle_1/Factory/Bumper"] = new Color(0.78f, 0.78f, 0.8f),
        ["muscle_1/Midnight/Body"] = new Color(0.05f, 0.05f, 0.07f),
        ["muscle_1/Midnight/Bumper"] = new Color(0.55f, 0.04f, 0.04f),
        ["muscle_1/Racing/Body"] = new Color(0.06f, 0.22f, 0.62f),
        ["muscle_1/Racing/Bumper"] = new Color(0.92f, 0.92f, 0.94f),
        ["muscle_1/Lime/Body"] = new Color(0.45f, 0.8f, 0.12f),
        ["muscle_1/Lime/Bumper"] = new Color(0.1f, 0.1f, 0.11f),
    };

    /// <summary>Registers the material loader and the burnt texture with a runtime's resources.</summary>
    public static void Register(ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterLoader<Material>(Load);
        resources.Add(BurntTexturePath, BurntTexture());
    }

    /// <summary>The material at a skin path, or none for a path outside the table.</summary>
    public static Material? Load(string path)
    {
        if (!path.StartsWith(Folder, StringComparison.Ordinal) || !Paints.TryGetValue(path[Folder.Length..], out var paint))
        {
            return null;
        }
        return new Material(path[Folder.Length..].Replace('/', ' '), paint);
    }

    /// <summary>Soot with charred streaks: multiplied in at twice its value, so mid-grey keeps the paint and dark
    /// areas blacken it.</summary>
    private static Texture2D BurntTexture()
    {
        const int size = 64;
        var texture = new Texture2D(size, size) { Name = "CarBurnt" };
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var soot = Perlin.Noise(x * 0.11f, y * 0.11f) * 0.7f + Perlin.Noise(x * 0.37f, y * 0.37f) * 0.3f;
                var value = (byte)Math.Clamp(18 + soot * 70, 0, 255);
                texture.SetPixel(x, y, new Color32(value, (byte)(value * 0.92f), (byte)(value * 0.85f), 255));
            }
        }
        texture.Apply();
        return texture;
    }
}
