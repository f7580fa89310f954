namespace Quor.Models;

/// <summary>An avatar of the avatar table, with its level limit and price.</summary>
public class QuorSpriteAvatar
{
    /// <summary>The avatar id.</summary>
    public string? ID;
    /// <summary>Whether a level unlocks the avatar.</summary>
    public bool HasLevelLimit;
    /// <summary>Whether the avatar is sold. The "c" of this name is the Cyrillic letter, as in the stored JSON.</summary>
    public bool HasPriсe;
    /// <summary>The level that unlocks the avatar.</summary>
    public int LevelLimit;
    /// <summary>The price.</summary>
    public QuorPrice? Price;

    /// <summary>A state of this avatar with its fields copied (the same price record) and every state flag false.</summary>
    public QuorAvatarState ToState() => new()
    {
        ID = ID,
        HasLevelLimit = HasLevelLimit,
        HasPriсe = HasPriсe,
        LevelLimit = LevelLimit,
        Price = Price,
    };
}
