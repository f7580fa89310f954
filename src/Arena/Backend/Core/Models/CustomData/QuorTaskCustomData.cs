namespace Quor.Models;

/// <summary>Base of the custom data of tasks.</summary>
public class QuorTaskCustomData : QuorBaseCustomData
{
}
