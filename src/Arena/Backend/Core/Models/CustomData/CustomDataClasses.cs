using Engine;

namespace Quor.Models;

/// <summary>
/// The table of known custom-data classes by simple class name. Custom data named by the backend is only ever read
/// into a class of this table: the game's own classes (every concrete <see cref="QuorBaseCustomData"/> of this
/// assembly) and those registered from elsewhere. The first class under a name wins.
/// </summary>
public static class CustomDataClasses
{
    private static readonly Dictionary<string, CustomDataClass> Table = BuildTable();

    /// <summary>Every known class.</summary>
    public static IEnumerable<CustomDataClass> All => Table.Values;

    /// <summary>The class of that simple name, or none when no such custom-data class is known.</summary>
    public static CustomDataClass? Find(string? className)
        => !string.IsNullOrEmpty(className) && Table.TryGetValue(className, out var entry) ? entry : null;

    /// <summary>Adds a custom-data class of another assembly; false when its name is already taken.</summary>
    public static bool Register<T>() where T : QuorBaseCustomData, new() => Add(typeof(T), Table);

    private static Dictionary<string, CustomDataClass> BuildTable()
    {
        var table = new Dictionary<string, CustomDataClass>(StringComparer.Ordinal);
        var candidates = typeof(QuorBaseCustomData).Assembly.GetTypes()
            .Where(t => typeof(QuorBaseCustomData).IsAssignableFrom(t) && !t.IsAbstract && !t.ContainsGenericParameters
                        && t.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in candidates)
        {
            if (!Add(type, table))
            {
                Log.Warning($"Two custom-data classes are named {type.Name}; {type.FullName} is not used.");
            }
        }
        return table;
    }

    private static bool Add(Type type, Dictionary<string, CustomDataClass> table) => table.TryAdd(type.Name, new CustomDataClass(type));
}
