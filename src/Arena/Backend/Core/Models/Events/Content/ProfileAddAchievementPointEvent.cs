namespace Quor.Models;

/// <summary>Content of a profile event that adds achievement points.</summary>
public sealed class ProfileAddAchievementPointEvent : ProfileEvent
{
    /// <summary>The achievement ID.</summary>
    public string? AchievementID;
    /// <summary>The points.</summary>
    public int Points;
}
