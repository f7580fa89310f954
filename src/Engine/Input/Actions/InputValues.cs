/*
 * Converts the Vector3 in which actions hold every value into the type a caller names, for both
 * InputAction and InputActionContext. The type argument picks the branch, and the value's kind
 * decides whether that shape is allowed.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Input;

/// <summary>Reads an action's value as the type a caller asks for, without boxing.</summary>
internal static class InputValues
{
    public static T Read<T>(Vector3 value, InputControlKind? kind, InputAction action) where T : struct
    {
        if (typeof(T) == typeof(float))
        {
            // A null kind passes this check, so an action that has had no control yet and declares
            // no expected kind still reads as 0.
            if (kind is InputControlKind.Vector2 or InputControlKind.Vector3)
            {
                throw WrongType<T>(kind.Value, action);
            }
            var f = value.X;
            // Reinterpreting the bits is valid only because the test above proved that T is
            // exactly float.
            return Unsafe.As<float, T>(ref f);
        }
        if (typeof(T) == typeof(Vector2))
        {
            // A Vector3 value is accepted here and loses its Z.
            if (kind is InputControlKind.Axis or InputControlKind.Button)
            {
                throw WrongType<T>(kind.Value, action);
            }
            var v = new Vector2(value.X, value.Y);
            return Unsafe.As<Vector2, T>(ref v);
        }
        if (typeof(T) == typeof(Vector3))
        {
            return Unsafe.As<Vector3, T>(ref value);
        }
        if (typeof(T) == typeof(bool))
        {
            // Pressed includes the press point itself, and an unknown kind is measured as a full
            // Vector3.
            var pressed = InputControl.MagnitudeOf(value, kind ?? InputControlKind.Vector3) >= InputControl.PressPoint;
            return Unsafe.As<bool, T>(ref pressed);
        }
        throw new InvalidOperationException($"An action's value reads as float, Vector2, Vector3 or bool, not {typeof(T).Name}.");
    }

    private static InvalidOperationException WrongType<T>(InputControlKind kind, InputAction action)
        => new($"The action \"{action.Name}\" gives a {kind} value, which cannot be read as {typeof(T).Name}.");
}
