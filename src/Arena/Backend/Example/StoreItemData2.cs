using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class StoreItemData2 : QuorStoreItemCustomData
{
    public int Rating;
    public float Width;
}
