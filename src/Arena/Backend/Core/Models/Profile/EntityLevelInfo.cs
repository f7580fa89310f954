namespace Quor.Models;

/// <summary>The level of a profile or clan as lists show it.</summary>
public sealed class EntityLevelInfo
{
    /// <summary>The experience, when loaded.</summary>
    public int? Expirience;
    /// <summary>The level, when loaded.</summary>
    public int? Level;
}
