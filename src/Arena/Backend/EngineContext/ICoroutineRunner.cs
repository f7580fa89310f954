using System.Collections;
using Engine;

namespace Quor.Context;

/// <summary>Runs a module's timed work as routines that resume on later frames.</summary>
public interface ICoroutineRunner
{
    /// <summary>Starts <paramref name="routine"/> on this runner and returns its handle.</summary>
    Routine StartCoroutine(IEnumerator routine);

    /// <summary>Stops every routine of this runner.</summary>
    void StopAllCoroutines();

    /// <summary>Stops one routine; an absent or finished one is ignored.</summary>
    void StopCoroutine(Routine? routine);
}
