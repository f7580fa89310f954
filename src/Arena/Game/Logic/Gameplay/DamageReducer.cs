using Engine;

namespace Varno.Logic.Gameplay;

/// <summary>Lowers the force counted for contacts on the collider it sits on (or on a collider above it).</summary>
public sealed class DamageReducer : Component
{
    /// <summary>Share of the contact force that is not counted, in percent.</summary>
    public float DamageReduceRercent;
}
