namespace Quor.Models;

/// <summary>Content of a clan event that sets a data key.</summary>
public sealed class ClanSetCustomDataEvent : ClanEvent
{
    /// <summary>The data key.</summary>
    public string? DataKey;
    /// <summary>The data value.</summary>
    public string? DataValue;
}
