namespace Quor.Models;

/// <summary>One coloured layer of a clan emblem.</summary>
public sealed class ColorAvatar
{
    /// <summary>The avatar ID.</summary>
    public string? AvatarID;
    /// <summary>The color ID.</summary>
    public int ColorID;
}
