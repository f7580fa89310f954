namespace Quor.Models;

/// <summary>A scripted clan event; the content records of its event types derive from it.</summary>
public class ClanEvent : ScriptedEvent<ClanEventType>
{
}
