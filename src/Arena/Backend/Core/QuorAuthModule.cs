using Quor.Models;

namespace Quor;

/// <summary>The authentication module. Every completed login ends in <see cref="OnLoginEvent"/>, on which the
/// feature modules fill their caches.</summary>
public class QuorAuthModule : QuorModule, IAuth
{
    /// <inheritdoc />
    public event Action<QuorLoginResult>? OnLoginEvent;

    /// <summary>Announces a completed login to the handlers, in the order they subscribed.</summary>
    protected void RaiseLoginEvent(QuorLoginResult result) => OnLoginEvent?.Invoke(result);
}
