namespace Quor.Models;

/// <summary>A list of scripted profile events.</summary>
public sealed class ProfileEventContainer : ScriptedEventContainer<ProfileEvent, ProfileEventContainer>
{
}
