using Quor.Models;

namespace Quor;

/// <summary>The authentication module: signs the player in and out and announces every completed login.</summary>
public interface IAuth
{
    /// <summary>Raised once per completed login, after the modules' caches were handed their data and before the
    /// caller's callback.</summary>
    event Action<QuorLoginResult>? OnLoginEvent;
}
