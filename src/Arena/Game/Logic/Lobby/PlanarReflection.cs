using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Custom.Rendering;

/// <summary>
/// A planar mirror: a second camera kept at the main camera's mirror image through a plane draws into a texture,
/// which the mirror's material shows by screen position (its screen-space keyword).
/// </summary>
public class PlanarReflection : Component
{
    public Camera? mainCamera, reflectionCamera;

    /// <summary>The mirror plane: its local y axis is the plane's normal.</summary>
    public Transform? reflectionPlane;

    public Material? reflectionMat;

    /// <summary>One-shot switch: copies the main camera's settings onto the reflection camera, then clears itself. The
    /// layers the reflection camera leaves out stay left out.</summary>
    public bool copyCameraParamerers;

    /// <summary>Raises the mirrored eye above the main camera's, in metres.</summary>
    public float verticalOffset;

    [NotAuthored] public RenderTexture? outputTexture;
    [NotAuthored] public bool isReady;
    [NotAuthored] public Transform? mainCamTransform, reflectionCamTransform;

    protected override void OnStarted()
    {
        outputTexture = new RenderTexture(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height), 24);
        if (reflectionCamera is not null)
        {
            reflectionCamera.TargetTexture = outputTexture;
        }
        reflectionMat?.SetTexture(ShaderProperties.ReflectionTexture, outputTexture);
        // The editor readies the mirror when its settings change; a built game has no editor, so it readies here.
        Validate();
    }

    /// <summary>Takes the cameras' transforms and applies the one-shot copy of the camera settings.</summary>
    public void Validate()
    {
        mainCamTransform = mainCamera?.Transform;
        reflectionCamTransform = reflectionCamera?.Transform;
        isReady = mainCamera is not null && reflectionCamera is not null;
        if (copyCameraParamerers && reflectionCamera is not null)
        {
            copyCameraParamerers = false;
            if (mainCamera is { } main)
            {
                reflectionCamera.FieldOfView = main.FieldOfView;
                reflectionCamera.NearClipPlane = main.NearClipPlane;
                reflectionCamera.FarClipPlane = main.FarClipPlane;
                reflectionCamera.Orthographic = main.Orthographic;
                reflectionCamera.OrthographicSize = main.OrthographicSize;
                reflectionCamera.ClearFlags = main.ClearFlags;
                reflectionCamera.BackgroundColor = main.BackgroundColor;
                // The mirror's camera leaves out the mirror itself (else it draws its own surface over the scene it
                // mirrors); the copy keeps those exclusions and adds the main camera's.
                reflectionCamera.CullingMask &= main.CullingMask;
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (!isReady || reflectionPlane is null || mainCamTransform is null || reflectionCamTransform is null)
        {
            return;
        }
        var (position, forward, up) = Mirror(reflectionPlane, mainCamTransform.Position + new Vector3(0f, verticalOffset, 0f),
            mainCamTransform.Forward, mainCamTransform.Up);
        reflectionCamTransform.Position = position;
        reflectionCamTransform.LookAt(position + forward, up);
    }

    /// <summary>A point and two directions mirrored through <paramref name="plane"/>'s local xz plane.</summary>
    public static (Vector3 Position, Vector3 Forward, Vector3 Up) Mirror(Transform plane, Vector3 position, Vector3 forward, Vector3 up)
    {
        static Vector3 Flip(Vector3 v) => new(v.X, -v.Y, v.Z);
        return (plane.TransformPoint(Flip(plane.InverseTransformPoint(position))),
            plane.TransformDirection(Flip(plane.InverseTransformDirection(forward))),
            plane.TransformDirection(Flip(plane.InverseTransformDirection(up))));
    }
}
