using Quor.Models;

namespace Quor.Examples;

/// <summary>Example custom data with which designers try the custom-data mechanism.</summary>
public class NotificationData2 : QuorNotificationCustomData
{
    public string? TestString2;
    public int TestBool;
}
