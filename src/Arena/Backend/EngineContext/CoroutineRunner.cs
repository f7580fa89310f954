using System.Collections;
using Engine;

namespace Quor.Context;

/// <summary>The engine component behind <see cref="ICoroutineRunner"/>: each call goes to the engine's routines of
/// this component, so they stop with it.</summary>
public sealed class CoroutineRunner : Component, ICoroutineRunner
{
    /// <inheritdoc />
    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    /// <inheritdoc />
    public void StopAllCoroutines() => StopAllRoutines();

    /// <inheritdoc />
    public void StopCoroutine(Routine? routine) => StopRoutine(routine);
}
