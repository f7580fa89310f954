using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class StoreData1 : QuorStoreCustomData
{
    public bool IsSpecial;
    public string? Tag;
}
