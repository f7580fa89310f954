namespace Engine;

/// <summary>
/// Marks a non-public field as authored data: it is cloned with its object and written by the data-asset writer.
/// Public fields are authored unless marked <see cref="NotAuthoredAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute
{
}

/// <summary>Marks a public field as run-time state that a clone does not copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotAuthoredAttribute : Attribute
{
}

/// <summary>
/// Marks a type whose instances are shared rather than copied when an object tree is cloned (assets, meshes,
/// materials, textures): a clone points to the same instance as its original.
/// </summary>
public interface ISharedResource
{
}
