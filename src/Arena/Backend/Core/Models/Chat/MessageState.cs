namespace Quor.Models;

/// <summary>Whether a message was changed.</summary>
public enum MessageState
{
    /// <summary>As sent.</summary>
    ORIGIN = 0,
    /// <summary>Edited.</summary>
    MODIFIED = 1,
    /// <summary>Deleted.</summary>
    DELETED = 2,
}
