namespace Engine;

public enum SceneLoadMode
{
    /// <summary>Unloads every loaded scene except the one that keeps objects across loads.</summary>
    Single,

    /// <summary>Adds the scene to those already loaded.</summary>
    Additive,
}
