namespace Quor.Models;

/// <summary>Who sent a message.</summary>
public enum ChatTarget
{
    /// <summary>A profile.</summary>
    DEFAULT = 0,
    /// <summary>The backend itself.</summary>
    SYSTEM = 1,
}
