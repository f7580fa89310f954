namespace Quor.Models;

/// <summary>Experience added to every running pass.</summary>
public sealed class FunctionAddPassAddExpResult
{
    /// <summary>Battle pass id to new experience.</summary>
    public Dictionary<string, int>? ExpTable;
}
