namespace Infrastructure.Models.Requests;

/// <summary>How a match is played.</summary>
public enum GameNetworkType
{
    /// <summary>One player against computer cars.</summary>
    SINGE_PLAYER = 0,
    MULTIPLAYER = 1,
}
