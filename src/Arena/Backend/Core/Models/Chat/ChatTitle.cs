namespace Quor.Models;

/// <summary>The public chats.</summary>
public enum ChatTitle
{
    /// <summary>The chat of every player.</summary>
    GLOBAL = 0,
    /// <summary>The chat of the player's server.</summary>
    SERVER = 1,
    /// <summary>The chat of the player's region.</summary>
    REGIONAL = 2,
}
