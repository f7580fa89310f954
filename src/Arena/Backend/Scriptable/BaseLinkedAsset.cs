namespace Quor.Scriptable;

/// <summary>One entry of a link table: an id and the asset or template linked to it.</summary>
public sealed class BaseLinkedAsset<T> where T : class
{
    /// <summary>The id the asset is found by.</summary>
    public string? ID;
    /// <summary>The linked asset or template.</summary>
    public T? Asset;
}
