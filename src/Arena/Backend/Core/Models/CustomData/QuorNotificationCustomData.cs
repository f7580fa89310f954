namespace Quor.Models;

/// <summary>Base of the custom data of notifications.</summary>
public class QuorNotificationCustomData : QuorBaseCustomData
{
}
