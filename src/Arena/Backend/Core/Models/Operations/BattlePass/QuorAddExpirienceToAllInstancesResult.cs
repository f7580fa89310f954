namespace Quor.Models;

/// <summary>Experience added to every running pass.</summary>
public sealed class QuorAddExpirienceToAllInstancesResult : QuorBaseResult
{
    /// <summary>Battle pass id to the profile's new experience in it.</summary>
    public Dictionary<string, int>? NewExpTable;
}
