namespace Quor.Models;

/// <summary>The kind of entity a level, task or statistic belongs to.</summary>
public enum QuorEntityType
{
    /// <summary>A player profile.</summary>
    PLAYER = 0,
    /// <summary>A character.</summary>
    CHARACTER = 1,
    /// <summary>A clan.</summary>
    CLAN = 2,
    /// <summary>An entity of the title's own.</summary>
    CUSTOM_ENTITY = 3,
}
