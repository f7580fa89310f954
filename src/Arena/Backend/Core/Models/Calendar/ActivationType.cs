namespace Quor.Models;

/// <summary>How a calendar becomes available.</summary>
public enum ActivationType
{
    /// <summary>Without a purchase.</summary>
    ALWAYS_AVAILABLE = 0,
    /// <summary>Once bought.</summary>
    BY_PURCHASE = 1,
}
