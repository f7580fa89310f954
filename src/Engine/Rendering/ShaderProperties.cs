namespace Engine.Rendering;

/// <summary>
/// Numbers for material property names, so hot code can set a property without comparing strings. The same name
/// always gives the same number within a process.
/// </summary>
public static class ShaderProperties
{
    /// <summary>Base colour, multiplied with the main texture and the vertex colours.</summary>
    public const string Color = "_Color";

    /// <summary>Base texture.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>Light the surface gives off, added after lighting; channels may exceed 1.</summary>
    public const string EmissionColor = "_EmissionColor";

    /// <summary>Second texture, multiplied in at twice its value while <see cref="DetailKeyword"/> is on.</summary>
    public const string DetailAlbedoMap = "_DetailAlbedoMap";

    /// <summary>Keyword that switches the detail texture on.</summary>
    public const string DetailKeyword = "_DETAIL_MULX2";

    /// <summary>
    /// Keyword that makes the surface sample its main texture at its position on the screen instead of by its mesh
    /// coordinates: a mirror showing what a mirrored camera drew into <see cref="ReflectionTexture"/>.
    /// </summary>
    public const string ScreenSpaceKeyword = "_SCREEN_SPACE_REFLECTION";

    /// <summary>The picture a screen-space surface shows; its main texture when not set.</summary>
    public const string ReflectionTexture = "_ReflectionTex";

    private static readonly Dictionary<string, int> s_ids = new(StringComparer.Ordinal);
    private static readonly List<string> s_names = new();
    private static readonly Lock s_lock = new();

    public static readonly int ColorId = ToId(Color);
    public static readonly int MainTextureId = ToId(MainTexture);
    public static readonly int EmissionColorId = ToId(EmissionColor);
    public static readonly int DetailAlbedoMapId = ToId(DetailAlbedoMap);
    public static readonly int ReflectionTextureId = ToId(ReflectionTexture);

    /// <summary>The number of a property name.</summary>
    public static int ToId(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (s_lock)
        {
            if (!s_ids.TryGetValue(name, out var id))
            {
                id = s_names.Count;
                s_names.Add(name);
                s_ids.Add(name, id);
            }
            return id;
        }
    }

    /// <summary>The name of a property number given by <see cref="ToId"/>.</summary>
    public static string NameOf(int id)
    {
        lock (s_lock)
        {
            return id >= 0 && id < s_names.Count ? s_names[id] : throw new ArgumentOutOfRangeException(nameof(id));
        }
    }
}
