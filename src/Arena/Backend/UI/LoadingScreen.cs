using System.Numerics;
using Engine;

namespace Quor.UI;

/// <summary>The spinner shown while a request runs: turns its circle clockwise every frame.</summary>
public sealed class LoadingScreen : Component
{
    public Transform? CircleTransform;

    /// <summary>Degrees per second.</summary>
    public float AnimationSpeed = 270f;

    protected override void OnLateFrame()
    {
        if (CircleTransform is not null)
        {
            CircleTransform.Rotate(new Vector3(0, 0, -AnimationSpeed * Time.Delta));
        }
    }
}
