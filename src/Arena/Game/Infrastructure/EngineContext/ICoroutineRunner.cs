using System.Collections;
using Engine;

namespace Infrastructure.EngineContext;

/// <summary>Something that runs the shell's resumable routines, such as a scene load.</summary>
public interface ICoroutineRunner
{
    /// <summary>Starts <paramref name="routine"/> on the implementing component and returns its handle.</summary>
    Routine StartCoroutine(IEnumerator routine);
}
