namespace Quor.Models;

/// <summary>A clan emblem: a simple icon, or three coloured layers.</summary>
public sealed class ClanAvatarInfo
{
    /// <summary>The simple icon.</summary>
    public string? SimpleIconID;
    /// <summary>The background layer.</summary>
    public ColorAvatar? ComplexBackground;
    /// <summary>The foreground layer.</summary>
    public ColorAvatar? ComplexForeground;
    /// <summary>The emblem layer.</summary>
    public ColorAvatar? ComplexEmblem;
}
