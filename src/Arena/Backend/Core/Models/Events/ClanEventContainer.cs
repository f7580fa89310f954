namespace Quor.Models;

/// <summary>A list of scripted clan events.</summary>
public sealed class ClanEventContainer : ScriptedEventContainer<ClanEvent, ClanEventContainer>
{
}
