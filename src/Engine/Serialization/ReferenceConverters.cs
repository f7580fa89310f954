/*
 * Stores references to shared resources as path strings, alone or as elements of arrays, lists and
 * string-keyed dictionaries. FieldJson picks a converter from the member's declared type and
 * creates it by reflection with the resolver as sole constructor argument, so each constructor
 * must keep that shape. The array converter borrows the list converter's loops, and lists and
 * dictionaries pass each element to the static methods of ReferenceConverter, which hold the rules
 * for nulls, wrong tokens and missing paths. A JsonException thrown while reading reaches
 * FieldJson, which rethrows it as a DataFormatException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Reads and writes one resource reference as its path string (null stays null).</summary>
internal sealed class ReferenceConverter<T>(IReferenceResolver resolver) : JsonConverter<T> where T : class
{
    /// <summary>
    /// Makes the serializer hand nulls to Read and Write, so a lone reference takes the same null
    /// branches as a collection element.
    /// </summary>
    public override bool HandleNull => true;

    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        => ReadReference(ref reader, resolver);

    public override void Write(Utf8JsonWriter writer, T? value, JsonSerializerOptions options)
        => WriteReference(writer, value, resolver);

    /// <summary>
    /// Expects the reader on the value token and leaves it there; the collection loops depend on
    /// this to step to the next element.
    /// </summary>
    internal static T? ReadReference(ref Utf8JsonReader reader, IReferenceResolver resolver)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.String)
        {
            throw new JsonException($"A reference to {typeof(T).Name} must be a resource path string, not {reader.TokenType}.");
        }
        var path = reader.GetString()!;
        var resolved = resolver.Resolve(typeof(T), path);
        // A path that resolves to nothing becomes null without an error, so writing the object
        // again gives null instead of the path.
        if (resolved is null) return null;
        return resolved as T ?? throw new JsonException(
            $"The resource \"{path}\" is a {resolved.GetType().Name}, not a {typeof(T).Name}.");
    }

    internal static void WriteReference(Utf8JsonWriter writer, T? value, IReferenceResolver resolver)
    {
        if (value is null)
        {
            writer.WriteNullValue();
            return;
        }
        // Throws instead of writing null, which would read back as an empty reference and hide the
        // loss.
        var path = resolver.PathOf(value) ?? throw new InvalidOperationException(
            $"The {value.GetType().Name} has no resource path, so a reference to it cannot be written.");
        writer.WriteStringValue(path);
    }
}

/// <summary>An array of resource references, each as its path.</summary>
internal sealed class ReferenceArrayConverter<T>(IReferenceResolver resolver) : JsonConverter<T?[]> where T : class
{
    public override T?[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        => ReferenceListConverter<T>.ReadList(ref reader, resolver)?.ToArray();

    public override void Write(Utf8JsonWriter writer, T?[] value, JsonSerializerOptions options)
        => ReferenceListConverter<T>.WriteList(writer, value, resolver);
}

/// <summary>A list of resource references, each as its path.</summary>
internal sealed class ReferenceListConverter<T>(IReferenceResolver resolver) : JsonConverter<List<T?>> where T : class
{
    public override List<T?>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        => ReadList(ref reader, resolver);

    public override void Write(Utf8JsonWriter writer, List<T?> value, JsonSerializerOptions options)
        => WriteList(writer, value, resolver);

    /// <summary>
    /// Returns with the reader on the closing bracket, as the serializer requires of a converter.
    /// Null elements keep their place: ["a", null] gives two entries, the second null.
    /// </summary>
    internal static List<T?>? ReadList(ref Utf8JsonReader reader, IReferenceResolver resolver)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException($"A list of {typeof(T).Name} references must be an array, not {reader.TokenType}.");
        }
        var list = new List<T?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            list.Add(ReferenceConverter<T>.ReadReference(ref reader, resolver));
        }
        return list;
    }

    /// <summary>
    /// Takes any sequence so that arrays and lists share it.
    /// </summary>
    internal static void WriteList(Utf8JsonWriter writer, IEnumerable<T?> values, IReferenceResolver resolver)
    {
        writer.WriteStartArray();
        foreach (var value in values) ReferenceConverter<T>.WriteReference(writer, value, resolver);
        writer.WriteEndArray();
    }
}

/// <summary>A string-keyed dictionary of resource references, each as its path.</summary>
internal sealed class ReferenceDictionaryConverter<T>(IReferenceResolver resolver) : JsonConverter<Dictionary<string, T?>>
    where T : class
{
    public override Dictionary<string, T?>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException($"A dictionary of {typeof(T).Name} references must be an object, not {reader.TokenType}.");
        }
        var dictionary = new Dictionary<string, T?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            // The reader stands on a property name here, and the next Read moves it to the value.
            var key = reader.GetString()!;
            reader.Read();
            // The indexer lets the last duplicate win: {"a":"x","a":"y"} keeps what "y" resolves
            // to, where Add would throw.
            dictionary[key] = ReferenceConverter<T>.ReadReference(ref reader, resolver);
        }
        return dictionary;
    }

    public override void Write(Utf8JsonWriter writer, Dictionary<string, T?> value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (key, item) in value)
        {
            writer.WritePropertyName(key);
            // A null item still writes its key, so the entry survives a round trip.
            ReferenceConverter<T>.WriteReference(writer, item, resolver);
        }
        writer.WriteEndObject();
    }
}
