using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>
/// The engine's field-by-name JSON: public instance fields and public settable properties under their declared
/// names, nested objects, lists, arrays, string-keyed dictionaries, nullables, enums as numbers, NaN and infinities as
/// the literals "NaN", "Infinity" and "-Infinity". Members absent from the text keep the values the type's constructor
/// gives them; unknown members are ignored. A member (or array, list or string-keyed dictionary element) whose type
/// <see cref="Resolver"/> handles is written and read as its resource path.
/// </summary>
public static class FieldJson
{
    private static readonly object Gate = new();
    private static IReferenceResolver? s_resolver;
    private static JsonSerializerOptions? s_compact;
    private static JsonSerializerOptions? s_indented;

    /// <summary>The hook for resource references; null writes every member inline. Setting it applies to later calls.</summary>
    public static IReferenceResolver? Resolver
    {
        get => s_resolver;
        set
        {
            lock (Gate)
            {
                s_resolver = value;
                s_compact = null;
                s_indented = null;
            }
        }
    }

    /// <summary>The JSON text of <paramref name="value"/> (of its run-time type).</summary>
    /// <exception cref="InvalidOperationException">A referenced resource has no resource path.</exception>
    public static string Serialize(object? value, bool indented = false)
        => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), Options(indented));

    /// <summary>Reads a <typeparamref name="T"/> from <paramref name="json"/>.</summary>
    /// <exception cref="DataFormatException">The text is not JSON of that shape (or is the literal null).</exception>
    public static T Deserialize<T>(string json) => (T)Deserialize(json, typeof(T));

    /// <summary>Reads an object of <paramref name="type"/> from <paramref name="json"/>.</summary>
    /// <exception cref="DataFormatException">The text is not JSON of that shape (or is the literal null).</exception>
    public static object Deserialize(string json, Type type) => DeserializeCore(json, type, filePath: null);

    /// <summary>Reads a <typeparamref name="T"/> from the file at <paramref name="path"/>.</summary>
    /// <exception cref="DataFormatException">The file's text is not JSON of that shape; the message names the file.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static T DeserializeFile<T>(string path) => (T)DeserializeCore(File.ReadAllText(path), typeof(T), path);

    private static object DeserializeCore(string json, Type type, string? filePath)
    {
        ArgumentNullException.ThrowIfNull(json);
        var where = filePath is null ? "" : $"{filePath}: ";
        try
        {
            return JsonSerializer.Deserialize(json, type, Options(false))
                ?? throw new DataFormatException($"{where}the JSON is null where a {type.Name} was expected.", null, filePath);
        }
        catch (JsonException e)
        {
            var position = e.LineNumber is { } line
                ? $" (line {line + 1}, position {e.BytePositionInLine + 1}{(string.IsNullOrEmpty(e.Path) ? "" : $", at {e.Path}")})"
                : "";
            throw new DataFormatException($"{where}invalid JSON for {type.Name}{position}: {e.Message}", e, filePath);
        }
    }

    private static JsonSerializerOptions Options(bool indented)
    {
        lock (Gate)
        {
            if (indented) return s_indented ??= Create(true, s_resolver);
            return s_compact ??= Create(false, s_resolver);
        }
    }

    private static JsonSerializerOptions Create(bool indented, IReferenceResolver? resolver)
    {
        var typeInfo = new DefaultJsonTypeInfoResolver();
        typeInfo.Modifiers.Add(KeepSettableMembersOnly);
        if (resolver is not null) typeInfo.Modifiers.Add(info => UseReferences(info, resolver));
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            PropertyNamingPolicy = null,
            DictionaryKeyPolicy = null,
            PropertyNameCaseInsensitive = false,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            TypeInfoResolver = typeInfo,
        };
        options.MakeReadOnly();
        return options;
    }

    // Computed, get-only properties are views of other members; writing them would duplicate state.
    private static void KeepSettableMembersOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            if (info.Properties[i].AttributeProvider is PropertyInfo property
                && property.SetMethod is not { IsPublic: true }
                && !property.IsDefined(typeof(JsonIncludeAttribute)))
            {
                info.Properties.RemoveAt(i);
            }
        }
    }

    private static void UseReferences(JsonTypeInfo info, IReferenceResolver resolver)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        foreach (var property in info.Properties)
        {
            var converter = ReferenceConverterFor(property.PropertyType, resolver);
            if (converter is not null) property.CustomConverter = converter;
        }
    }

    private static JsonConverter? ReferenceConverterFor(Type type, IReferenceResolver resolver)
    {
        Type? generic = null;
        Type? element = null;
        if (type.IsClass && type != typeof(string) && resolver.Handles(type))
        {
            generic = typeof(ReferenceConverter<>);
            element = type;
        }
        else if (type.IsArray && type.GetArrayRank() == 1 && IsReference(type.GetElementType()!, resolver))
        {
            generic = typeof(ReferenceArrayConverter<>);
            element = type.GetElementType();
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
                 && IsReference(type.GetGenericArguments()[0], resolver))
        {
            generic = typeof(ReferenceListConverter<>);
            element = type.GetGenericArguments()[0];
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)
                 && type.GetGenericArguments()[0] == typeof(string) && IsReference(type.GetGenericArguments()[1], resolver))
        {
            generic = typeof(ReferenceDictionaryConverter<>);
            element = type.GetGenericArguments()[1];
        }
        if (generic is null || element is null) return null;
        return (JsonConverter)Activator.CreateInstance(generic.MakeGenericType(element), resolver)!;
    }

    private static bool IsReference(Type type, IReferenceResolver resolver)
        => type.IsClass && type != typeof(string) && resolver.Handles(type);
}
