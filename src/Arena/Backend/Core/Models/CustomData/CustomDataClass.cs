using System.Collections.Concurrent;
using System.Reflection;

namespace Quor.Models;

/// <summary>One known custom-data class: how to create it, read it from plain or compressed JSON and list its fields.</summary>
public sealed class CustomDataClass
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldTables = new();

    internal CustomDataClass(Type type)
    {
        Type = type;
    }

    /// <summary>The class.</summary>
    public Type Type { get; }

    /// <summary>Its simple name, the text <c>CustomDataClassName</c> holds.</summary>
    public string Name => Type.Name;

    /// <summary>A new instance with every field at its default.</summary>
    public QuorBaseCustomData CreateEmpty() => (QuorBaseCustomData)Activator.CreateInstance(Type)!;

    /// <summary>An instance read from plain JSON by field name.</summary>
    /// <exception cref="InvalidDataException">The text is not JSON of this class.</exception>
    public QuorBaseCustomData FromJson(string json) => (QuorBaseCustomData)JsonPlugin.FromJson(json, Type);

    /// <summary>An instance read from compressed JSON text by field name.</summary>
    /// <exception cref="InvalidDataException">The text is not compressed JSON of this class.</exception>
    public QuorBaseCustomData FromCompressed(string text) => (QuorBaseCustomData)JsonPlugin.FromJsonDecompress(text, Type);

    /// <summary>An instance read from compressed text, or from plain JSON when the text is not compressed.</summary>
    /// <exception cref="InvalidDataException">The text is neither.</exception>
    public QuorBaseCustomData Read(string raw)
    {
        try
        {
            return FromCompressed(raw);
        }
        catch (InvalidDataException)
        {
            return FromJson(raw);
        }
    }

    /// <summary>The instance's public fields: the class's own in declaration order, then each base class's.</summary>
    public List<CustomDataField> ListFields(QuorBaseCustomData instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        return FieldsOf(instance.GetType()).Select(f => new CustomDataField(f.Name, f.GetValue(instance), f.DeclaringType!)).ToList();
    }

    /// <summary>The public instance fields of <paramref name="type"/>: its own in declaration order, then each base
    /// class's up to <see cref="QuorBaseCustomData"/>.</summary>
    public static IReadOnlyList<FieldInfo> FieldsOf(Type type) => FieldTables.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var level = t; level is not null && level != typeof(object); level = level.BaseType)
        {
            fields.AddRange(level.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .OrderBy(f => f.MetadataToken));
        }
        return fields.ToArray();
    });
}
