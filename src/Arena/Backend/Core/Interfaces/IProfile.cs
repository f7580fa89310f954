namespace Quor;

/// <summary>The profile module: the signed-in player's profile.</summary>
public interface IProfile
{
    /// <summary>The signed-in profile's id; empty before the first login and after logout.</summary>
    string ProfileID { get; }
}
