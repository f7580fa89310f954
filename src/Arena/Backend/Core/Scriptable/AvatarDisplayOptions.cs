namespace Quor.Scriptable;

/// <summary>How profile avatars are shown.</summary>
public enum AvatarDisplayOptions
{
    /// <summary>Always the default avatar.</summary>
    ONLY_DEFAULT = 0,
    /// <summary>The picture at the profile's image address.</summary>
    LOAD_AVATAR_URL = 1,
    /// <summary>The picture of the profile's avatar id.</summary>
    LOAD_AVATAR_SPRITE = 2,
}
