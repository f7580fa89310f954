namespace Quor.Models;

/// <summary>The key-value data of a profile or clan.</summary>
public sealed class DataInfo
{
    /// <summary>The data.</summary>
    public Dictionary<string, string>? Data;
}
