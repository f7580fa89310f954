namespace Quor.Models;

/// <summary>Base of the custom data of stores.</summary>
public class QuorStoreCustomData : QuorBaseCustomData
{
}
