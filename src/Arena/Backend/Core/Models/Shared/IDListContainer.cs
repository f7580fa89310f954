namespace Quor.Models;

/// <summary>A stored list of ids.</summary>
public sealed class IDListContainer
{
    /// <summary>The ids.</summary>
    public List<string>? IDs;
}
