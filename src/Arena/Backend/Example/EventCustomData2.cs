using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class EventCustomData2 : QuorEventsCustomData
{
    public string? AdditionalInfo;
}
