using System.Numerics;
using Engine;

namespace Quor.UI;

/// <summary>The loading popup's spinner: turns clockwise at <see cref="AnimationSpeed"/> degrees a second.</summary>
public sealed class LoadingScreen : Component
{
    public Transform? CircleTransform;
    public float AnimationSpeed = 270f;

    protected override void OnLateFrame()
    {
        if (CircleTransform is null)
        {
            return;
        }
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -AnimationSpeed * Time.Delta * MathF.PI / 180f);
        CircleTransform.LocalRotation = CircleTransform.LocalRotation * turn;
    }
}
