namespace Quor.Models;

/// <summary>Base of the custom data of upgrade levels.</summary>
public class QuorUpgradeItemCustomData : QuorBaseCustomData
{
}
