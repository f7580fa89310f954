namespace Quor.Models;

/// <summary>Content of a profile event that sets a data key.</summary>
public sealed class ProfileSetCustomDataEvent : ProfileEvent
{
    /// <summary>The data key.</summary>
    public string? DataKey;
    /// <summary>The data value.</summary>
    public string? DataValue;
}
