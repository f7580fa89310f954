/*
 * Decides by reflection which instance fields of a type are authored data, and caches the
 * resulting array per type. On a cache miss, Find walks from the type up through its bases and
 * lets IsAuthored judge each field. ObjectCloner walks the arrays returned here, so changing these
 * rules changes what a clone carries over.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The fields of a type that hold authored data, found once per type.</summary>
internal static class AuthoredFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    /// <summary>
    /// Callers share the cached array and must not modify it.
    /// </summary>
    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, Find);

    private static FieldInfo[] Find(Type type)
    {
        var fields = new List<FieldInfo>();
        // Each level is read separately because reflection does not return a base class's private
        // fields through a derived type. Stopping at the engine bases keeps identity, owner and
        // lifecycle flags out of the result.
        for (var t = type; t is not null && t != typeof(object) && t != typeof(Component) && t != typeof(Transform) && t != typeof(EngineObject); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (IsAuthored(f))
                {
                    fields.Add(f);
                }
            }
        }
        return fields.ToArray();
    }

    private static bool IsAuthored(FieldInfo f)
    {
        // Tested first, so an exclusion wins even over a public or marked field.
        if (typeof(Delegate).IsAssignableFrom(f.FieldType) || f.IsDefined(typeof(NonSerializedAttribute)) || f.IsDefined(typeof(NotAuthoredAttribute)))
        {
            return false;
        }
        if (f.IsPublic || f.IsDefined(typeof(AuthoredAttribute)))
        {
            return true;
        }
        // Public auto-properties count as authored fields; computed properties do not.
        if (f.IsDefined(typeof(CompilerGeneratedAttribute)) && f.Name.StartsWith('<') && f.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
        {
            // "<Speed>k__BackingField" yields "Speed".
            var name = f.Name[1..f.Name.IndexOf('>')];
            var property = f.DeclaringType!.GetProperty(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
            // A private or init setter is enough; a get-only property fails. The attribute is
            // looked up again here because it sits on the property, not on its backing field.
            return property is { GetMethod.IsPublic: true, SetMethod: not null }
                && !property.IsDefined(typeof(NotAuthoredAttribute))
                && !typeof(Delegate).IsAssignableFrom(property.PropertyType);
        }
        return false;
    }
}
