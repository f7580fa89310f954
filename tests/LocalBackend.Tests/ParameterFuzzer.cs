/*
 * Builds request bodies by reflection over the backend's own request records, so new fields are
 * covered without changes here. ReadSchema gathers field names and their types once, Next walks
 * them to fill a record, and Value recurses into nested types, with Text and WrongType supplying
 * the awkward values. All choices come from the instance's one Random, so adding, removing or
 * reordering a draw changes what an existing seed produces. That Random is not thread-safe, so an
 * instance belongs to one thread at a time.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;

namespace LocalBackend.Tests;

/// <summary>
/// Draws hostile parameter records for cloud functions from a seed: every field name any request record declares,
/// each one left out, given a value of its declared type picked to hurt (empty, huge, negative, unknown or someone
/// else's id) or given a value of the wrong type; now and then the record itself is not an object at all.
/// </summary>
internal sealed class ParameterFuzzer
{
    /// <summary>
    /// Ends the recursion for records that contain themselves: from this depth on, lists, maps and
    /// nested records become null, while simple values are still drawn.
    /// </summary>
    private const int MaxDepth = 3;

    private static readonly Lazy<Dictionary<string, List<Type>>> Schema = new(ReadSchema);

    private readonly Random _random;
    /// <summary>
    /// Must hold at least one id, because Pick cannot draw from an empty list.
    /// </summary>
    private readonly IReadOnlyList<string> _ids;

    /// <param name="seed">The same seed draws the same records.</param>
    /// <param name="ids">Ids that exist (the caller's own, other players', clans, messages, items), so that some
    /// requests reach past the lookups.</param>
    public ParameterFuzzer(int seed, IReadOnlyList<string> ids)
    {
        _random = new Random(seed);
        _ids = ids;
    }

    /// <summary>One parameter record, or now and then a value that is no record.</summary>
    public JsonNode? Next()
    {
        // Of 20 rolls, one gives null, one a value of arbitrary shape, and 18 a record.
        var roll = _random.Next(20);
        if (roll == 0)
            return null;
        if (roll == 1)
            return WrongType(typeof(object));
        var record = new JsonObject();
        foreach (var (name, types) in Schema.Value)
        {
            if (_random.Next(4) == 0)
                continue;
            // With a quarter of the fields left out, a wrong type turns up for 3/4 × 1/12 = 1/16
            // of them.
            record[name] = _random.Next(12) == 0 ? WrongType(types[0]) : Value(Pick(types), 0);
        }
        return record;
    }

    private JsonNode? Value(Type type, int depth)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (underlying is not null)
            return _random.Next(6) == 0 ? null : Value(underlying, depth);
        if (type == typeof(string))
            return Text();
        if (type == typeof(bool))
            return _random.Next(2) == 0;
        // Enums are sent as numbers, among them ones such as 99 and -1 that an enum is unlikely to
        // define.
        if (type.IsEnum)
            return Pick([0, 1, 2, 5, 99, -1, int.MaxValue]);
        // The same values serve short and byte, so many of them overflow the narrower types.
        if (type == typeof(int) || type == typeof(short) || type == typeof(byte))
            return Pick([0, 1, -1, 2, 7, 100, int.MaxValue, int.MinValue, 1_000_000, -1_000_000]);
        if (type == typeof(uint) || type == typeof(ushort))
            return Pick<JsonNode>([0, 1, uint.MaxValue, 7, 1_000_000]);
        if (type == typeof(long) || type == typeof(ulong))
            return Pick<JsonNode>([0L, 1L, -1L, long.MaxValue, long.MinValue, 3_600_000L, -43_200_000L, 50_400_000L, 1L << 40]);
        // 1e39 fits a double but is beyond the range of float and decimal.
        if (type == typeof(double) || type == typeof(float) || type == typeof(decimal))
            return Pick<JsonNode>([0.0, -1.0, 0.5, 1e308, -1e308, 1e39, 1e-300, 7.0]);
        // Covers both ends of the DateTime range; the last value is 1969-12-31T10:00 in UTC, just
        // before the Unix epoch.
        if (type == typeof(DateTime) || type == typeof(DateTimeOffset))
            return Pick(["0001-01-01T00:00:00", "9999-12-31T23:59:59Z", "2026-01-01T00:00:00Z", "1970-01-01T00:00:00+14:00"]);
        if (type == typeof(System.Text.Json.JsonElement) || type == typeof(object))
            return WrongType(typeof(object));
        if (depth >= MaxDepth)
            return null;
        // Maps and lists must be recognised before the IsClass branch, which would otherwise fill
        // in their properties as if they were records.
        if (DictionaryValue(type) is { } valueType)
        {
            var map = new JsonObject();
            // The large count is for the top level only: 300 entries at each of three levels would
            // be 27 million values, against at most 300 × 4 × 4 = 4800 now.
            var count = Pick([0, 1, 3, depth == 0 ? 300 : 4]);
            // The first two keys are hostile text and may coincide, in which case the indexer
            // overwrites where Add would throw. Later keys are numbered so the map really grows.
            for (var i = 0; i < count; i++)
                map[i < 2 ? Text() ?? "key" : "key" + i] = Value(valueType, depth + 1);
            return map;
        }
        if (ElementOf(type) is { } elementType)
        {
            var list = new JsonArray();
            var count = Pick([0, 1, 2, 5, depth == 0 ? 200 : 3]);
            for (var i = 0; i < count; i++)
                list.Add(Value(elementType, depth + 1));
            return list;
        }
        if (type.IsClass)
        {
            var record = new JsonObject();
            foreach (var property in Settable(type))
            {
                if (_random.Next(3) != 0)
                    record[property.Name] = Value(property.PropertyType, depth + 1);
            }
            return record;
        }
        return null;
    }

    /// <summary>
    /// Four draws in ten give an existing id, so that many requests get past the lookups. The rest
    /// cover blanks, injection and path strings, a lone surrogate, seeded names, overlong text and
    /// compressed data.
    /// </summary>
    private string? Text() => _random.Next(10) switch
    {
        < 4 => Pick(_ids),
        4 => Pick(["", " ", "\t\n", "null", "0", "-1", "1e400", "{}", "[]", "true"]),
        5 => Pick(["' OR 1=1 --", "'; DROP TABLE players; --", "../../../etc/passwd", "%00", "\u0000", "\u202e\u2066evil", "\ud800"]),
        6 => Pick(["QuorItems", "QuorGlobalChat", "QuorDuel", "QuorArena", "store_boxes", "QuorStoreGlobalOffer", "QuorStoreProfileOffer",
            "admins", "officers", "members", "CR", "GC", "XX", "sedan1", "lootbox_bronze", "starter_pack", "garage_pack", "recipe_sedan3"]),
        7 => new string('x', Pick([257, 5000, 40_000])),
        8 => Compressed(),
        _ => "unknown-" + _random.Next(1000).ToString(CultureInfo.InvariantCulture),
    };

    // The compressed texts some functions take: valid ones, damaged ones, and one whose header claims 2 GB.
    private string Compressed() => _random.Next(5) switch
    {
        0 => Api.Compress("""["lootbox_bronze","lootbox_gold","muscle_1"]"""),
        1 => Api.Compress("not json"),
        2 => "AAAA",
        3 => Convert.ToBase64String([0xff, 0xff, 0xff, 0x7f, .. Convert.FromBase64String(Api.Compress("x"))[4..]]),
        _ => Convert.ToBase64String(Encoding.UTF8.GetBytes("not compressed at all")),
    };

    private JsonNode? WrongType(Type declared)
    {
        JsonNode?[] choices =
        [
            "text", 12345678901234567890.0, -3, true, new JsonArray(1, "two", null), new JsonObject { ["nested"] = new JsonObject() },
            JsonValue.Create(1.5), "",
        ];
        JsonNode? choice;
        // Redraws while a declared string would get text. Six of the eight choices are not text,
        // so the loop ends quickly; passing object as the declared type accepts the first draw.
        do
            choice = choices[_random.Next(choices.Length)]?.DeepClone();
        while (declared == typeof(string) && choice is JsonValue value && value.TryGetValue<string>(out _));
        return choice;
    }

    private T Pick<T>(IReadOnlyList<T> values) => values[_random.Next(values.Count)];

    private static Dictionary<string, List<Type>> ReadSchema()
    {
        // Records are found by namespace and name ending, so one that is moved or renamed drops
        // out of the fuzzing without an error.
        var requests = typeof(LocalBackendHost).Assembly.GetTypes()
            .Where(t => t.Namespace == "LocalBackend.Functions.Records" && t.IsClass && !t.IsAbstract && t.Name.EndsWith("Request", StringComparison.Ordinal));
        // Sorted by name because reflection promises no order, and the order of fields decides
        // which draw each one gets.
        var schema = new SortedDictionary<string, List<Type>>(StringComparer.Ordinal);
        foreach (var property in requests.SelectMany(Settable))
        {
            // Records may declare the same field with different types; each distinct type is kept,
            // and Next picks one per record.
            if (!schema.TryGetValue(property.Name, out var types))
                schema[property.Name] = types = [];
            if (!types.Contains(property.PropertyType))
                types.Add(property.PropertyType);
        }
        return new Dictionary<string, List<Type>>(schema, StringComparer.Ordinal);
    }

    /// <summary>
    /// Indexers are left out because they need arguments and have no JSON field of their own.
    /// </summary>
    private static IEnumerable<PropertyInfo> Settable(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.CanWrite && p.GetIndexParameters().Length == 0);

    /// <summary>
    /// Accepts only string keys, since JSON member names are strings, and gives null for anything
    /// that is not such a map.
    /// </summary>
    private static Type? DictionaryValue(Type type) =>
        type.IsGenericType && type.GetGenericArguments() is [var key, var value] && key == typeof(string)
            && typeof(IDictionary).IsAssignableFrom(type) ? value : null;

    /// <summary>
    /// Handles arrays and generic collections with one type argument, such as List&lt;T&gt;; a
    /// dictionary has two and never matches.
    /// </summary>
    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericArguments() is [var element] && typeof(IEnumerable).IsAssignableFrom(type) ? element : null;
}
