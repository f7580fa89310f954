namespace Quor.Models;

/// <summary>A profile's picture: an uploaded image or an avatar of the avatar table.</summary>
public sealed class AvatarInfo
{
    /// <summary>The address of an uploaded picture.</summary>
    public string? AvatarURL;
    /// <summary>The id of an avatar of the avatar table.</summary>
    public string? AvatarID;
}
