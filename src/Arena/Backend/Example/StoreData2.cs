using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class StoreData2 : QuorStoreCustomData
{
    public string? Label;
    public List<string> SomeList = new();
}
