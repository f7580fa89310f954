using Engine;

namespace Quor.Utils;

/// <summary>Helpers of object trees.</summary>
public static class TransformUtils
{
    /// <summary>Destroys every child object of <paramref name="transform"/>, the last first; returns the transform.</summary>
    public static Transform Clear(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            EngineObject.Destroy(transform.GetChild(i).GameObject);
        }
        return transform;
    }
}
