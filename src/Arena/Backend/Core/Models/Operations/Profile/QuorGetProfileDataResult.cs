using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>A profile's stored data.</summary>
public sealed class QuorGetProfileDataResult : QuorBaseResult
{
    /// <summary>Key to the client library's data record.</summary>
    public Dictionary<string, UserDataRecord>? Data;
}
