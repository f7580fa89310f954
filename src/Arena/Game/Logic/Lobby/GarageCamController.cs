using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;

/// <summary>The garage camera, turned by dragging the primary pointer outside the lobby's widgets.</summary>
public class GarageCamController : Component
{
    /// <summary>Camera rotation sensitivity, 0 to 10.</summary>
    public float sensitivity = 7.5f;

    /// <summary>Camera rotation sharpness, 0 to 50.</summary>
    public float sharpness = 6f;

    public bool inverseRot;

    /// <summary>The pitch range, degrees; below zero looks up.</summary>
    public float minYAngle, maxYAngle;

    [NotAuthored] public Vector3 prevMousePos;
    [NotAuthored] public Vector2 touchDelta;
    [NotAuthored] public float xRotation, yRotation;

    protected override void OnFrame()
    {
        var input = RawInput.Current.State;
        if (!input.IsDown(MouseButton.Left))
        {
            return;
        }
        var pointer = input.MousePosition;
        if (EventSystem.Current.IsPointerOverGameObject())
        {
            return;
        }
        if (input.WasPressed(MouseButton.Left))
        {
            prevMousePos = new Vector3(pointer, 0f);
            var euler = Rotations.ToEuler(Transform.Rotation);
            xRotation = Mathx.Repeat(euler.Y, 360f);
            yRotation = SignedPitch(euler.X);
        }
        else
        {
            Drag(pointer, Time.Delta);
        }
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, Rotations.Euler(yRotation, xRotation, 0f), sharpness * Time.Delta);
    }

    /// <summary>One held frame: the pointer's move turns the camera, the pitch kept within its range.</summary>
    public void Drag(Vector2 pointer, float deltaTime)
    {
        touchDelta = new Vector2(prevMousePos.X - pointer.X, prevMousePos.Y - pointer.Y);
        prevMousePos = new Vector3(pointer, 0f);
        var sign = inverseRot ? -1f : 1f;
        xRotation -= sign * touchDelta.X * sensitivity * deltaTime;
        yRotation += sign * touchDelta.Y * sensitivity * deltaTime;
        yRotation = Math.Clamp(yRotation, minYAngle, maxYAngle);
    }

    /// <summary>
    /// A pitch read within 0 to 360 turns a slight upward look (say 355) into a value no range of pitches near zero
    /// holds, and the first clamp would snap the camera to the far limit; read as -180 to 180 it stays where it is.
    /// </summary>
    public static float SignedPitch(float degrees)
    {
        var pitch = Mathx.Repeat(degrees, 360f);
        return pitch > 180f ? pitch - 360f : pitch;
    }
}
