using Quor.Models;

namespace Quor;

/// <summary>The wheel of weighted rewards: its table, and a spin drawn and granted by the backend.</summary>
public interface IRoulette
{
    /// <summary>Fetches the wheel's positions in the backend's order.</summary>
    void GetRouletteTable(Action<QuorGetRouletteTableResult>? result = null);

    /// <summary>Spins the wheel; the caches take the reward before the callback.</summary>
    void Spin(Action<QuorSpinRouletteResult>? result = null);
}
