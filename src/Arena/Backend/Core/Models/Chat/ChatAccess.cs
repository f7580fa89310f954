namespace Quor.Models;

/// <summary>Whether a chat is shared or between two profiles.</summary>
public enum ChatAccess
{
    /// <summary>A group chat.</summary>
    GROUP = 0,
    /// <summary>A private dialog.</summary>
    PRIVATE = 1,
}
