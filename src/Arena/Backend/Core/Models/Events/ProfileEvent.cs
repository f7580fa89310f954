namespace Quor.Models;

/// <summary>A scripted profile event; the content records of its event types derive from it.</summary>
public class ProfileEvent : ScriptedEvent<ProfileEventType>
{
}
