namespace Infrastructure.Models.Requests;

/// <summary>Who drives a car of a match.</summary>
public enum PlayerControlType
{
    /// <summary>The human player.</summary>
    PLAYER = 0,
    /// <summary>A computer driver.</summary>
    AI = 1,
    /// <summary>A remote player.</summary>
    NETWORK = 2,
}
