namespace Quor.Models;

/// <summary>How long stored messages live.</summary>
public enum QuorTTL
{
    /// <summary>For ever.</summary>
    NEVER_EXPIRED = 0,
    /// <summary>For a set number of seconds.</summary>
    CUSTOM_VALUE = 1,
}
