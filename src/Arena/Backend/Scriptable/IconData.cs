namespace Quor.Scriptable;

/// <summary>One picture of an icon table.</summary>
public sealed class IconData
{
    /// <summary>The id the picture is found by.</summary>
    public string? ID;
    /// <summary>Resource path of the picture.</summary>
    public string? Sprite;
}
