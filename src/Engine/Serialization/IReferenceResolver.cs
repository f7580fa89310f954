namespace Engine;

/// <summary>
/// Lets <see cref="FieldJson"/> write a member that refers to a shared resource (a data asset, a template, a picture)
/// as its resource path and read it back by loading that path.
/// </summary>
public interface IReferenceResolver
{
    /// <summary>True when members of <paramref name="type"/> are written as resource paths.</summary>
    bool Handles(Type type);

    /// <summary>The resource of <paramref name="type"/> at <paramref name="path"/>, or null when there is none.</summary>
    object? Resolve(Type type, string path);

    /// <summary>The resource path of <paramref name="value"/>, or null when it has none.</summary>
    string? PathOf(object value);
}
