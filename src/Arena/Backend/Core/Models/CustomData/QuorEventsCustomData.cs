namespace Quor.Models;

/// <summary>Base of the custom data of timed events.</summary>
public class QuorEventsCustomData : QuorBaseCustomData
{
}
