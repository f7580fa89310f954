namespace Quor.Models;

/// <summary>What a crafting or upgrade dependency is.</summary>
public enum ItemDependencyType
{
    /// <summary>Nothing.</summary>
    NONE = 0,
    /// <summary>An item.</summary>
    ITEM = 1,
    /// <summary>A currency.</summary>
    CURRENCY = 2,
}
