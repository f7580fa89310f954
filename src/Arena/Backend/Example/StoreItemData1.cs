using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class StoreItemData1 : QuorStoreItemCustomData
{
    public bool IsSpecial;
    public string? Data;
}
