namespace Quor.Models;

/// <summary>List operations the records share.</summary>
internal static class RecordLists
{
    /// <summary>Removes the first occurrence of that very record (not an equal one) from an optional list, shrinking
    /// its storage when <paramref name="shrink"/>; nothing when the list is absent or does not hold it.</summary>
    public static void RemoveSame<T>(List<T>? list, T item, bool shrink) where T : class
    {
        var index = list?.FindIndex(entry => ReferenceEquals(entry, item)) ?? -1;
        if (index < 0)
        {
            return;
        }
        list!.RemoveAt(index);
        if (shrink)
        {
            list.TrimExcess();
        }
    }

    /// <summary>A new map from id to record.</summary>
    /// <exception cref="InvalidDataException">A record has no id, or two share one; <paramref name="what"/> names the list.</exception>
    public static Dictionary<string, T> ById<T>(IEnumerable<T> records, Func<T, string?> id, string what)
    {
        var map = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var record in records)
        {
            var key = id(record);
            if (key is null || !map.TryAdd(key, record))
            {
                throw new InvalidDataException($"The {what} hold an entry without id or two of id '{key}'.");
            }
        }
        return map;
    }
}
