namespace Quor.Models;

/// <summary>A ban of a profile.</summary>
public sealed class BanDetail
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>Whether the ban is in force.</summary>
    public bool Active;
    /// <summary>The ban id.</summary>
    public string? BanId;
    /// <summary>The created.</summary>
    public DateTime? Created;
    /// <summary>When the ban ends; absent for a lasting ban.</summary>
    public DateTime? Expires;
    /// <summary>The reason.</summary>
    public string? Reason;
}
