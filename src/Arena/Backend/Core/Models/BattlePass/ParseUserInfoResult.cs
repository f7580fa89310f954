namespace Quor.Models;

/// <summary>A profile's pass state as the backend reads it (stored by the backend).</summary>
public sealed class ParseUserInfoResult
{
    /// <summary>The user info.</summary>
    public BattlePassUserInfo? UserInfo;
    /// <summary>Whether the state is to be reset.</summary>
    public bool ResetRequest;
}
