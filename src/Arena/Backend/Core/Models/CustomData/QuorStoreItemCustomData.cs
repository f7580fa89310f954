namespace Quor.Models;

/// <summary>Base of the custom data of store slots.</summary>
public class QuorStoreItemCustomData : QuorBaseCustomData
{
}
